/*
 * Shared helpers for the locale tests: they create labels with known text and scale, and supply
 * the expected values. Those values come from the shipped tables and the real shaper, so a changed
 * translation does not break a test.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Resources;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.Locale;

internal static class LocaleTestKit
{
    public const string SceneText = "scene text";

    public static TextLabel Label(World world, string name, float scale = 1f, string text = SceneText)
    {
        var label = world.CreateObject(name).AddComponent<TextLabel>();
        label.Text = text;
        label.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return label;
    }

    /// <summary>
    /// Names run from prefix0 upwards in list order; without a scale function each label gets 1.
    /// </summary>
    public static List<TextLabel> Labels(World world, string prefix, int count, Func<int, float>? scale = null) =>
        Enumerable.Range(0, count).Select(i => Label(world, $"{prefix}{i}", scale?.Invoke(i) ?? 1f)).ToList();

    /// <summary>A shipped table, read from the resources the build copies next to the tests.</summary>
    public static TextTable Real(TableKind kind, string language)
    {
        // A private log keeps the loading messages, which become the exception text when the table
        // cannot be read.
        var log = new MemoryLog();
        var table = TextTable.Load(new ResourceStore(log), LocaleTables.PathOf(kind, language), kind == TableKind.Scaled, log);
        return table ?? throw new InvalidOperationException(string.Join("\n", log.Lines));
    }

    /// <summary>
    /// Fixes the flags the loader tests expect: diacritics dropped, Hindu digits used.
    /// </summary>
    public static string Shaped(string text) =>
        Chatterpup.Engine.Text.ArabicShaper.Shape(text, keepDiacritics: false, hinduDigits: true);
}
