using Chatterpup.Engine.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>The press animation of the screens' buttons. Clips are immutable, so one instance serves every button.</summary>
public static class ButtonPress
{
    /// <summary>A quick squash and rebound (0.15 s at the speed 2 it is played at).</summary>
    public static AnimationClip Clip { get; } = AnimationClip.Build(AppComponent.PressClip, 0.3f).Smooth()
        .Scale("", (0f, 1f, 1f), (0.1f, 0.86f, 0.86f), (0.22f, 1.05f, 1.05f), (0.3f, 1f, 1f));
}
