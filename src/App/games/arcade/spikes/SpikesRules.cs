using System.Numerics;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>The spikes game's fixed numbers: the box's gravity, the hops, the candy's place and the moments after a turn, a catch and the end.</summary>
public static class SpikesRules
{
    public static readonly Vector3 Gravity = new(0, -12f, 0);

    public const float StartSpeedX = 3f, HopSpeedY = 5f, FirstHopY = 1f;
    public const float CandyDelay = 0.3f, CandyFadeSeconds = 0.2f, TextSeconds = 1f, ColliderOffAfter = 1.5f;

    /// <summary>Where a candy appears: this far either side of the middle, between these heights.</summary>
    public const float CandyNearX = 1.5f, CandyFarX = 1.9f, CandyLowY = -2.5f, CandyHighY = 3.5f;

    /// <summary>The trail's three puffs grow: their scale against the template's, a tenth of a second apart, pushed into the box.</summary>
    public const float FirstPuff = 0.6f, SecondPuff = 0.9f, ThirdPuff = 1.2f, PuffGap = 0.1f, PuffPush = 3f;

    public const int PointsPerFade = 5;

    /// <summary>The trail is made of the third of the bubble templates.</summary>
    public const int BubbleTemplate = 2;
}
