using System.Runtime.CompilerServices;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Sprite pictures rasterised per renderer and drawn as images, since replaying a picture with soft shadows,
/// gradients and long outlines costs far more than copying its pixels. Images are made by a
/// <see cref="SpriteRasterQueue"/> (on workers for the window) and swapped in when ready; until then the
/// picture is drawn. A renderer at rest gets an image made for its exact device matrix, so it looks as the
/// picture would, pixel for pixel; one that only moves is copied at whole pixels; one that turns or scales
/// is resampled from the image it has, or from one made with headroom above its on-screen scale when that
/// one is too coarse or too fine, and is made exact again once it rests. On a CPU canvas a part is drawn
/// from its picture instead when that measured cheaper than resampling. Tint is applied when drawing, so
/// fades cost nothing. Bounded by bytes: when full, images not drawn this frame go first, and what still
/// does not fit is drawn from its picture. On a GPU canvas the images live on the GPU; remade ones are
/// uploaded a few per frame.
/// </summary>
internal sealed class SpriteImageCache : IDisposable
{
    public const long DefaultBudgetBytes = 48L * 1024 * 1024;
    public const double DefaultWaitPerFrameMs = 6;

    /// <summary>
    /// On-screen scale × this, along each of the art's axes, is the resolution of an image made for a turning
    /// or scaling sprite, so that it shrinks when drawn and stays sharp while the part grows a little.
    /// </summary>
    private const float Headroom = 1.25f;

    /// <summary>
    /// An image whose pixels are drawn shrunk to under 1 / this in every direction is remade (it would alias);
    /// so is one stretched beyond <see cref="GrowLimit"/> in some direction (it would blur).
    /// </summary>
    private const float ShrinkLimit = 2f;
    private const float GrowLimit = 1.1f;

    /// <summary>An image stretched beyond this waits for its remake behind the picture: it would look blurred.</summary>
    private const float BlurLimit = 1.6f;

    /// <summary>
    /// Draws with one unchanged matrix (half a second) before a resampled or shifted image is remade exact: a
    /// part that pauses between moves of a reaction keeps the image it has.
    /// </summary>
    internal const int RestDraws = 30;

    private const int PlainOperations = 1;

    private const int DrawsBetweenResampleTimings = 30;
    private const int FramesBetweenRemakes = 10;
    private const int FramesKeptUnused = 120;
    private const int FramesBeforeRetry = 60;
    private const long MaxImagePixels = 2048L * 2048;

    /// <summary>Whether each sprite is plain, asked of its picture once.</summary>
    private static readonly ConditionalWeakTable<Sprite, StrongBox<bool>> PlainSprites = new();

    private readonly Dictionary<SpriteRenderer, SpriteImageSlot> _slots = new();
    private readonly List<SpriteRenderer> _stale = new();
    private readonly long _budget;
    private readonly SpriteRasterQueue _queue;
    private readonly AffineResampler _resampler = new();
    private readonly ImageDevice _device = new();
    private readonly ImageWait _wait = new(DefaultWaitPerFrameMs);
    private long _frame;

    public SpriteImageCache(long budgetBytes = DefaultBudgetBytes, bool rasterizeOnWorkers = false)
    {
        _budget = budgetBytes;
        _queue = new SpriteRasterQueue(rasterizeOnWorkers);
    }

    /// <summary>How long a frame may wait, in all, for the first images of sprites (see <see cref="ImageWait"/>).</summary>
    public double WaitPerFrameMs
    {
        get => _wait.PerFrameMs;
        set => _wait.PerFrameMs = value;
    }

    public long Bytes { get; private set; }
    public int Count => _slots.Values.Count(s => s.Image != null);

    /// <summary>Images rasterised (or being rasterised) since the cache was made, remakes included.</summary>
    public int ImagesMade => _queue.Started;

    /// <summary>Images being made now.</summary>
    public int Pending => _slots.Values.Count(s => s.Pending != null);

    /// <summary>Draws the renderer's sprite from its image; false when the caller must draw the picture instead.</summary>
    /// <param name="artToDevice">Art units to device pixels: the canvas' total matrix included.</param>
    public bool TryDraw(SKCanvas canvas, SpriteRenderer renderer, Texture? texture, in SKMatrix artToDevice, SKPaint? paint)
    {
        if (IsPlain(renderer.Sprite!, texture)) return false;
        var slot = SlotFor(canvas, renderer, texture, artToDevice);
        if (slot == null) return false;
        slot.NoteDrawn(artToDevice);
        if (slot.Image == null)
        {
            Request(slot, renderer.Sprite!, texture, slot.Moving ? SpriteImage.Unturned(artToDevice, Headroom) : artToDevice, exact: !slot.Moving);
            if (slot.Pending != null && (!_queue.OnWorkers || _wait.For(slot.Pending))) Collect(slot);
            if (slot.Image == null) return false;
        }
        AskForBetterImage(slot, texture, artToDevice);
        return DrawFrom(slot.Image!, canvas, artToDevice, paint);
    }

