using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// One renderer's sprite rasterised through the art-to-device matrix it was made for. Drawn through that same
/// matrix moved by whole pixels it is a plain copy of the pixels the picture would give; through any other
/// matrix it is resampled. Also counts how long the renderer has held still, so a resampled sprite can be made
/// exact again once it rests.
/// </summary>
internal sealed class SpriteImage : IDisposable
{
    /// <summary>How close to a whole pixel a move must be to count as one (device pixels).</summary>
    private const float PhaseTolerance = 1f / 256;
    private const float LinearTolerance = 1e-5f;
    private static readonly SKSamplingOptions Resampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SKMatrix _imageToArt;
    private SKMatrix _lastDrawn;

    public SpriteImage(Sprite sprite, Texture? texture, SKImage? image, in SKMatrix made, SKPointI origin, bool exact)
    {
        Sprite = sprite;
        Texture = texture;
        Image = image;
        Made = made;
        Origin = origin;
        Exact = exact;
        Resolution = MaxScale(made);
        Bytes = image == null ? 0 : (long)image.Width * image.Height * 4;
        _imageToArt = made.Invert().PreConcat(SKMatrix.CreateTranslation(origin.X, origin.Y));
        _lastDrawn = made;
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

    /// <summary>Image pixels per art unit along its finer axis.</summary>
    public float Resolution { get; }

    public long Bytes { get; }

    /// <summary>Draws in a row with one unchanged matrix, counted by <see cref="NoteDrawn"/>.</summary>
    public int SteadyDraws { get; private set; }

    public long LastFrame { get; set; }

    public bool IsFor(Sprite sprite, Texture? texture) => ReferenceEquals(sprite, Sprite) && ReferenceEquals(texture, Texture);

    public void NoteDrawn(in SKMatrix artToDevice)
    {
        SteadyDraws = SameLinear(artToDevice, _lastDrawn) && artToDevice.TransX == _lastDrawn.TransX && artToDevice.TransY == _lastDrawn.TransY
            ? SteadyDraws + 1 : 0;
        _lastDrawn = artToDevice;
    }

    /// <summary>True when <paramref name="artToDevice"/> is the matrix the image was made for, moved by whole pixels.</summary>
    public bool CopiesExactly(in SKMatrix artToDevice, out SKPointI at)
    {
        at = Origin;
        if (!SameLinear(artToDevice, Made)) return false;
        var dx = artToDevice.TransX - Made.TransX;
        var dy = artToDevice.TransY - Made.TransY;
        var wholeX = MathF.Round(dx);
        var wholeY = MathF.Round(dy);
        if (MathF.Abs(dx - wholeX) > PhaseTolerance || MathF.Abs(dy - wholeY) > PhaseTolerance) return false;
        at = new SKPointI(Origin.X + (int)wholeX, Origin.Y + (int)wholeY);
        return true;
    }

    /// <summary>True when the matrix differs from the one made for by a move only (no turn, scale or flip).</summary>
    public bool MovedOnly(in SKMatrix artToDevice) => SameLinear(artToDevice, Made);

    /// <summary>Draws the image where the picture would be drawn through <paramref name="artToDevice"/>; the canvas' matrix is kept.</summary>
    public void Draw(SKCanvas canvas, in SKMatrix artToDevice, SKPaint? paint)
    {
        if (Image == null) return;
        canvas.Save();
        if (CopiesExactly(artToDevice, out var at))
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(at.X, at.Y));
            canvas.DrawImage(Image, 0, 0, paint);
        }
        else
        {
            // image pixels → art, undoing how the image was made → device through the current matrix
            canvas.SetMatrix(artToDevice.PreConcat(_imageToArt));
            canvas.DrawImage(Image, 0, 0, Resampling, paint);
        }
        canvas.Restore();
    }

    public void Dispose() => Image?.Dispose();

    /// <summary>The larger of the matrix' two axis scales: device pixels per art unit along its finer axis.</summary>
    public static float MaxScale(in SKMatrix m)
        => MathF.Max(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));

    private static bool SameLinear(in SKMatrix a, in SKMatrix b)
        => Close(a.ScaleX, b.ScaleX) && Close(a.SkewX, b.SkewX) && Close(a.SkewY, b.SkewY) && Close(a.ScaleY, b.ScaleY);

    private static bool Close(float a, float b) => MathF.Abs(a - b) <= LinearTolerance * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
