using System.Globalization;
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// What the player sees and hears of a catch, a miss and a spoiled bite, beyond the rules: the "+1" pop and
/// the HUD's score bouncing, a splat where food lands, the miss counter's wobble, the dog's faces, a shake.
/// </summary>
public sealed class FoodFeedback : AppComponent
{
    public const string Bounce = "Bounce";

    /// <summary>How far below the drop point a splat lies: on the blanket.</summary>
    public const float GroundY = -4.3f;

    public TextLabel? RunningScore { get; set; }
    public ClipPlayer? MissCounter { get; set; }
    public CatcherDog? Dog { get; set; }
    public EffectRing? Pops { get; set; }
    public EffectRing? Splats { get; set; }
    public AudioSource? SplatSound { get; set; }
    public AudioSource? YuckSound { get; set; }
    public ScreenShake? Shake { get; set; }

    public void Caught(Vector3 at, int score)
    {
        if (RunningScore != null)
        {
            RunningScore.Text = score.ToString(CultureInfo.InvariantCulture);
            Replay(RunningScore.GetComponent<ClipPlayer>());
        }
        Pops?.Show(at with { Z = 0 });
        Dog?.Chomp();
    }

    public void Missed(Vector3 at)
    {
        Splats?.Show(new Vector3(at.X, GroundY, 0));
        SplatSound?.Play();
        Replay(MissCounter);
        Dog?.Sigh();
    }

    public void Spoiled()
    {
        YuckSound?.Play();
        Dog?.Yuck();
        Shake?.Shake(0.12f);
    }

    private static void Replay(ClipPlayer? player)
    {
        if (player == null) return;
        player.Stop();
        player.Play(Bounce);
    }
}
