using Chatterpup.Engine.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Kit;

/// <summary>The clips buttons and the drop-down menu play. Clips are immutable, so one instance serves every player.</summary>
public static class ButtonClips
{
    private const float OpenSeconds = 0.25f;
    private const float ButtonsShowAt = 0.08f;

    /// <summary>A quick squash and rebound (0.15 s at the speed 2 it is played at).</summary>
    public static AnimationClip Press { get; } = AnimationClip.Build(PlatformNames.PressClip, 0.3f).Smooth()
        .Scale("", (0f, 1f, 1f), (0.1f, 0.82f, 0.82f), (0.22f, 1.06f, 1.06f), (0.3f, 1f, 1f));

    /// <summary>
    /// The drop-down menu unrolling from under the cog: the panel grows to full height and its buttons appear
    /// once there is room for them. Played backwards it rolls up and hides them again.
    /// </summary>
    /// <param name="panel">path of the panel that unrolls (pivot at its top)</param>
    /// <param name="buttons">paths of the menu's buttons</param>
    /// <param name="closedOnly">path of what only the closed menu shows (the toggle's caption, which the panel covers)</param>
    public static AnimationClip MenuOpen(string panel, IReadOnlyList<string> buttons, string closedOnly)
    {
        var clip = AnimationClip.Build(PlatformNames.PressClip, OpenSeconds).Smooth()
            .ScaleY(panel, (0f, 0f), (OpenSeconds, 1f))
            .Active(closedOnly, (0f, true), (ButtonsShowAt, false));
        foreach (var button in buttons) clip.Active(button, (0f, false), (ButtonsShowAt, true));
        return clip;
    }

    /// <summary>The closed menu: rolled up, its buttons hidden.</summary>
    public static AnimationClip MenuClosed(string panel, IReadOnlyList<string> buttons, string closedOnly)
    {
        var clip = AnimationClip.Build(PlatformNames.IdleClip, 0f).ScaleY(panel, (0f, 0f)).Active(closedOnly, (0f, true));
        foreach (var button in buttons) clip.Active(button, (0f, false));
        return clip;
    }
}
