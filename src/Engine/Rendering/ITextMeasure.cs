namespace Chatterpup.Engine.Rendering;

/// <summary>
/// How the renderer lays a label's text out, for code that places things around a text that wraps. A world
/// without one (no renderer) counts only the text's own line breaks.
/// </summary>
public interface ITextMeasure
{
    /// <summary>The lines <paramref name="label"/> is drawn in: its own line breaks and its wrapping both counted.</summary>
    int LineCount(TextLabel label);
}
