namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The watch-out game's rules that need no scene: which side gets the big figure, how the movers speed up,
/// how long the pause between passes is, and when the colours and backgrounds turn.
/// </summary>
public static class WatchOutRules
{
    public const float StartSpeed = 0.06f;

    /// <summary>The movers travel speed × this many units per second.</summary>
    public const float UnitsPerSpeed = 55f;

    public const int ColourCount = 8;

    /// <summary>Seconds after the first jump of a pass at which the pass scores, if the game is still on.</summary>
    public const float PointDelay = 1f;

    /// <summary>The figures stand this far either side of the middle; the movers start here.</summary>
    public const float FigureX = 2.55f;
    public static readonly System.Numerics.Vector3 MoverStart = new(0, -1.5f, 0);

    /// <summary>A pass draws 0 … 99; below 50 the left figure is the big one.</summary>
    public static bool LeftIsBig(int draw) => draw < 50;

    /// <summary>The speed step a point adds, chosen by the score the point makes.</summary>
    public static float SpeedStep(int score) => score < 10 ? 0.0004f : score < 20 ? 0.0002f : 0.0001f;

    /// <summary>Seconds between a pass's end and the next pass.</summary>
    public static float PassPause(int score) => score < 5 ? 0.5f : score < 10 ? 0.4f : score < 20 ? 0.3f : 0.2f;

    public static bool ChangesColour(int score) => score % 5 == 0;

    /// <summary>The next colour of the cycle; coming back to the first swaps the background.</summary>
    public static int NextColour(int colour) => (colour + 1) % ColourCount;

    /// <summary>Which of the four figures (0 left big, 1 left small, 2 right big, 3 right small) the taps jump.</summary>
    public static (int Left, int Right) Jumpers(bool leftIsBig) => leftIsBig ? (0, 3) : (1, 2);
}
