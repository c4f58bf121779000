using System.Numerics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Draws an emitter's live particles in one atlas call per batch: each particle is its sprite (or a soft
/// round dot) rasterised once, centred on its pivot, scaled so its longer side is the particle's size,
/// turned by its rotation and multiplied by its colour × the material colour. Batches reuse their arrays,
/// so a running effect allocates nothing per frame.
/// </summary>
internal sealed class ParticleDrawer : IRendererDrawer, IDisposable
{
    private const int Batch = 64;
    private const int DotPixels = 64;
    private const int MaxSpritePixels = 128;
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<Sprite, SKImage> _images = new();
    private readonly SKRect[][] _rects = new SKRect[Batch + 1][];
    private readonly SKRotationScaleMatrix[][] _transforms = new SKRotationScaleMatrix[Batch + 1][];
    private readonly SKColor[][] _colors = new SKColor[Batch + 1][];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private SKImage? _dot;

    public void Draw(SKCanvas canvas, Renderer renderer, in SKMatrix worldToCanvas)
    {
        var emitter = (ParticleEmitter)renderer;
        var particles = emitter.Particles;
        if (particles.IsEmpty) return;
        var image = ImageOf(emitter.Sprite);
        var (anchor, longest) = Geometry(emitter.Sprite, image);
        var tint = emitter.SharedMaterial?.Color ?? Color.White;
        var toWorld = emitter.ParticleToWorld;

        // World y points up, the atlas draws y down: draw in the world mirrored on y, which keeps images upright.
        var mirrored = worldToCanvas.PreConcat(SKMatrix.CreateScale(1, -1));
        canvas.Save();
        canvas.Concat(in mirrored);
        for (var start = 0; start < particles.Length; start += Batch)
        {
            var n = Math.Min(Batch, particles.Length - start);
            var rects = _rects[n] ??= new SKRect[n];
            var transforms = _transforms[n] ??= new SKRotationScaleMatrix[n];
            var colors = _colors[n] ??= new SKColor[n];
            for (var i = 0; i < n; i++)
            {
                var p = particles[start + i];
                var at = Vector3.Transform(p.Position, toWorld);
                rects[i] = SKRect.Create(image.Width, image.Height);
                transforms[i] = SKRotationScaleMatrix.CreateDegrees(p.Size / longest, -p.Rotation, at.X, -at.Y, anchor.X, anchor.Y);
                colors[i] = (p.Color * tint).ToSk();
            }
            canvas.DrawAtlas(image, rects, transforms, colors, SKBlendMode.Modulate, Sampling, _paint);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var image in _images.Values) image.Dispose();
        _images.Clear();
        _dot?.Dispose();
        _paint.Dispose();
    }

    /// <summary>The pivot in image pixels and the image's longer side in pixels.</summary>
    private static (SKPoint Anchor, float Longest) Geometry(Sprite? sprite, SKImage image)
    {
        var pivot = sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        return (new SKPoint(pivot.X * image.Width, (1 - pivot.Y) * image.Height), Math.Max(image.Width, image.Height));
    }

    private SKImage ImageOf(Sprite? sprite)
    {
        if (sprite == null) return _dot ??= SoftDot();
        if (_images.TryGetValue(sprite, out var image)) return image;
        var scale = Math.Min(1f, MaxSpritePixels / Math.Max(sprite.ArtWidth, sprite.ArtHeight));
        var size = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(sprite.ArtWidth * scale)), Math.Max(1, (int)MathF.Ceiling(sprite.ArtHeight * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(sprite.Picture);
        image = surface.Snapshot();
        _images[sprite] = image;
        return image;
    }

    private static SKImage SoftDot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(DotPixels, DotPixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true };
        var c = DotPixels / 2f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c,
            new[] { SKColors.White, SKColors.White, SKColors.White.WithAlpha(0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        surface.Canvas.DrawCircle(c, c, c, paint);
        return surface.Snapshot();
    }
}
