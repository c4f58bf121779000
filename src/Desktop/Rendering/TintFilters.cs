using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Paints that multiply a drawing by a colour, kept per colour so a steady scene makes no new native
/// objects each frame. A fade through many colours refills the cache now and then.
/// </summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 256;
    private readonly Dictionary<SKColor, SKPaint> _paints = new();

    public SKPaint For(SKColor tint)
    {
        if (_paints.TryGetValue(tint, out var paint)) return paint;
        if (_paints.Count >= Capacity) Clear();
        // A white tint only fades: the paint's own alpha does that on Skia's fast blits, where a colour
        // filter sends every pixel down the general pipeline.
        paint = tint.Red == 255 && tint.Green == 255 && tint.Blue == 255
            ? new SKPaint { Color = tint }
            : new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
        _paints[tint] = paint;
        return paint;
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var p in _paints.Values)
        {
            p.ColorFilter?.Dispose();
            p.Dispose();
        }
        _paints.Clear();
    }
}
