using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Games.Shared.FlyingPup;

/// <summary>
/// What the two flying games' pups show alike: a beat of the wings on every flap, the score's pop and the
/// "new best!" stamp on a point, and on a crash the hurt pup, a flash over the scene and a burst of stars.
/// </summary>
public abstract class FlyingPupFeedback : Component
{
    public const string PopClip = "ScorePop";

    private const int CrashStarCount = 16;

    public Rigidbody? Dog { get; set; }
    public FlyingPupPose? Pose { get; set; }
    public ClipPlayer? ScorePop { get; set; }
    public NewBestBanner? Banner { get; set; }
    public ClipPlayer? Flash { get; set; }
    public ParticleEmitter? CrashStars { get; set; }

    public void Flap() => Pose?.Flap();

    protected void PopScore(int score)
    {
        ClipReplay.Replay(ScorePop, PopClip);
        Banner?.ScoreChanged(score);
    }

    protected void Hurt()
    {
        if (Pose != null) Pose.Hurt = true;
        if (Flash != null)
        {
            Flash.GameObject.SetActive(true);
            ClipReplay.Replay(Flash, FlashSheetBuilder.Clip);
        }
        Burst(CrashStars, CrashStarCount);
    }

    /// <summary>Sends <paramref name="count"/> particles of <paramref name="emitter"/> out from where the pup is.</summary>
    protected void Burst(ParticleEmitter? emitter, int count)
    {
        if (emitter == null || Dog == null) return;
        emitter.Transform.Position = Dog.Transform.Position;
        emitter.Emit(count);
    }
}
