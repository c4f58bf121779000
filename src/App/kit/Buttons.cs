using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Platform;

namespace Chatterpup.Kit;

/// <summary>Turns drawn objects into buttons the hit test finds.</summary>
public static class Buttons
{
    /// <summary>Hit area of the art's round buttons: the disc, without its shadow.</summary>
    public static readonly Vector2 RoundSize = new(0.8f, 0.8f);

    /// <summary>
    /// Gives <paramref name="button"/> a collider of <paramref name="size"/> (world units at scale 1) centred
    /// on <paramref name="centre"/>, and the press clip when its name marks it as a button ("Dugme").
    /// </summary>
    public static GameObject Make(GameObject button, Vector2 size, Vector2 centre = default)
    {
        var collider = button.AddComponent<BoxCollider>();
        collider.Size = new Vector3(size, 1f);
        collider.Center = new Vector3(centre, 0f);
        if (button.Name.Contains(PlatformNames.ButtonMark, StringComparison.Ordinal)) button.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        return button;
    }
}
