using Chatterpup.Engine.Animation;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.FlyingPup;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// What makes the box feel alive, apart from its rules: the pup beats its wings on every hop and squashes
/// against the walls, its ears stream with its speed, a point pops the big score, a candy is snapped up, the
/// first point past the best stamps "new best!", and a crash shakes the box, flashes it and sends stars
/// flying round the pup's head.
/// </summary>
public sealed class SpikesFeedback : FlyingPupFeedback
{
    public const string SquashClip = "WallSquash", ShakeClip = "BoxShake";

    public ClipPlayer? Squash { get; set; }
    public ClipPlayer? Shake { get; set; }

    public void Hop() => Flap();

    public void Wall() => ClipReplay.Replay(Squash, SquashClip);

    public void Candy() => Pose?.Chomp();

    public void Point(int score) => PopScore(score);

    public void Crash()
    {
        ClipReplay.Replay(Shake, ShakeClip);
        Hurt();
    }
}
