using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.FlyingPup;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>
/// What makes the flight feel alive, apart from its rules: the pup beats its wings on every flap and its ears
/// stream with its speed, a point pops the score and bursts the candy into sparkles, the first point past
/// the best stamps "new best!", and a crash flashes the sky while the dizzy pup tumbles away in a shower of
/// stars.
/// </summary>
public sealed class FlappyFeedback : Component
{
    public const string PopClip = "ScorePop", TumbleClip = "Tumble";

    private const int Sparkles = 10, Stars = 16;

    public Rigidbody? Dog { get; set; }
    public FlyingPupPose? Pose { get; set; }
    public ClipPlayer? ScorePop { get; set; }
    public ParticleEmitter? Sparkle { get; set; }
    public NewBestBanner? Banner { get; set; }
    public ClipPlayer? Flash { get; set; }
    public ParticleEmitter? CrashStars { get; set; }
    public ClipPlayer? Tumble { get; set; }

    public void Flap() => Pose?.Flap();

    public void Point(int score)
    {
        ClipReplay.Replay(ScorePop, PopClip);
        Pose?.Chomp();
        Burst(Sparkle, Sparkles);
        Banner?.ScoreChanged(score);
    }

    /// <summary>The crash, where the pup's picture is at that moment.</summary>
    public void Crash(Transform? picture)
    {
        if (Pose != null) Pose.Hurt = true;
        if (Flash != null)
        {
            Flash.GameObject.SetActive(true);
            ClipReplay.Replay(Flash, FlashSheetBuilder.Clip);
        }
        Burst(CrashStars, Stars);
        if (Tumble == null || picture == null) return;
        Tumble.Transform.Position = picture.Position;
        Tumble.Transform.EulerAngles = picture.EulerAngles;
        Tumble.GameObject.SetActive(true);
        ClipReplay.Replay(Tumble, TumbleClip);
    }

    private void Burst(ParticleEmitter? emitter, int count)
    {
        if (emitter == null || Dog == null) return;
        emitter.Transform.Position = Dog.Transform.Position;
        emitter.Emit(count);
    }
}
