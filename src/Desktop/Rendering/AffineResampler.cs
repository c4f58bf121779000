using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Draws a raster image through a turned or scaled matrix onto a raster canvas, bilinear, several times
/// faster than Skia's own path for such matrices on the CPU: the image is resampled into a scratch buffer
/// covering its device bounds, which is then copied onto the canvas at whole pixels (tint and clip applied
/// there). Samples follow Skia's convention (pixel centres, clear outside the image), so the result is the
/// same to a unit or two per channel. Premultiplied 32-bit pixels in the platform's order only.
/// </summary>
internal sealed unsafe class AffineResampler : IDisposable
{
    private const int FractionBits = 16;
    private const int One = 1 << FractionBits;

    private uint* _scratch;
    private long _capacity;

    /// <summary>Pixels written by the last <see cref="Draw"/>: what its cost grows with.</summary>
    public long LastPixels { get; private set; }

    /// <summary>True for the canvas of a surface that draws straight into pixels in memory (not the GPU, not a recording).</summary>
    public static bool IsRasterCanvas(SKCanvas canvas)
    {
        if (canvas.Context != null || canvas.Surface is not { } surface) return false;
        using var pixels = surface.PeekPixels();
        return pixels != null;
    }

    /// <summary>The pixels of an image this resampler can read, or null.</summary>
    public static SKPixmap? Readable(SKImage image)
        => image.ColorType == SKImageInfo.PlatformColorType && image.AlphaType == SKAlphaType.Premul && !image.IsTextureBacked
            ? image.PeekPixels() : null;

