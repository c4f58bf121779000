using System.Numerics;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>The flappy game's fixed numbers and the small rules built on them, free of the scene.</summary>
public static class FlappyRules
{
    public static readonly Vector3 Gravity = new(0, -20f, 0);

    public const int PoleCount = 10;

    /// <summary>Ten poles 3.5 units apart: a recycled pole moves one whole row ahead.</summary>
    public const float PoleSpacing = 3.5f;
    public const float RecycleDistance = PoleCount * PoleSpacing;
    public const float LowestPole = -0.6f, HighestPole = 3f;

    /// <summary>Points that move no pole: the first poles passed stay behind the dog.</summary>
    public const int PointsBeforeRecycling = 3;

    public const float StartSpeed = 2f, StartImpulse = 7f, FlapImpulse = 13f;
    public const float DefaultMaxSpeed = 6f;

    /// <summary>At or above this height a tap does not lift the dog.</summary>
    public const float Ceiling = 5.2f;

    public const float TiltPerSpeed = 3f, MaxTilt = 45f;

    /// <summary>How long a gap waits after a point before it can score again.</summary>
    public const float GapRearmSeconds = 1.5f;

    /// <summary>From the crash until the dog and the backgrounds stop.</summary>
    public const float StopAfterSeconds = 1f;

    public static bool CanFlap(float height) => height < Ceiling;

    /// <summary>The velocity after the per-frame cap: upward speed above <paramref name="maxSpeed"/> is cut back to it.</summary>
    public static Vector3 Capped(Vector3 velocity, float maxSpeed)
        => velocity.Y > maxSpeed ? new Vector3(velocity.X, maxSpeed, 0) : velocity;

    public static bool Recycles(int score) => score > PointsBeforeRecycling;

    public static int NextPole(int pole) => (pole + 1) % PoleCount;

    /// <summary>A recycled pole: a whole row ahead, at the new height, on the z = 0 plane.</summary>
    public static Vector3 Recycled(Vector3 pole, float height) => new(pole.X + RecycleDistance, height, 0);

    /// <summary>The dog's picture turns with its vertical speed, nose up when rising, at most 45° either way.</summary>
    public static float TiltDegrees(float verticalSpeed) => Math.Clamp(verticalSpeed * TiltPerSpeed, -MaxTilt, MaxTilt);
}
