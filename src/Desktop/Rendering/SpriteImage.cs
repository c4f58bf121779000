using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// One renderer's sprite rasterised through the art-to-device matrix it was made for. Drawn through that same
/// matrix moved by whole pixels it is a plain copy of the pixels the picture would give; through any other
/// matrix it is resampled, on the CPU by <see cref="AffineResampler"/>.
/// </summary>
internal sealed class SpriteImage : IDisposable
{
    /// <summary>How close to a whole pixel a move must be to count as one (device pixels).</summary>
    private const float PhaseTolerance = 1f / 256;
    private const float LinearTolerance = 1e-5f;
    private static readonly SKSamplingOptions Resampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SKMatrix _imageToArt;
    private readonly SKPixmap? _pixels;
    private double _resampleMs;
    private int _resamples;

    public SpriteImage(Sprite sprite, Texture? texture, SKImage? image, in SKMatrix made, SKPointI origin, bool exact, double pictureMs)
    {
        Sprite = sprite;
        Texture = texture;
        Image = image;
        Made = made;
        Origin = origin;
        Exact = exact;
        PictureMs = pictureMs;
        Bytes = image == null ? 0 : (long)image.Width * image.Height * 4;
        _imageToArt = made.Invert().PreConcat(SKMatrix.CreateTranslation(origin.X, origin.Y));
        _pixels = image == null ? null : AffineResampler.Readable(image);
    }

    public Sprite Sprite { get; }
    public Texture? Texture { get; }

    /// <summary>Null when the drawing covers no pixel at all.</summary>
    public SKImage? Image { get; }

    /// <summary>The art-to-device matrix the image was rasterised through.</summary>
    public SKMatrix Made { get; }

    public SKPointI Origin { get; }

    /// <summary>True when made for the very matrix a renderer was drawn with; false when made with headroom for motion.</summary>
    public bool Exact { get; }


    public long Bytes { get; }

    /// <summary>What replaying the sprite's picture cost when the image was made.</summary>
    public double PictureMs { get; }

    /// <summary>What resampling this image has cost per draw lately; NaN until measured twice (the first may include warming up).</summary>
    public double ResampleMs => _resamples >= 2 ? _resampleMs : double.NaN;

    /// <summary>Draws from the picture since the image was last resampled: the estimate is refreshed now and then.</summary>
    public int PictureDrawsSinceResample { get; set; }

    public long LastFrame { get; set; }

    public bool IsFor(Sprite sprite, Texture? texture) => ReferenceEquals(sprite, Sprite) && ReferenceEquals(texture, Texture);

    /// <summary>True when <paramref name="artToDevice"/> is the matrix the image was made for, moved by whole pixels.</summary>
    public bool CopiesExactly(in SKMatrix artToDevice)
        => MovedOnly(artToDevice) && IsWhole(artToDevice.TransX - Made.TransX) && IsWhole(artToDevice.TransY - Made.TransY);

    /// <summary>True when the matrix differs from the one made for by a move only (no turn, scale or flip).</summary>
    public bool MovedOnly(in SKMatrix artToDevice) => SameLinear(artToDevice, Made);

