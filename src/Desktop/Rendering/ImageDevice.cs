using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// What the sprite images are drawn onto: a raster canvas (our own resampler may draw there), a GPU canvas
/// (images live on its GPU, uploaded as they are made, remade ones a few per frame) or another canvas.
/// </summary>
internal sealed class ImageDevice
{
    private const long UploadBytesPerFrame = 4L * 1024 * 1024;

    private SKCanvas? _canvas;
    private long _uploadedThisFrame;

    public GRContext? Gpu { get; private set; }

    /// <summary>True when drawing into pixels in memory.</summary>
    public bool IsRaster { get; private set; }

    /// <summary>Notes the canvas a frame draws on; true when it is on another GPU than before, whose images cannot be used.</summary>
    public bool Use(SKCanvas canvas, out bool nowOnGpu)
    {
        nowOnGpu = false;
        if (ReferenceEquals(canvas, _canvas)) return false;
        _canvas = canvas;
        IsRaster = AffineResampler.IsRasterCanvas(canvas);
        var gpu = canvas.Context as GRContext;
        if (ReferenceEquals(gpu, Gpu)) return false;
        var lost = Gpu != null;
        Gpu = gpu;
        nowOnGpu = gpu != null;
        return lost;
    }

    /// <summary>True when an image of <paramref name="bytes"/> may be uploaded now; a first image always may, as the picture costs more.</summary>
    public bool MayUpload(long bytes, bool replacing)
        => Gpu == null || !replacing || _uploadedThisFrame == 0 || _uploadedThisFrame + bytes <= UploadBytesPerFrame;

    /// <summary>The image on the GPU when drawing there (the raster one let go), else as it is.</summary>
    public SKImage? OnDevice(SKImage? raster)
    {
        if (raster == null || Gpu == null) return raster;
        _uploadedThisFrame += (long)raster.Width * raster.Height * 4;
        var texture = raster.ToTextureImage(Gpu);
        if (texture == null) return raster;
        raster.Dispose();
        return texture;
    }

    public void EndFrame() => _uploadedThisFrame = 0;
}
