using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Platform;

namespace Chatterpup.DressUp;

/// <summary>Turns the wardrobe's drawings into buttons: a collider for the hit test and the press clip.</summary>
internal static class WardrobeButtons
{
    /// <summary>A round button's hit area: its disc, without the shadow.</summary>
    public static readonly Vector2 RoundSize = new(0.8f, 0.8f);

    private const float PressLength = 0.3f;

    /// <summary>
    /// Gives <paramref name="button"/> a collider of <paramref name="size"/> and a press clip that squashes
    /// and rebounds the objects at <paramref name="paths"/> under it (the button itself when none are given).
    /// </summary>
    public static GameObject Make(GameObject button, Vector2 size, params string[] paths)
    {
        button.AddComponent<BoxCollider>().Size = new Vector3(size, 1f);
        var clip = AnimationClip.Build(PlatformNames.PressClip, PressLength).Smooth();
        foreach (var path in paths.Length == 0 ? new[] { "" } : paths)
            clip.Scale(path, (0f, 1f, 1f), (0.1f, 0.82f, 0.82f), (0.22f, 1.06f, 1.06f), (PressLength, 1f, 1f));
        button.AddComponent<ClipPlayer>().AddClip(clip);
        return button;
    }
}