    /// <summary>
    /// Draws <paramref name="source"/> (pixels of <see cref="Readable"/>) onto a raster canvas so that its pixel
    /// (0, 0) lands where <paramref name="imageToDevice"/> puts it.
    /// </summary>
    public void Draw(SKCanvas canvas, SKPixmap source, in SKMatrix imageToDevice, SKPaint? paint)
    {
        LastPixels = 0;
        if (!imageToDevice.TryInvert(out var inverse)) return;
        var area = DeviceArea(canvas, source, imageToDevice);
        // An image that only touches the clip leaves a zero-wide area, which is not "empty" to Skia and makes no image.
        if (area.Width <= 0 || area.Height <= 0) return;
        var pixels = (long)area.Width * area.Height;
        EnsureCapacity(pixels);
        Resample(source, inverse, area);
        LastPixels = pixels;
        var info = new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var resampled = SKImage.FromPixels(info, (IntPtr)_scratch, area.Width * 4);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(resampled, area.Left, area.Top, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        if (_scratch != null) NativeMemory.Free(_scratch);
        _scratch = null;
        _capacity = 0;
    }

    /// <summary>The device pixels the turned image may touch, inside the canvas' clip.</summary>
    private static SKRectI DeviceArea(SKCanvas canvas, SKPixmap image, in SKMatrix imageToDevice)
    {
        var bounds = imageToDevice.MapRect(SKRect.Create(image.Info.Width, image.Info.Height));
        var area = new SKRectI((int)MathF.Floor(bounds.Left), (int)MathF.Floor(bounds.Top), (int)MathF.Ceiling(bounds.Right), (int)MathF.Ceiling(bounds.Bottom));
        area.Intersect(canvas.DeviceClipBounds);
        return area;
    }

    private void EnsureCapacity(long pixels)
    {
        if (pixels <= _capacity) return;
        if (_scratch != null) NativeMemory.Free(_scratch);
        _capacity = Math.Max(pixels, _capacity * 3 / 2);
        _scratch = (uint*)NativeMemory.Alloc((nuint)(_capacity * 4));
    }

    private void Resample(SKPixmap source, in SKMatrix inverse, SKRectI area)
    {
        // Each of these asks the native pixmap: read once, not per row.
        var src = (uint*)source.GetPixels();
        var stride = source.RowBytes / 4;
        var width = source.Width;
        var height = source.Height;
        var du = ToFixed(inverse.ScaleX);
        var dv = ToFixed(inverse.SkewY);
        for (var y = 0; y < area.Height; y++)
        {
            // The centre of the row's first device pixel, in image coordinates, moved back half a pixel so the
            // whole part of a sample is its top-left neighbour.
            var px = area.Left + 0.5f;
            var py = area.Top + y + 0.5f;
            var u = ToFixed(inverse.ScaleX * px + inverse.SkewX * py + inverse.TransX - 0.5f);
            var v = ToFixed(inverse.SkewY * px + inverse.ScaleY * py + inverse.TransY - 0.5f);
            var row = _scratch + (long)y * area.Width;
            var x = Avx2.IsSupported ? RowAvx2(src, stride, width, height, row, area.Width, u, v, du, dv) : 0;
            RowScalar(src, stride, width, height, row, x, area.Width, u + x * du, v + x * dv, du, dv);
        }
    }

    private static int ToFixed(float value) => (int)MathF.Round(value * One);

    /// <summary>Eight pixels at a time; returns how many pixels of the row it wrote.</summary>
    private static int RowAvx2(uint* src, int stride, int width, int height, uint* row, int count, int u, int v, int du, int dv)
    {
        var lane = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var stepU = Vector256.Create(du) * lane;
        var stepV = Vector256.Create(dv) * lane;
        var lastU = Vector256.Create(width - 1);
        var lastV = Vector256.Create(height - 1);
        var rows = Vector256.Create(stride);
        var x = 0;
        for (; x + 8 <= count; x += 8, u += 8 * du, v += 8 * dv)
        {
            var vu = Vector256.Create(u) + stepU;
            var vv = Vector256.Create(v) + stepV;
            var iu = Vector256.ShiftRightArithmetic(vu, FractionBits);
            var iv = Vector256.ShiftRightArithmetic(vv, FractionBits);
            // Samples whose 2 × 2 neighbourhood leaves the image are left clear: the images keep a clear border.
            var inside = Vector256.GreaterThanOrEqual(iu, Vector256<int>.Zero) & Vector256.LessThan(iu, lastU)
                         & Vector256.GreaterThanOrEqual(iv, Vector256<int>.Zero) & Vector256.LessThan(iv, lastV);
            if (inside == Vector256<int>.Zero)
            {
                Vector256<uint>.Zero.Store(row + x);
                continue;
            }
            var at = (iv * rows + iu) & inside;
            var p00 = Avx2.GatherVector256(src, at, 4);
            var p01 = Avx2.GatherVector256(src + 1, at, 4);
            var p10 = Avx2.GatherVector256(src + stride, at, 4);
            var p11 = Avx2.GatherVector256(src + stride + 1, at, 4);
            var fx = Weights(vu);
            var fy = Weights(vv);
            var top = Lerp(p00, p01, fx);
            var bottom = Lerp(p10, p11, fx);
            (Lerp(top, bottom, fy) & inside.AsUInt32()).Store(row + x);
        }
        return x;
    }

    /// <summary>The 8-bit fraction of each sample position, repeated in both 16-bit halves of its lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Weights(Vector256<int> position)
    {
        var f = (Vector256.ShiftRightLogical(position, FractionBits - 8) & Vector256.Create(0xFF)).AsUInt32();
        return (f | Vector256.ShiftLeft(f, 16)).AsUInt16();
    }

    /// <summary>a + (b − a) × f per channel, channels handled as two pairs of 16-bit lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Lerp(Vector256<uint> a, Vector256<uint> b, Vector256<ushort> f)
    {
        var mask = Vector256.Create(0x00FF00FFu);
        var g = Vector256.Create((ushort)256) - f;
        var evenA = (a & mask).AsUInt16();
        var evenB = (b & mask).AsUInt16();
        var oddA = (Vector256.ShiftRightLogical(a, 8) & mask).AsUInt16();
        var oddB = (Vector256.ShiftRightLogical(b, 8) & mask).AsUInt16();
        var even = Vector256.ShiftRightLogical((evenA * g + evenB * f).AsUInt32(), 8) & mask;
        var odd = (oddA * g + oddB * f).AsUInt32() & ~mask;
        return even | odd;
    }

    private static void RowScalar(uint* src, int stride, int width, int height, uint* row, int from, int count, int u, int v, int du, int dv)
    {
        for (var x = from; x < count; x++, u += du, v += dv)
        {
            var iu = u >> FractionBits;
            var iv = v >> FractionBits;
            if ((uint)iu >= (uint)(width - 1) || (uint)iv >= (uint)(height - 1))
            {
                row[x] = 0;
                continue;
            }
            var fx = (uint)(u >> (FractionBits - 8)) & 0xFF;
            var fy = (uint)(v >> (FractionBits - 8)) & 0xFF;
            var s = src + (long)iv * stride + iu;
            row[x] = Lerp(Lerp(s[0], s[1], fx), Lerp(s[stride], s[stride + 1], fx), fy);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lerp(uint a, uint b, uint f)
    {
        var g = 256 - f;
        var even = (((a & 0x00FF00FF) * g + (b & 0x00FF00FF) * f) >> 8) & 0x00FF00FF;
        var odd = (((a >> 8) & 0x00FF00FF) * g + ((b >> 8) & 0x00FF00FF) * f) & 0xFF00FF00;
        return even | odd;
    }
}
