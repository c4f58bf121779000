using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Declares a clip of the puppet in terms of its parts: turns and shifts are offsets from the part's rest
/// pose, read when the clip is declared (so declare clips on a puppet at rest). Keys ease in and out.
/// </summary>
internal sealed class DogClip
{
    private readonly DogRig _rig;
    private readonly ClipBuilder _clip;

    public DogClip(DogRig rig, string name, float length, bool loop = false)
    {
        _rig = rig;
        _clip = AnimationClip.Build(name, length).Wrap(loop ? WrapMode.Loop : WrapMode.Once).Smooth();
    }

    /// <summary>Turns <paramref name="part"/> by degrees (counter-clockwise) away from its rest angle.</summary>
    public DogClip Turn(Transform part, params (float Time, float Degrees)[] keys)
    {
        var rest = part.LocalEulerAngles.Z;
        _clip.RotationZ(PathOf(part), keys.Select(k => (k.Time, rest + k.Degrees)).ToArray());
        return this;
    }

    /// <summary>Moves <paramref name="part"/> by world units away from its rest position.</summary>
    public DogClip Shift(Transform part, params (float Time, float X, float Y)[] keys)
    {
        var rest = part.LocalPosition;
        _clip.Position(PathOf(part), keys.Select(k => (k.Time, rest.X + k.X, rest.Y + k.Y)).ToArray());
        return this;
    }

    /// <summary>Scales <paramref name="part"/> in x and y (1 is its drawn size).</summary>
    public DogClip Stretch(Transform part, params (float Time, float X, float Y)[] keys)
    {
        _clip.Scale(PathOf(part), keys);
        return this;
    }

    public DogClip Show(Transform part, params (float Time, bool Shown)[] keys)
    {
        _clip.Active(PathOf(part), keys);
        return this;
    }

    /// <summary>Tints the part's sprite (white is its drawn colour).</summary>
    public DogClip Tint(Transform part, params (float Time, Color Tint)[] keys)
    {
        _clip.Color(PathOf(part), keys);
        return this;
    }

    /// <summary>Opens the mouth as <see cref="DogRig.SetMouthOpen"/> does: 0 shut … 1 wide open.</summary>
    public DogClip Mouth(params (float Time, float Open)[] keys)
    {
        var (shut, open) = (MouthPose(0f), MouthPose(1f));
        float Between(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
        var inside = PathOf(_rig.MouthInside);
        _clip.ScaleX(inside, keys.Select(k => (k.Time, Between(shut.Width, open.Width, k.Open))).ToArray());
        _clip.ScaleY(inside, keys.Select(k => (k.Time, Between(shut.Height, open.Height, k.Open))).ToArray());
        _clip.PositionY(PathOf(_rig.Jaw), keys.Select(k => (k.Time, Between(shut.JawY, open.JawY, k.Open))).ToArray());
        return this;
    }

    /// <summary>Lowers both lids: 0 open … 1 shut.</summary>
    public DogClip Eyes(params (float Time, float Closed)[] keys) => Lids(keys.Select(k => (k.Time, k.Closed, k.Closed)).ToArray());

    public DogClip Lids(params (float Time, float Left, float Right)[] keys)
    {
        _clip.ScaleY(PathOf(_rig.EyelidLeft), keys.Select(k => (k.Time, k.Left)).ToArray());
        _clip.ScaleY(PathOf(_rig.EyelidRight), keys.Select(k => (k.Time, k.Right)).ToArray());
        return this;
    }

    /// <summary>Moves both irises together (about ±0.08 stays inside the eyes).</summary>
    public DogClip Look(params (float Time, float X, float Y)[] keys)
        => Shift(_rig.Face.IrisLeft, keys).Shift(_rig.Face.IrisRight, keys);

    /// <summary>Raises (positive) or lowers both brows.</summary>
    public DogClip Brows(params (float Time, float Y)[] keys)
    {
        var shift = keys.Select(k => (k.Time, 0f, k.Y)).ToArray();
        return Shift(_rig.BrowLeft, shift).Shift(_rig.BrowRight, shift);
    }

    /// <summary>Sends <paramref name="method"/> to the puppet's root when the clip passes <paramref name="time"/>.</summary>
    public DogClip Event(float time, string method)
    {
        _clip.Event(time, method);
        return this;
    }

    public AnimationClip Create() => _clip.Create();

    public static implicit operator AnimationClip(DogClip clip) => clip.Create();

    /// <summary>The mouth's parts at an opening, read from the puppet itself (the opening is linear in its amount).</summary>
    private (float Width, float Height, float JawY) MouthPose(float open)
    {
        var before = _rig.Face.MouthOpen;
        _rig.SetMouthOpen(open);
        var pose = (_rig.MouthInside.LocalScale.X, _rig.MouthInside.LocalScale.Y, _rig.Jaw.LocalPosition.Y);
        _rig.SetMouthOpen(before);
        return pose;
    }

    private string PathOf(Transform part)
    {
        var names = new Stack<string>();
        for (var t = part; t != _rig.Root.Transform; t = t.Parent)
        {
            if (t == null) throw new ArgumentException($"'{part.GameObject.Name}' is not a part of the dog");
            names.Push(t.GameObject.Name);
        }
        return string.Join('/', names);
    }
}
