using System.Numerics;

namespace Chatterpup.Desktop.Windowing;

/// <summary>
/// The 9:16 game area centred in a window of any shape, in window pixels (origin top-left), and the mapping
/// from window pixels to game pixels with the origin at the game area's bottom-left.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        // Compare in integers so a window of exactly 9:16 gets no bars from rounding.
        if ((long)windowWidth * AspectHeight > (long)windowHeight * AspectWidth)
        {
            var w = Math.Max(1, (int)Math.Round(windowHeight * (double)AspectWidth / AspectHeight));
            return new Letterbox((windowWidth - w) / 2, 0, w, windowHeight);
        }
        var h = Math.Max(1, (int)Math.Round(windowWidth * (double)AspectHeight / AspectWidth));
        return new Letterbox(0, (windowHeight - h) / 2, windowWidth, h);
    }

    public bool Contains(Vector2 windowPixel)
        => windowPixel.X >= X && windowPixel.X < X + Width && windowPixel.Y >= Y && windowPixel.Y < Y + Height;

    /// <summary>Game pixels, origin bottom-left; points outside the area map outside [0, size).</summary>
    public Vector2 ToGame(Vector2 windowPixel) => new(windowPixel.X - X, Y + Height - windowPixel.Y);

    /// <summary>As <see cref="ToGame"/>, held inside the area (for drags that leave it).</summary>
    public Vector2 ToGameClamped(Vector2 windowPixel)
    {
        var g = ToGame(windowPixel);
        return new Vector2(Math.Clamp(g.X, 0, Width), Math.Clamp(g.Y, 0, Height));
    }
}
