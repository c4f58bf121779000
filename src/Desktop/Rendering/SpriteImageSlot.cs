using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>What the sprite image cache keeps for one renderer: its image, the one being made, and how long it has held still.</summary>
internal sealed class SpriteImageSlot : IDisposable
{
    private SKMatrix _last;
    private bool _drawn;

    public SpriteImage? Image { get; set; }
    public RasterJob? Pending { get; set; }

    /// <summary>Draws in a row with one unchanged matrix.</summary>
    public int SteadyDraws { get; private set; }

    /// <summary>True when the renderer was drawn before and its matrix changed since.</summary>
    public bool Moving { get; private set; }

    /// <summary>The last frame the renderer was drawn (or prepared for).</summary>
    public long LastFrame { get; set; }

    /// <summary>The image is not remade before this frame.</summary>
    public long NextRemakeFrame { get; set; }

    /// <summary>No image is tried again before this frame: the last one did not fit.</summary>
    public long NoRoomUntil { get; set; }

    public void NoteDrawn(in SKMatrix artToDevice)
    {
        Moving = _drawn && artToDevice != _last;
        SteadyDraws = _drawn && !Moving ? SteadyDraws + 1 : 0;
        _last = artToDevice;
        _drawn = true;
    }

    /// <summary>Lets go of the image and of the one being made when they are not of this sprite and texture.</summary>
    public long ForgetOther(Sprite sprite, Texture? texture)
    {
        if (Pending != null && !Pending.IsFor(sprite, texture)) AbandonPending();
        if (Image == null || Image.IsFor(sprite, texture)) return 0;
        return DropImage();
    }

    public void AbandonPending()
    {
        Pending?.Abandon();
        Pending = null;
    }

    /// <summary>Disposes the image; returns the bytes freed.</summary>
    public long DropImage()
    {
        var bytes = Image?.Bytes ?? 0;
        Image?.Dispose();
        Image = null;
        return bytes;
    }

    public void Dispose()
    {
        AbandonPending();
        DropImage();
    }
}
