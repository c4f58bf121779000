using Chatterpup.Art.Dog;
using SkiaSharp;

namespace Chatterpup.Art.Wardrobe;

/// <summary>
/// Where hats and glasses sit on the dog's head, in the dog's shared drawing space (art units, y down).
/// Every piece is drawn where it is worn and placed under the head part, so it follows every pose.
/// </summary>
internal static class HeadwearSpace
{
    /// <summary>The head part's pivot (the neck), which pieces are placed from.</summary>
    public static readonly SKPoint HeadPivot = DogHeadArt.NeckPivot;

    /// <summary>The middle of the crown of the head, just above the ears' roots: where a hat rests.</summary>
    public static readonly SKPoint Crown = new(300, 100);

    /// <summary>The middle between the eyes, on their centre line: where glasses rest.</summary>
    public static readonly SKPoint EyeLine = new(300, 206);

    public const float EyeLeftX = 250f;
    public const float EyeRightX = 350f;

    /// <summary>The head's width at the eyes' line (its outline crosses it near here).</summary>
    public const float TempleLeftX = 156f;
    public const float TempleRightX = 444f;

    /// <summary>Draws <paramref name="draw"/> turned by <paramref name="degrees"/> about <paramref name="pivot"/>.</summary>
    public static void Tilted(SKCanvas canvas, SKPoint pivot, float degrees, Action draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, pivot.X, pivot.Y);
        draw();
        canvas.Restore();
    }
}
