using System.Numerics;

namespace Chatterpup.Tutorial;

/// <summary>What the tutorial makes of a stroke, in screen pixels (origin bottom-left).</summary>
public static class SwipeJudge
{
    public enum Gesture { None, Left, Up }

    /// <summary>
    /// Left when the stroke went left by more than a quarter of the screen's width, else up when it rose by more
    /// than a fifth of its height: a long diagonal stroke up and to the left counts as left.
    /// </summary>
    public static Gesture Judge(Vector2 press, Vector2 release, float screenWidth, float screenHeight)
    {
        float dx = release.X - press.X, dy = release.Y - press.Y;
        if (-dx > screenWidth * 0.25f) return Gesture.Left;
        return dy > screenHeight / 5f ? Gesture.Up : Gesture.None;
    }

    /// <summary>A slap: the pointer moved left by more than a fifteenth of the screen's width.</summary>
    public static bool IsSlap(float pressX, float releaseX, float screenWidth) => pressX - releaseX > screenWidth / 15f;
}
