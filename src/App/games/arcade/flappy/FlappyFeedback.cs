using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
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
public sealed class FlappyFeedback : FlyingPupFeedback
{
    public const string TumbleClip = "Tumble";

    private const int Sparkles = 10;

    public ParticleEmitter? Sparkle { get; set; }
    public ClipPlayer? Tumble { get; set; }

    public void Point(int score)
    {
        PopScore(score);
        Pose?.Chomp();
        Burst(Sparkle, Sparkles);
    }

    /// <summary>The crash, where the pup's picture is at that moment.</summary>
    public void Crash(Transform? picture)
    {
        Hurt();
        if (Tumble == null || picture == null) return;
        Tumble.Transform.Position = picture.Position;
        Tumble.Transform.EulerAngles = picture.EulerAngles;
        Tumble.GameObject.SetActive(true);
        ClipReplay.Replay(Tumble, TumbleClip);
    }
}
