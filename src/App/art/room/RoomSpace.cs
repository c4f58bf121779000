using SkiaSharp;

namespace Chatterpup.Art.Room;

/// <summary>
/// The room's drawing space: art units (100 = 1 world unit), y down, 600 × 1040 units centred on the
/// world origin, a little larger than the 5.625 × 10 view so that no edge shows.
/// </summary>
internal static class RoomSpace
{
    public const float Width = 600f;
    public const float Height = 1040f;
    public static readonly SKPoint Centre = new(Width / 2, Height / 2);

    /// <summary>Where the wall meets the floor.</summary>
    public const float FloorTop = 716f;
}
