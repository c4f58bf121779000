using System.Numerics;

namespace Chatterpup.Pet;

/// <summary>
/// Tells a swipe from its start and end in screen pixels (origin bottom-left): a third of the screen's width
/// sideways, else a fifth of its height up or down. Sideways wins when both hold.
/// </summary>
public static class SwipeRule
{
    public static Swipe Classify(Vector2 start, Vector2 end, float screenWidth, float screenHeight)
    {
        var dx = start.X - end.X;
        var dy = start.Y - end.Y;
        if (dx > screenWidth / 3) return Swipe.Left;
        if (dx < -screenWidth / 3) return Swipe.Right;
        if (dy > screenHeight / 5) return Swipe.Down;
        if (dy < -screenHeight / 5) return Swipe.Up;
        return Swipe.None;
    }
}
