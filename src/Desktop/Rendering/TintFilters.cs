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
        paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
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