    /// <summary>A part at rest is made exact; one turned or scaled too far from its image gets one with headroom.</summary>
    private void AskForBetterImage(SpriteImageSlot slot, Texture? texture, in SKMatrix artToDevice)
    {
        var image = slot.Image!;
        if (slot.SteadyDraws >= RestDraws)
        {
            // A part resting flattened (an open eyelid) shows nothing: its image stays for when it opens again.
            if (!image.CopiesExactly(artToDevice) && !SpriteImage.IsFlat(artToDevice)) Request(slot, image.Sprite, texture, artToDevice, exact: true);
            return;
        }
        // Nor is a flattened part that moves: an image made through its matrix would show nothing either.
        if (image.MovedOnly(artToDevice) || SpriteImage.IsFlat(artToDevice)) return;
        var wanted = SpriteImage.Unturned(artToDevice, Headroom);
        // Grown: no smaller than before along either axis, so a part that opens and closes (an eyelid, the
        // mouth) is made once at its largest. Shrunk a lot both ways: made smaller, so it does not alias.
        if (image.Magnification(artToDevice) is not { } s || s.Most > GrowLimit)
            Request(slot, image.Sprite, texture, SpriteImage.Larger(wanted, image.Made), exact: false);
        else if (s.Most * ShrinkLimit < 1)
            Request(slot, image.Sprite, texture, wanted, exact: false);
    }

    /// <summary>A copy at whole pixels for a part that only moved; otherwise resampled, unless too blurred or the picture is cheaper.</summary>
    private bool DrawFrom(SpriteImage image, SKCanvas canvas, in SKMatrix artToDevice, SKPaint? paint)
    {
        image.LastFrame = _frame;
        if (image.MovedOnly(artToDevice))
        {
            image.DrawMoved(canvas, artToDevice, paint);
            return true;
        }
        if (image.Magnification(artToDevice) is not { } s || s.Most > BlurLimit || PictureIsCheaper(image, s.Least * s.Most)) return false;
        image.DrawResampled(canvas, artToDevice, paint, _device.IsRaster ? _resampler : null);
        return true;
    }

    /// <summary>
    /// A drawing of one or two plain operations (a sheet, a bar) and no texture replays cheaper than any
    /// image of it could be made, held and copied, however large it is on screen.
    /// </summary>
    private static bool IsPlain(Sprite sprite, Texture? texture)
        => texture == null && PlainSprites.GetValue(sprite, s => new StrongBox<bool>(s.Picture.ApproximateOperationCount <= PlainOperations)).Value;

    /// <summary>True when the renderer has no image and none is being made: <see cref="Prefetch"/> would start one.</summary>
    public bool Lacks(SpriteRenderer renderer)
        => _budget > 0 && !IsPlain(renderer.Sprite!, renderer.SharedMaterial?.MainTexture) && (!_slots.TryGetValue(renderer, out var slot) || slot is { Image: null, Pending: null });

    /// <summary>Starts making the renderer's image before the frame draws it, so the images a frame lacks are made side by side.</summary>
    public void Prefetch(SKCanvas canvas, SpriteRenderer renderer, Texture? texture, in SKMatrix artToDevice)
    {
        var slot = SlotFor(canvas, renderer, texture, artToDevice);
        if (slot is { Image: null }) Request(slot, renderer.Sprite!, texture, artToDevice, exact: true);
    }

    /// <summary>Lets the frame being drawn wait longer for missing images (the first frame of a scene lacks them all).</summary>
    public void WaitLongerThisFrame(double ms) => _wait.LongerThisFrame(ms);

    /// <summary>Call after each frame is drawn: images of destroyed objects and of renderers unseen for a while are let go.</summary>
    public void EndFrame()
    {
        _frame++;
        _device.EndFrame();
        _wait.EndFrame();
        foreach (var (renderer, slot) in _slots)
            if (renderer.GameObject.IsDestroyed || _frame - slot.LastFrame > FramesKeptUnused) _stale.Add(renderer);
        foreach (var renderer in _stale) Remove(renderer);
        _stale.Clear();
    }

    public void Dispose()
    {
        Clear();
        _resampler.Dispose();
    }

