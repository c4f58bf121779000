using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>
/// Stacks the how-to screen's scrolling content from its top down: each paragraph under the one before, as
/// tall as its text runs in the language shown, then the key list; and lets the scroll reach the content's
/// end. Done again whenever a paragraph's text changes.
/// </summary>
public sealed class HowToFlow : AppComponent
{
    /// <summary>Room between one block and the next, and above the first.</summary>
    public const float Gap = 0.42f, FirstTop = -0.2f;

    private readonly List<string> _laidOut = new();

    /// <summary>Each paragraph's block (its badge and text, the text's top at the block's origin) with its text.</summary>
    public List<(Transform Block, TextLabel Text, float BadgeHeight)> Paragraphs { get; } = new();

    /// <summary>The key list under the paragraphs, its top at its origin, and how tall it is.</summary>
    public Transform? Keys { get; set; }
    public float KeysHeight { get; set; }

    public HowToEkran? Screen { get; set; }
    public float WindowHeight { get; set; }

    protected override void OnEnable() => Reflow();

    protected override void LateUpdate()
    {
        if (Paragraphs.Count != _laidOut.Count || Paragraphs.Where((p, i) => !ReferenceEquals(p.Text.Text, _laidOut[i])).Any()) Reflow();
    }

    private void Reflow()
    {
        var measure = World.Services.Get<ITextMeasure>();
        var y = FirstTop;
        _laidOut.Clear();
        foreach (var (block, text, badge) in Paragraphs)
        {
            block.LocalPosition = block.LocalPosition with { Y = y };
            y -= MathF.Max(badge, Height(text, measure)) + Gap;
            _laidOut.Add(text.Text);
        }
        if (Keys != null) Keys.LocalPosition = Keys.LocalPosition with { Y = y };
        var bottom = y - KeysHeight;
        if (Screen != null) Screen.GranicaGore = Screen.granicaDole + MathF.Max(0f, -bottom - WindowHeight);
    }

    private static float Height(TextLabel label, ITextMeasure? measure)
    {
        var lines = measure?.LineCount(label) ?? label.Text.Split('\n').Length;
        return label.CharacterSize * (1 + (lines - 1) * label.LineSpacing) * MathF.Abs(label.Transform.LocalScale.Y);
    }
}
