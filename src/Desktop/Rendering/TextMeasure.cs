using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Rendering;

/// <summary>Lays labels out as the drawer will, to tell the app how many lines a wrapping text takes. Main thread only.</summary>
public sealed class TextMeasure : ITextMeasure, IDisposable
{
    private readonly TextLayoutBuilder _layouts;

    public TextMeasure(FontCatalog fonts) => _layouts = new TextLayoutBuilder(fonts);

    public int LineCount(TextLabel label)
    {
        using var layout = _layouts.Build(label);
        return layout.Lines.Count;
    }

    public void Dispose() => _layouts.Dispose();
}
