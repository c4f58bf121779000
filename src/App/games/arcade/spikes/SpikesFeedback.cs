using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.FlyingPup;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// What makes the box feel alive, apart from its rules: the pup beats its wings on every hop and squashes
/// against the walls, its ears stream with its speed, a point pops the big score, a candy is snapped up, the
/// first point past the best stamps "new best!", and a crash shakes the box, flashes it and sends stars
/// flying round the pup's head.
/// </summary>
public sealed class SpikesFeedback : Component
{
    public const string PopClip = "ScorePop", SquashClip = "WallSquash", ShakeClip = "BoxShake";

    private const int CrashStarCount = 16;

    public Rigidbody? Dog { get; set; }
    public FlyingPupPose? Pose { get; set; }
    public ClipPlayer? Squash { get; set; }
    public ClipPlayer? ScorePop { get; set; }
    public NewBestBanner? Banner { get; set; }
    public ClipPlayer? Shake { get; set; }
    public ClipPlayer? Flash { get; set; }
    public ParticleEmitter? CrashStars { get; set; }

    public void Hop() => Pose?.Flap();

    public void Wall() => ClipReplay.Replay(Squash, SquashClip);

    public void Candy() => Pose?.Chomp();

    public void Point(int score)
    {
        ClipReplay.Replay(ScorePop, PopClip);
        Banner?.ScoreChanged(score);
    }

    public void Crash()
    {
        if (Pose != null) Pose.Hurt = true;
        ClipReplay.Replay(Shake, ShakeClip);
        if (CrashStars != null && Dog != null)
        {
            CrashStars.Transform.Position = Dog.Transform.Position;
            CrashStars.Emit(CrashStarCount);
        }
        if (Flash == null) return;
        Flash.GameObject.SetActive(true);
        ClipReplay.Replay(Flash, FlashSheetBuilder.Clip);
    }
}