    /// <summary>
    /// Draws the image as a copy at the whole pixel nearest to where <paramref name="artToDevice"/> (a move of
    /// <see cref="Made"/>) puts it: a moving part stays a sharp copy, off by under half a pixel at most.
    /// </summary>
    public void DrawMoved(SKCanvas canvas, in SKMatrix artToDevice, SKPaint? paint)
    {
        if (Image == null) return;
        var x = Origin.X + MathF.Round(artToDevice.TransX - Made.TransX);
        var y = Origin.Y + MathF.Round(artToDevice.TransY - Made.TransY);
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(x, y));
        canvas.DrawImage(Image, 0, 0, paint);
        canvas.Restore();
    }

    /// <summary>Draws the image resampled where the picture would be drawn through <paramref name="artToDevice"/>.</summary>
    /// <param name="resampler">Given for a raster canvas: resamples faster than the canvas would.</param>
    public void DrawResampled(SKCanvas canvas, in SKMatrix artToDevice, SKPaint? paint, AffineResampler? resampler)
    {
        if (Image == null) return;
        // image pixels → art, undoing how the image was made → device through the current matrix
        var imageToDevice = artToDevice.PreConcat(_imageToArt);
        if (resampler != null && _pixels != null)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            resampler.Draw(canvas, _pixels, imageToDevice, paint);
            var ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            _resampleMs = ++_resamples <= 2 ? ms : 0.8 * _resampleMs + 0.2 * ms;
            PictureDrawsSinceResample = 0;
            return;
        }
        canvas.Save();
        canvas.SetMatrix(imageToDevice);
        canvas.DrawImage(Image, 0, 0, Resampling, paint);
        canvas.Restore();
    }

    /// <summary>The same sprite image held as <paramref name="image"/> (uploaded to the GPU); the old image is the caller's to let go.</summary>
    public SpriteImage WithImage(SKImage? image)
    {
        _pixels?.Dispose();
        return new SpriteImage(Sprite, Texture, image, Made, Origin, Exact, PictureMs) { LastFrame = LastFrame };
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        Image?.Dispose();
    }

    /// <summary>
    /// How much drawing through <paramref name="artToDevice"/> stretches the image's pixels: the least and the
    /// most, over all directions (the singular values of the image-to-device map). Null when the image was
    /// made flattened (a part scaled to nothing in one direction) and cannot stand for any other matrix.
    /// </summary>
    public (float Least, float Most)? Magnification(in SKMatrix artToDevice)
    {
        var m = Made;
        if (IsFlat(m)) return null;
        var det = m.ScaleX * m.ScaleY - m.SkewX * m.SkewY;
        // image → device = artToDevice × made⁻¹, linear parts only
        var a = (artToDevice.ScaleX * m.ScaleY - artToDevice.SkewX * m.SkewY) / det;
        var b = (artToDevice.SkewX * m.ScaleX - artToDevice.ScaleX * m.SkewX) / det;
        var c = (artToDevice.SkewY * m.ScaleY - artToDevice.ScaleY * m.SkewY) / det;
        var d = (artToDevice.ScaleY * m.ScaleX - artToDevice.SkewY * m.SkewX) / det;
        var sum = (a * a + b * b + c * c + d * d) / 2;
        var area = MathF.Abs(a * d - b * c);
        var spread = MathF.Sqrt(MathF.Max(0, sum * sum - area * area));
        return (MathF.Sqrt(MathF.Max(0, sum - spread)), MathF.Sqrt(sum + spread));
    }

    /// <summary>
    /// A matrix that scales the art as <paramref name="m"/> does along each of its axes, times
    /// <paramref name="factor"/>, without turning it: an image made through it can be turned any way and
    /// still be drawn shrunk, never stretched, by the factor.
    /// </summary>
    public static SKMatrix Unturned(in SKMatrix m, float factor)
        => SKMatrix.CreateScale(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY) * factor, MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY) * factor);

    /// <summary>True when <paramref name="m"/> squashes the art to a line or a point: nothing of it shows.</summary>
    public static bool IsFlat(in SKMatrix m)
        => MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY) < 1e-6f * MathF.Max(1, MaxScale(m) * MaxScale(m));

    /// <summary>An unturned scale at least as fine as <paramref name="unturned"/> and as <paramref name="other"/> along each art axis.</summary>
    public static SKMatrix Larger(in SKMatrix unturned, in SKMatrix other)
    {
        var before = Unturned(other, 1);
        return SKMatrix.CreateScale(MathF.Max(unturned.ScaleX, before.ScaleX), MathF.Max(unturned.ScaleY, before.ScaleY));
    }

    /// <summary>The larger of the matrix' two axis scales: device pixels per art unit along its finer axis.</summary>
    public static float MaxScale(in SKMatrix m)
        => MathF.Max(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));

    public static bool SameLinear(in SKMatrix a, in SKMatrix b)
        => Close(a.ScaleX, b.ScaleX) && Close(a.SkewX, b.SkewX) && Close(a.SkewY, b.SkewY) && Close(a.ScaleY, b.ScaleY);

    private static bool IsWhole(float d) => MathF.Abs(d - MathF.Round(d)) <= PhaseTolerance;

    private static bool Close(float a, float b) => MathF.Abs(a - b) <= LinearTolerance * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