    /// <summary>The renderer's slot with its finished image swapped in, or null when it cannot draw from an image.</summary>
    private SpriteImageSlot? SlotFor(SKCanvas canvas, SpriteRenderer renderer, Texture? texture, in SKMatrix artToDevice)
    {
        if (_budget <= 0 || artToDevice.Persp0 != 0 || artToDevice.Persp1 != 0 || artToDevice.Persp2 != 1) return null;
        UseCanvas(canvas);
        if (!_slots.TryGetValue(renderer, out var slot)) _slots[renderer] = slot = new SpriteImageSlot();
        slot.LastFrame = _frame;
        Bytes -= slot.ForgetOther(renderer.Sprite!, texture);
        Collect(slot);
        return slot;
    }

    /// <summary>Starts the image unless one is being made already; one made on this thread is swapped in at once, one made on a worker on a later draw.</summary>
    /// <param name="made">The art-to-device matrix to make the image through: the one drawn with, or one with headroom.</param>
    private void Request(SpriteImageSlot slot, Sprite sprite, Texture? texture, in SKMatrix made, bool exact)
    {
        if (slot.Pending != null || slot.NoRoomUntil > _frame) return;
        // However a part moves, its image is remade a few times a second at most.
        if (slot.Image != null)
        {
            if (slot.NextRemakeFrame > _frame) return;
            slot.NextRemakeFrame = _frame + FramesBetweenRemakes;
        }
        if (SpriteRasterizer.ArtPixels(sprite, made) > MaxImagePixels)
        {
            slot.NoRoomUntil = _frame + FramesBeforeRetry;
            return;
        }
        slot.Pending = _queue.Start(sprite, texture, made, exact);
        if (!_queue.OnWorkers) Collect(slot);
    }

    /// <summary>Swaps a finished image in, if there is room for it and, on the GPU, upload time left this frame.</summary>
    private void Collect(SpriteImageSlot slot)
    {
        var job = slot.Pending;
        if (job is not { IsDone: true }) return;
        var raster = job.Result;
        var bytes = raster?.Image == null ? 0 : (long)raster.Image.Width * raster.Image.Height * 4;
        if (!_device.MayUpload(bytes, replacing: slot.Image != null)) return;
        slot.Pending = null;
        if (raster == null || !MakeRoom(bytes))
        {
            raster?.Image?.Dispose();
            slot.NoRoomUntil = _frame + FramesBeforeRetry;
            return;
        }
        Bytes -= slot.DropImage();
        slot.Image = new SpriteImage(job.Sprite, job.Texture, _device.OnDevice(raster.Image), job.Made, raster.Origin, job.Exact, raster.PictureMs) { LastFrame = _frame };
        Bytes += slot.Image.Bytes;
    }

    /// <summary>
    /// True when replaying the picture measured cheaper than resampling the image, on a CPU canvas. The
    /// picture was timed at the image's size, so its cost is scaled by <paramref name="areaShare"/>, the
    /// area drawn now against it; the resampling is timed again every <see cref="DrawsBetweenResampleTimings"/> draws.
    /// </summary>
    private bool PictureIsCheaper(SpriteImage image, float areaShare)
    {
        if (!_device.IsRaster || double.IsNaN(image.ResampleMs)) return false;
        if (image.PictureMs * areaShare >= image.ResampleMs || image.PictureDrawsSinceResample >= DrawsBetweenResampleTimings) return false;
        image.PictureDrawsSinceResample++;
        return true;
    }

    /// <summary>Frees images not drawn this frame, least recently drawn first, until <paramref name="bytes"/> more fit.</summary>
    private bool MakeRoom(long bytes)
    {
        while (Bytes + bytes > _budget)
        {
            SpriteImageSlot? oldest = null;
            foreach (var slot in _slots.Values)
                if (slot.Image != null && slot.Image.LastFrame < _frame && (oldest == null || slot.Image.LastFrame < oldest.Image!.LastFrame)) oldest = slot;
            if (oldest == null) return false;
            Bytes -= oldest.DropImage();
        }
        return true;
    }

    /// <summary>
    /// A GPU canvas gets images on its GPU: images made in memory (made ahead, before the window opened) move
    /// there; images on another GPU are dropped.
    /// </summary>
    private void UseCanvas(SKCanvas canvas)
    {
        if (_device.Use(canvas, out var nowOnGpu)) Clear();
        if (!nowOnGpu) return;
        foreach (var slot in _slots.Values)
            if (slot.Image is { Image: { IsTextureBacked: false } raster } image) slot.Image = image.WithImage(_device.OnDevice(raster));
    }

    private void Remove(SpriteRenderer renderer)
    {
        Bytes -= _slots[renderer].Image?.Bytes ?? 0;
        _slots[renderer].Dispose();
        _slots.Remove(renderer);
    }

    private void Clear()
    {
        foreach (var slot in _slots.Values) slot.Dispose();
        _slots.Clear();
        Bytes = 0;
    }
}
