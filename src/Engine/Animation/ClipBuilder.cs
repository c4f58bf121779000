using Chatterpup.Engine.Rendering;

namespace Chatterpup.Engine.Animation;

/// <summary>
/// Declares a clip in code. Keys are (time, value…) tuples; <see cref="Smooth"/> and <see cref="Linear"/>
/// choose the interpolation of the keys declared after them (linear at first); shown/hidden keys always step.
/// The builder converts to the finished <see cref="AnimationClip"/> where one is expected.
/// </summary>
public sealed class ClipBuilder
{
    private readonly string _name;
    private readonly float _length;
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private WrapMode _wrap = WrapMode.Once;
    private Interpolation _mode = Interpolation.Linear;

    internal ClipBuilder(string name, float length)
    {
        _name = name;
        _length = length;
    }

    public ClipBuilder Wrap(WrapMode mode) { _wrap = mode; return this; }
    public ClipBuilder Smooth() { _mode = Interpolation.Smooth; return this; }
    public ClipBuilder Linear() { _mode = Interpolation.Linear; return this; }

    /// <summary>Any property with full control over each key's interpolation.</summary>
    public ClipBuilder Track(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        _tracks.Add(new AnimationTrack(path, property, new AnimationCurve(keys)));
        return this;
    }

    public ClipBuilder PositionX(string path, params (float Time, float X)[] keys) => Add(path, AnimatedProperty.PositionX, keys);
    public ClipBuilder PositionY(string path, params (float Time, float Y)[] keys) => Add(path, AnimatedProperty.PositionY, keys);
    public ClipBuilder PositionZ(string path, params (float Time, float Z)[] keys) => Add(path, AnimatedProperty.PositionZ, keys);

    /// <summary>Local x and y; z is left alone.</summary>
    public ClipBuilder Position(string path, params (float Time, float X, float Y)[] keys)
        => Add(path, AnimatedProperty.PositionX, keys.Select(k => (k.Time, k.X)))
          .Add(path, AnimatedProperty.PositionY, keys.Select(k => (k.Time, k.Y)));

    public ClipBuilder Position(string path, params (float Time, float X, float Y, float Z)[] keys)
        => Position(path, keys.Select(k => (k.Time, k.X, k.Y)).ToArray())
          .Add(path, AnimatedProperty.PositionZ, keys.Select(k => (k.Time, k.Z)));

    public ClipBuilder RotationX(string path, params (float Time, float Degrees)[] keys) => Add(path, AnimatedProperty.RotationX, keys);
    public ClipBuilder RotationY(string path, params (float Time, float Degrees)[] keys) => Add(path, AnimatedProperty.RotationY, keys);

    /// <summary>Rotation in the screen plane, in degrees, counter-clockwise.</summary>
    public ClipBuilder RotationZ(string path, params (float Time, float Degrees)[] keys) => Add(path, AnimatedProperty.RotationZ, keys);

    /// <summary>Local Euler angles in degrees, interpolated per axis.</summary>
    public ClipBuilder Rotation(string path, params (float Time, float X, float Y, float Z)[] keys)
        => RotationX(path, keys.Select(k => (k.Time, k.X)).ToArray())
          .RotationY(path, keys.Select(k => (k.Time, k.Y)).ToArray())
          .RotationZ(path, keys.Select(k => (k.Time, k.Z)).ToArray());

    /// <summary>Uniform scale: x, y and z take the same value.</summary>
    public ClipBuilder Scale(string path, params (float Time, float Factor)[] keys)
        => ScaleX(path, keys).ScaleY(path, keys).ScaleZ(path, keys);

    /// <summary>Scale in x and y; z is left alone.</summary>
    public ClipBuilder Scale(string path, params (float Time, float X, float Y)[] keys)
        => Add(path, AnimatedProperty.ScaleX, keys.Select(k => (k.Time, k.X)))
          .Add(path, AnimatedProperty.ScaleY, keys.Select(k => (k.Time, k.Y)));

    public ClipBuilder ScaleX(string path, params (float Time, float X)[] keys) => Add(path, AnimatedProperty.ScaleX, keys);
    public ClipBuilder ScaleY(string path, params (float Time, float Y)[] keys) => Add(path, AnimatedProperty.ScaleY, keys);
    public ClipBuilder ScaleZ(string path, params (float Time, float Z)[] keys) => Add(path, AnimatedProperty.ScaleZ, keys);

    /// <summary>Tint of the target's sprite or text, alpha included.</summary>
    public ClipBuilder Color(string path, params (float Time, Color Tint)[] keys)
        => Add(path, AnimatedProperty.ColorR, keys.Select(k => (k.Time, k.Tint.R)))
          .Add(path, AnimatedProperty.ColorG, keys.Select(k => (k.Time, k.Tint.G)))
          .Add(path, AnimatedProperty.ColorB, keys.Select(k => (k.Time, k.Tint.B)))
          .Add(path, AnimatedProperty.ColorA, keys.Select(k => (k.Time, k.Tint.A)));

    /// <summary>Only the tint's alpha, for fades.</summary>
    public ClipBuilder Alpha(string path, params (float Time, float Alpha)[] keys) => Add(path, AnimatedProperty.ColorA, keys);

    /// <summary>Shows or hides the target (its active self) from each key's time on.</summary>
    public ClipBuilder Active(string path, params (float Time, bool Shown)[] keys)
        => Track(path, AnimatedProperty.Active, keys.Select(k => new Keyframe(k.Time, k.Shown ? 1f : 0f, Interpolation.Step)).ToArray());

    /// <summary>Sends <paramref name="method"/> (with <paramref name="argument"/>) to the animated object when the playhead passes <paramref name="time"/>.</summary>
    public ClipBuilder Event(float time, string method, object? argument = null)
    {
        _events.Add(new AnimationEvent(time, method, argument));
        return this;
    }

    public AnimationClip Create() => new(_name, _length, _wrap, _tracks, _events);

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Create();

    private ClipBuilder Add(string path, AnimatedProperty property, IEnumerable<(float Time, float Value)> keys)
        => Track(path, property, keys.Select(k => new Keyframe(k.Time, k.Value, _mode)).ToArray());

    private ClipBuilder Add(string path, AnimatedProperty property, (float Time, float Value)[] keys)
        => Add(path, property, (IEnumerable<(float, float)>)keys);
}
