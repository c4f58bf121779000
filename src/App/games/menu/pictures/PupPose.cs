using SkiaSharp;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>
/// How the pup stands in a tile's picture: the whole dog or its head alone, ears swung out (degrees, positive
/// lifts both outwards as in flight), where it looks (−1…1 each way, y down), how wide the mouth is open
/// (0…1) and how far the tail swings (degrees).
/// </summary>
internal sealed record PupPose(bool Whole = true, float EarSwing = 0, SKPoint Look = default, float MouthOpen = 0, float TailSwing = 0);
