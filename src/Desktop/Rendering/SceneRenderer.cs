using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Draws a world after its frame step: every enabled camera in depth order into its viewport, cleared to its
/// background when it clears, then every active renderer the camera sees (layer in its culling mask, bounds
/// in its view) back to front in the world's <see cref="RendererList.InDrawOrder"/>. The canvas is the game area in pixels; any
/// transform already on it (a capture scale, a letterbox offset) is kept. Call on the frame loop only.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly SKColor NoCamera = SKColors.Black;

    private readonly Dictionary<Type, IRendererDrawer> _drawers = new();
    private readonly HashSet<Type> _reportedMissing = new();
    private readonly List<Renderer> _queue = new();
    private readonly ILog _log;
    private readonly SpriteDrawer _sprites;
    private readonly TextDrawer _text;
    private readonly LineDrawer _lines = new();
    private readonly ParticleDrawer _particles = new();

    /// <param name="spriteCacheBytes">Room for sprites rasterised once and drawn as images; 0 replays their pictures every frame.</param>
    /// <param name="rasterizeOnWorkers">
    /// Make sprite images on worker threads and draw pictures until they are ready (the window); otherwise a
    /// frame waits for the images it needs (tests, screenshots).
    /// </param>
    public SceneRenderer(FontCatalog fonts, ILog log, long spriteCacheBytes = SpriteImageCache.DefaultBudgetBytes, bool rasterizeOnWorkers = false)
    {
        _log = log;
        _sprites = new SpriteDrawer(spriteCacheBytes, rasterizeOnWorkers);
        _text = new TextDrawer(fonts);
        AddDrawer<SpriteRenderer>(_sprites);
        AddDrawer<TextLabel>(_text);
        AddDrawer<LineRenderer>(_lines);
        AddDrawer<ParticleEmitter>(_particles);
    }

    /// <summary>Layers left out: their renderers, and cameras that look at nothing else (a screenshot leaves out the host's overlay).</summary>
    public int HiddenLayers { get; init; }

    /// <summary>Renderers drawn in the last call of <see cref="Draw"/>, over all cameras.</summary>
    public int LastDrawCount { get; private set; }

    /// <summary>The drawer for each renderer type, as <see cref="AddDrawer{T}"/> set them.</summary>
    internal IReadOnlyDictionary<Type, IRendererDrawer> Drawers => _drawers;

    /// <summary>The sprites rasterised for drawing as images.</summary>
    internal SpriteImageCache SpriteImages => _sprites.Cache;

    /// <summary>Makes renderers of type <typeparamref name="T"/> visible; replaces an earlier drawer for it.</summary>
    public void AddDrawer<T>(IRendererDrawer drawer) where T : Renderer => _drawers[typeof(T)] = drawer;

    public void Draw(World world, SKCanvas canvas)
    {
        var screenHeight = world.Screen.Height;
        var cameras = world.Cameras.InDrawOrder;
        LastDrawCount = 0;
        if (cameras.Count == 0)
        {
            canvas.DrawColor(NoCamera, SKBlendMode.Src);
            return;
        }
        CollectRenderers(world);
        for (var i = 0; i < cameras.Count; i++) PrefetchSprites(cameras[i], canvas, screenHeight);
        for (var i = 0; i < cameras.Count; i++) DrawCamera(cameras[i], canvas, screenHeight);
        _sprites.EndFrame();
    }

    /// <summary>
    /// Starts making the sprite images the world's next frame will draw, before there is a canvas to draw
    /// on (the window is still opening): as if drawn onto the game area without any offset.
    /// </summary>
    public void Prefetch(World world)
    {
        using var standIn = SKSurface.Create(new SKImageInfo(1, 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        CollectRenderers(world);
        var cameras = world.Cameras.InDrawOrder;
        for (var i = 0; i < cameras.Count; i++) PrefetchSprites(cameras[i], standIn.Canvas, world.Screen.Height);
    }

    /// <summary>Releases the built-in drawers' paints and cached text; added drawers belong to whoever made them.</summary>
    public void Dispose()
    {
        _sprites.Dispose();
        _text.Dispose();
        _lines.Dispose();
        _particles.Dispose();
        _drawers.Clear();
    }

    private void CollectRenderers(World world)
    {
        _queue.Clear();
        var all = world.Renderers.InDrawOrder;
        for (var i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled) _queue.Add(all[i]);
    }

    /// <summary>Starts every sprite image the camera's part of the frame lacks, before any is drawn, so they are made side by side.</summary>
    private void PrefetchSprites(Camera camera, SKCanvas canvas, int screenHeight)
    {
        if (!TryView(camera, screenHeight, out var view, out _, out var worldToCanvas)) return;
        foreach (var r in _queue)
            if (r is SpriteRenderer sr && _sprites.Lacks(sr) && Shows(camera, view, r)) _sprites.Prefetch(canvas, sr, worldToCanvas);
    }

    private void DrawCamera(Camera camera, SKCanvas canvas, int screenHeight)
    {
        if (!TryView(camera, screenHeight, out var view, out var viewport, out var worldToCanvas)) return;
        canvas.Save();
        canvas.ClipRect(viewport);
        if (camera.ClearsToBackground) canvas.DrawColor(camera.BackgroundColor.ToSk(), SKBlendMode.Src);
        foreach (var r in _queue)
        {
            if (!Shows(camera, view, r)) continue;
            var drawer = DrawerFor(r);
            if (drawer == null) continue;
            drawer.Draw(canvas, r, worldToCanvas);
            LastDrawCount++;
        }
        canvas.Restore();
    }

    private bool TryView(Camera camera, int screenHeight, out Rect view, out SKRect viewport, out SKMatrix worldToCanvas)
    {
        var px = camera.PixelRect;
        view = camera.WorldView;
        viewport = SKRect.Create(px.X, screenHeight - px.Y - px.Height, px.Width, px.Height);
        worldToCanvas = SkiaConvert.WorldToCanvas(view, viewport);
        return px.Width > 0 && px.Height > 0 && !LooksOnlyAtHiddenLayers(camera);
    }

    private bool Shows(Camera camera, in Rect view, Renderer r)
    {
        var layer = r.GameObject.Layer;
        return camera.Sees(layer) && (HiddenLayers & (1 << layer)) == 0 && view.Overlaps(r.WorldBounds());
    }

    private bool LooksOnlyAtHiddenLayers(Camera camera)
        => HiddenLayers != 0 && (camera.CullingMask & HiddenLayers) != 0 && (camera.CullingMask & ~HiddenLayers) == 0;

    private IRendererDrawer? DrawerFor(Renderer r)
    {
        var type = r.GetType();
        if (_drawers.TryGetValue(type, out var drawer)) return drawer;
        if (_reportedMissing.Add(type)) _log.Warn($"{type.Name} renderers have no drawer on the desktop and are not drawn");
        return null;
    }
}
