/*
 * Maps a channel, an object plus one animated property, to the single float behind it: a transform
 * component, the active flag or a tint component. TrackBinder asks IsColor and HasTint before it
 * makes a channel, so colour tracks bind only to objects with a sprite or label. PoseMixer calls
 * Read for the share its weights leave open when a channel has no default, and Write for the
 * result, in both cases after checking that the target is not destroyed.
 */
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Engine.Animation;

/// <summary>Reads and writes single animated values on objects, one component of a vector or colour at a time.</summary>
internal static class PropertyAccess
{
    /// <summary>
    /// Relies on the colour members standing together in the enum from ColorR to ColorA; a member
    /// placed between them would count as a colour.
    /// </summary>
    public static bool IsColor(AnimatedProperty p) => p is >= AnimatedProperty.ColorR and <= AnimatedProperty.ColorA;

    public static bool HasTint(Core.GameObject target)
        => target.GetComponent<SpriteRenderer>() != null || target.GetComponent<TextLabel>() != null;

    public static float Read(Channel c)
    {
        var t = c.Target.Transform;
        // A property without an arm falls through to the tint and there to alpha, so a new
        // non-colour property needs its own arm in both Read and Write.
        return c.Property switch
        {
            AnimatedProperty.PositionX => t.LocalPosition.X,
            AnimatedProperty.PositionY => t.LocalPosition.Y,
            AnimatedProperty.PositionZ => t.LocalPosition.Z,
            AnimatedProperty.RotationX => t.LocalEulerAngles.X,
            AnimatedProperty.RotationY => t.LocalEulerAngles.Y,
            AnimatedProperty.RotationZ => t.LocalEulerAngles.Z,
            AnimatedProperty.ScaleX => t.LocalScale.X,
            AnimatedProperty.ScaleY => t.LocalScale.Y,
            AnimatedProperty.ScaleZ => t.LocalScale.Z,
            AnimatedProperty.Active => c.Target.ActiveSelf ? 1f : 0f,
            _ => ColorComponent(ReadTint(c.Target), c.Property),
        };
    }

    public static void Write(Channel c, float value)
    {
        var t = c.Target.Transform;
        switch (c.Property)
        {
            // The whole vector is read and put back with one component changed, so the X, Y and Z
            // channels of an object can be written in any order.
            case AnimatedProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = value }; break;
            case AnimatedProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = value }; break;
            case AnimatedProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = value }; break;
            case AnimatedProperty.RotationX: t.LocalEulerAngles = t.LocalEulerAngles with { X = value }; break;
            case AnimatedProperty.RotationY: t.LocalEulerAngles = t.LocalEulerAngles with { Y = value }; break;
            case AnimatedProperty.RotationZ: t.LocalEulerAngles = t.LocalEulerAngles with { Z = value }; break;
            case AnimatedProperty.ScaleX: t.LocalScale = t.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = value }; break;
            case AnimatedProperty.ScaleZ: t.LocalScale = t.LocalScale with { Z = value }; break;
            // Blending turns the flag into a fraction: active (1) at weight 0.4 over a default of
            // 0 arrives as 0.4 and hides the object, while weight 0.5 shows it.
            case AnimatedProperty.Active: c.Target.SetActive(value >= 0.5f); break;
            default: WriteTint(c.Target, c.Property, value); break;
        }
    }

    /// <summary>
    /// The sprite's colour wins when the object has both components; with neither, the result is
    /// white.
    /// </summary>
    private static Color ReadTint(Core.GameObject target)
        => target.GetComponent<SpriteRenderer>()?.Color ?? target.GetComponent<TextLabel>()?.Color ?? Color.White;

    private static void WriteTint(Core.GameObject target, AnimatedProperty p, float value)
    {
        // Sprite and label both take the component, and each keeps its own other three.
        if (target.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = WithComponent(sprite.Color, p, value);
        if (target.GetComponent<TextLabel>() is { } label) label.Color = WithComponent(label.Color, p, value);
    }

    private static float ColorComponent(Color c, AnimatedProperty p) => p switch
    {
        AnimatedProperty.ColorR => c.R,
        AnimatedProperty.ColorG => c.G,
        AnimatedProperty.ColorB => c.B,
        _ => c.A,
    };

    private static Color WithComponent(Color c, AnimatedProperty p, float v) => p switch
    {
        AnimatedProperty.ColorR => c with { R = v },
        AnimatedProperty.ColorG => c with { G = v },
        AnimatedProperty.ColorB => c with { B = v },
        _ => c with { A = v },
    };
}
