using System.Numerics;
using SkiaSharp;

namespace Chatterpup.Engine.Rendering;

/// <summary>
/// A vector drawing recorded once. The drawing is made in art units on a canvas of
/// <see cref="ArtWidth"/> × <see cref="ArtHeight"/> with y pointing down; <see cref="UnitsPerWorld"/> art units
/// make one world unit. The pivot is normalised from the bottom-left (0.5, 0.5 = centre).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, float artWidth, float artHeight, Action<SKCanvas> draw, Vector2? pivot = null, float unitsPerWorld = 100f)
    {
        Name = name;
        ArtWidth = artWidth;
        ArtHeight = artHeight;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        UnitsPerWorld = unitsPerWorld;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, artWidth, artHeight));
        draw(canvas);
        Picture = recorder.EndRecording();
    }

    public string Name { get; }
    public float ArtWidth { get; }
    public float ArtHeight { get; }
    public Vector2 Pivot { get; }
    public float UnitsPerWorld { get; }
    public SKPicture Picture { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(ArtWidth / UnitsPerWorld, ArtHeight / UnitsPerWorld);
}
