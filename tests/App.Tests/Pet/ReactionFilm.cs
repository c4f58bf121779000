using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// Films the dog's stage with the desktop's renderer: the scene as a person sees it, and the dog alone (the
/// room's and the scratch marks' drawings switched off for that shot) to measure where the dog is drawn.
/// </summary>
internal sealed class ReactionFilm : IDisposable
{
    /// <summary>The share of the screen's height a strip keeps: from above the dog's ears to below its rug.</summary>
    private const float CropTop = 0.18f, CropBottom = 0.94f;

    private readonly MemoryLog _log = new();
    private readonly FontCatalog _fonts;
    private readonly OffscreenRenderer _renderer;

    public ReactionFilm()
    {
        _fonts = new FontCatalog(_log);
        _renderer = new OffscreenRenderer(_fonts, _log);
    }

    public SKBitmap Scene(PetFixture pet) => _renderer.Render(pet.World);

    public SKBitmap DogAlone(PetFixture pet)
    {
        var hidden = pet.Stage.Room.Root.GetComponentsInChildren<Renderer>()
            .Concat(pet.Stage.ScratchMarks.Group.GetComponentsInChildren<Renderer>())
            .Where(r => r.Enabled).ToList();
        foreach (var r in hidden) r.Enabled = false;
        try { return _renderer.Render(pet.World); }
        finally { foreach (var r in hidden) r.Enabled = true; }
    }

    /// <summary>Whether anything is drawn within <paramref name="margin"/> pixels of the picture's edges, judged against its top-left corner (where the dog never goes).</summary>
    public static bool TouchesEdge(SKBitmap alone, int margin)
    {
        var px = alone.GetPixelSpan();
        int w = alone.Width, h = alone.Height;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var inside = x >= margin && x < w - margin && y >= margin && y < h - margin;
                if (inside) x = w - margin - 1;
                else if (Differs(px, (y * w + x) * 4, px, 0)) return true;
            }
        return false;
    }

    /// <summary>The share of the pixels drawn in either picture that look different in the two (every other row and column).</summary>
    public static float Changed(SKBitmap rest, SKBitmap pose)
    {
        var a = rest.GetPixelSpan();
        var b = pose.GetPixelSpan();
        int w = rest.Width, drawn = 0, changed = 0;
        for (var y = 0; y < rest.Height; y += 2)
            for (var x = 0; x < w; x += 2)
            {
                var i = (y * w + x) * 4;
                if (Differs(a, i, a, 0) || Differs(b, i, a, 0)) drawn++;
                if (Differs(a, i, b, i)) changed++;
            }
        return drawn == 0 ? 0f : changed / (float)drawn;
    }

    /// <summary>Frames side by side, each cropped to the rows round the dog.</summary>
    public static SKBitmap Strip(IReadOnlyList<SKBitmap> frames)
    {
        var first = frames[0];
        var crop = new SKRectI(0, (int)(first.Height * CropTop), first.Width, (int)(first.Height * CropBottom));
        var (w, h) = (crop.Width, crop.Height);
        var strip = new SKBitmap(frames.Count * w, h);
        using (var canvas = new SKCanvas(strip))
        {
            canvas.Clear(SKColors.Black);
            for (var i = 0; i < frames.Count; i++)
                canvas.DrawBitmap(frames[i], crop, new SKRect(i * w, 0, (i + 1) * w - 2, h));
        }
        return strip;
    }

    /// <summary>Writes a PNG with light compression: the strips are many and large, and only looked at.</summary>
    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 1))
            ?? throw new InvalidOperationException($"could not encode {path}");
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _fonts.Dispose();
    }

    /// <summary>Whether the colours at byte offsets <paramref name="i"/> and <paramref name="j"/> differ to the eye (any channel order).</summary>
    private static bool Differs(ReadOnlySpan<byte> a, int i, ReadOnlySpan<byte> b, int j)
        => Math.Abs(a[i] - b[j]) + Math.Abs(a[i + 1] - b[j + 1]) + Math.Abs(a[i + 2] - b[j + 2]) > 30;
}
