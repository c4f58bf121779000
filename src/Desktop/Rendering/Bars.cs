using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>The colour of the letterbox bars around the game area.</summary>
internal static class Bars
{
    public static readonly SKColor Color = new(0x15, 0x12, 0x1A);
}
