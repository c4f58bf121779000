/*
 * Draws each frame into CPU memory and hands the pixels to SDL to show. A frame runs BeginFrame,
 * drawing on the returned canvas, Flush, then Present, since Present shows whatever Flush last
 * copied into the texture. The Skia surface and the SDL texture are made as a pair of equal size,
 * and the box kept from BeginFrame tells Present where to place them.
 */
using Chatterpup.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Skia on the CPU: the game area is drawn into a raster surface of its pixel size, copied into a streaming
/// SDL texture and shown by SDL's renderer with the bars around it.
/// </summary>
internal sealed unsafe class RasterPresenter : IFramePresenter
{
    private readonly SDL_Renderer* _renderer;
    private SDL_Texture* _texture;
    private SKSurface? _surface;
    private Letterbox _box;

    private RasterPresenter(SDL_Renderer* renderer, bool vsync, string backend)
    {
        _renderer = renderer;
        VSync = vsync;
        Description = $"cpu (raster, shown by SDL {backend})";
    }

    public string Description { get; }
    public bool VSync { get; }

    public static RasterPresenter Create(SdlWindow window)
    {
        var renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer == null) throw new StartupException($"cannot draw into the window: {SDL_GetError()}");
        var vsync = SDL_SetRenderVSync(renderer, 1);
        return new RasterPresenter(renderer, vsync, SDL_GetRendererName(renderer) ?? "renderer");
    }

    public SKCanvas BeginFrame(Letterbox box, int windowWidth, int windowHeight)
    {
        // Only a change of size needs new buffers: an 800×600 box moving from x 0 to x 100 keeps
        // them, because its position is applied in Present.
        if (_surface == null || box.Width != _box.Width || box.Height != _box.Height) MakeSurface(box);
        _box = box;
        var canvas = _surface!.Canvas;
        // The canvas outlives the frame, so saves, clips and transforms left over from the last
        // one are undone here.
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear(Bars.Color);
        return canvas;
    }

    public void Flush()
    {
        _surface!.Canvas.Flush();
        using var pixels = _surface.PeekPixels();
        // RowBytes gives SDL the distance between row starts in Skia's memory.
        SDL_UpdateTexture(_texture, null, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Present()
    {
        SDL_SetRenderDrawColor(_renderer, Bars.Color.Red, Bars.Color.Green, Bars.Color.Blue, 255);
        SDL_RenderClear(_renderer);
        var dst = new SDL_FRect { x = _box.X, y = _box.Y, w = _box.Width, h = _box.Height };
        SDL_RenderTexture(_renderer, _texture, null, &dst);
        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // The texture goes before its renderer, because destroying an SDL renderer also frees its
        // textures.
        if (_texture != null) SDL_DestroyTexture(_texture);
        SDL_DestroyRenderer(_renderer);
    }

    private void MakeSurface(Letterbox box)
    {
        _surface?.Dispose();
        if (_texture != null) SDL_DestroyTexture(_texture);
        _texture = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, box.Width, box.Height);
        if (_texture == null) throw new StartupException($"cannot make a {box.Width}×{box.Height} texture: {SDL_GetError()}");
        // Bgra8888 has the same byte order as SDL's ARGB8888 on little-endian machines, so Flush
        // copies without converting.
        _surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    }
}
