/*
 * Checks by reflection that docs/names.md lists the string names held by the App's contract
 * classes. ContractClasses picks the classes, WireNames reads their strings, and the test collects
 * each name the glossary lacks, so one run reports them all.
 */
using System.Collections.Immutable;
using System.Reflection;
using Chatterpup.Frame;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Sounds;
using Chatterpup.Tutorial;

namespace Chatterpup.App.Tests.Layout;

public sealed class GlossaryTests
{
    /// <summary>The contract classes: every <c>…Names</c> class and the focused ones beside them.</summary>
    private static IEnumerable<Type> ContractClasses()
        => typeof(PlatformNames).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsAbstract && t.IsSealed && t.Name.EndsWith("Names", StringComparison.Ordinal))
            .Where(t => t != typeof(SoundNames)) // the synthesized sounds' own English names
            .Concat(new[] { typeof(HostCalls), typeof(PetZones), typeof(DogTriggers), typeof(SquashClips), typeof(HandMotions), typeof(Languages) });

    /// <summary>
    /// Reads public string constants and public static properties of type
    /// ImmutableArray&lt;string&gt;. A static readonly string is not a literal, so it would pass
    /// unnoticed.
    /// </summary>
    private static IEnumerable<string> WireNames(Type type)
    {
        const BindingFlags statics = BindingFlags.Public | BindingFlags.Static;
        foreach (var field in type.GetFields(statics).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
            yield return (string)field.GetRawConstantValue()!;
        foreach (var list in type.GetProperties(statics).Where(p => p.PropertyType == typeof(ImmutableArray<string>)))
            foreach (var name in (ImmutableArray<string>)list.GetValue(null)!) yield return name;
    }

    [Fact]
    public void Every_wire_name_of_a_contract_class_is_explained_in_the_glossary()
    {
        var glossary = File.ReadAllText(Path.Combine(RepositoryFolder.Path, "docs", "names.md"));

        // A name counts only between backticks and in the same case, so a longer name that
        // contains it does not satisfy the search.
        var missing = ContractClasses()
            .SelectMany(t => WireNames(t).Where(n => !glossary.Contains($"`{n}`", StringComparison.Ordinal)).Select(n => $"{t.Name}: \"{n}\""))
            .ToList();

        Assert.True(missing.Count == 0, "docs/names.md does not list:\n" + string.Join('\n', missing));
        // Guards the reflection query itself: if its filter stopped matching the Names classes,
        // few names would be checked and the test could pass for nothing.
        Assert.Contains(ContractClasses(), t => t == typeof(FrameNames));
    }
}
