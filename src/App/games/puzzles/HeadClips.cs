/*
 * Builds five keyframed clips that move the parts of a dog's head. Each Make method calls Begin,
 * which puts a fresh builder in _clip, then adds curves through helpers such as Turn, Shift and
 * Lids, and ends with Create. The helpers write to whatever _clip holds, so Begin must come first.
 * Rest angles and positions are read from the live rig at that time, so All should be called while
 * the head is in its rest pose and already under the root.
 */
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Games.Puzzles;

/// <summary>
/// The companion dog's moods, as clips of its head alone: an idle sway with blinks, a cheer, a sulk, a shrug
/// and a thinking tilt. Turns and shifts are offsets from the rest pose, read when the clips are made.
/// </summary>
internal sealed class HeadClips
{
    public const string Idle = "idle", Cheer = "cheer", Sulk = "sulk", Shrug = "shrug", Think = "think";

    private readonly DogHeadRig _head;
    private readonly Transform _root;
    /// <summary>
    /// Null until the first Begin, then replaced for each clip.
    /// </summary>
    private ClipBuilder _clip = null!;

    public HeadClips(DogHeadRig head, Transform root)
    {
        _head = head;
        _root = root;
    }

    /// <summary>
    /// The array is filled at once, not lazily, so the rig is read during this call; a second call
    /// reads it again and makes new clips.
    /// </summary>
    public IEnumerable<AnimationClip> All() => new[] { MakeIdle(), MakeCheer(), MakeSulk(), MakeShrug(), MakeThink() };

    private AnimationClip MakeIdle()
    {
        Begin(Idle, 4f, loop: true);
        Turn(_head.Head, (0, 0), (2, 2), (4, 0));
        Turn(_head.EarLeft, (0, 0), (2, -3), (4, 0));
        Turn(_head.EarRight, (0, 0), (2, 3), (4, 0));
        // Two blinks in four seconds: the lid shuts in 0.07 s and opens in 0.09 s. The zero keys
        // at 1.4 and 3.3 hold it open until then. The last keys equal the first, so the loop has
        // no jump.
        Lids((0, 0), (1.4f, 0), (1.47f, 1), (1.56f, 0), (3.3f, 0), (3.37f, 1), (3.46f, 0), (4, 0));
        return _clip.Create();
    }

    /// <summary>Bounces, ears flying, mouth wide and brows up; holds the grin a moment.</summary>
    private AnimationClip MakeCheer()
    {
        Begin(Cheer, 2.2f);
        Shift(_head.Head, (0, 0, 0), (0.15f, 0, 0.16f), (0.3f, 0, 0), (0.45f, 0, 0.12f), (0.6f, 0, 0), (2.2f, 0, 0));
        Turn(_head.Head, (0, 0), (0.3f, -6), (0.6f, 6), (0.9f, 0), (2.2f, 0));
        // The ears mirror each other, so the same movement takes opposite signs: here minus lifts
        // the left ear and plus the right, and MakeSulk swaps them to droop.
        Turn(_head.EarLeft, (0, 0), (0.15f, -30), (0.3f, -5), (0.45f, -25), (0.7f, -8), (2.2f, 0));
        Turn(_head.EarRight, (0, 0), (0.15f, 30), (0.3f, 5), (0.45f, 25), (0.7f, 8), (2.2f, 0));
        Mouth((0, 0), (0.12f, 0.85f), (1.8f, 0.8f), (2.2f, 0));
        Brows((0, 0), (0.12f, 0.08f), (1.8f, 0.08f), (2.2f, 0));
        Lids((0, 0), (0.2f, 0.3f), (1.8f, 0.3f), (2.2f, 0));
        return _clip.Create();
    }

    /// <summary>Head down, ears drooping, lids heavy and the eyes on the floor.</summary>
    private AnimationClip MakeSulk()
    {
        Begin(Sulk, 2.6f);
        Shift(_head.Head, (0, 0, 0), (0.4f, 0, -0.12f), (2.2f, 0, -0.12f), (2.6f, 0, 0));
        Turn(_head.Head, (0, 0), (0.4f, 9), (1.3f, 7), (2.2f, 9), (2.6f, 0));
        Turn(_head.EarLeft, (0, 0), (0.4f, 16), (2.2f, 16), (2.6f, 0));
        Turn(_head.EarRight, (0, 0), (0.4f, -16), (2.2f, -16), (2.6f, 0));
        Lids((0, 0), (0.4f, 0.55f), (2.2f, 0.55f), (2.6f, 0));
        Brows((0, 0), (0.4f, -0.05f), (2.2f, -0.05f), (2.6f, 0));
        Look((0, 0, 0), (0.4f, 0, -0.06f), (2.2f, 0, -0.06f), (2.6f, 0, 0));
        return _clip.Create();
    }

    /// <summary>A tilt one way and the other, brows up, a small "oh well" mouth.</summary>
    private AnimationClip MakeShrug()
    {
        Begin(Shrug, 1.8f);
        Turn(_head.Head, (0, 0), (0.3f, 9), (0.7f, -9), (1.1f, 5), (1.8f, 0));
        // At first both ears turn against the head and not as mirror images: with the head at 9
        // they go to -12 and -6, with it at -9 to 6 and 12.
        Turn(_head.EarLeft, (0, 0), (0.3f, -12), (0.7f, 6), (1.1f, -6), (1.8f, 0));
        Turn(_head.EarRight, (0, 0), (0.3f, -6), (0.7f, 12), (1.1f, 6), (1.8f, 0));
        Brows((0, 0), (0.2f, 0.07f), (1.4f, 0.07f), (1.8f, 0));
        Mouth((0, 0), (0.3f, 0.25f), (1.4f, 0.25f), (1.8f, 0));
        return _clip.Create();
    }

    /// <summary>Head tilted and eyes up to one side: the dog is picking its move.</summary>
    private AnimationClip MakeThink()
    {
        Begin(Think, 0.9f);
        Turn(_head.Head, (0, 0), (0.2f, 10), (0.6f, 10), (0.9f, 0));
        Turn(_head.EarRight, (0, 0), (0.2f, 20), (0.6f, 20), (0.9f, 0));
        Look((0, 0, 0), (0.2f, 0.06f, 0.06f), (0.6f, 0.06f, 0.06f), (0.9f, 0, 0));
        return _clip.Create();
    }

    private void Begin(string name, float length, bool loop = false)
        => _clip = AnimationClip.Build(name, length).Wrap(loop ? WrapMode.Loop : WrapMode.Once).Smooth();

    /// <summary>
    /// Keys are offsets added to the part's present angle: with a rest angle of 5, a key of 9 is
    /// stored as 14. A part already turned when this runs would have that turn built into the clip.
    /// </summary>
    private void Turn(Transform part, params (float Time, float Degrees)[] keys)
    {
        float rest = part.LocalEulerAngles.Z;
        _clip.RotationZ(PathOf(part), keys.Select(k => (k.Time, rest + k.Degrees)).ToArray());
    }

    private void Shift(Transform part, params (float Time, float X, float Y)[] keys)
    {
        var rest = part.LocalPosition;
        _clip.Position(PathOf(part), keys.Select(k => (k.Time, rest.X + k.X, rest.Y + k.Y)).ToArray());
    }

    /// <summary>
    /// Each iris is shifted from its own rest position, so the eyes move in parallel.
    /// </summary>
    private void Look(params (float Time, float X, float Y)[] keys)
    {
        Shift(_head.IrisLeft, keys);
        Shift(_head.IrisRight, keys);
    }

    private void Brows(params (float Time, float Y)[] keys)
    {
        var shift = keys.Select(k => (k.Time, 0f, k.Y)).ToArray();
        Shift(_head.BrowLeft, shift);
        Shift(_head.BrowRight, shift);
    }

    /// <summary>
    /// Unlike turns and shifts, these values are the eyelid's Y scale itself, not offsets: 0 is
    /// open, 1 is closed, and the 0.55 in MakeSulk covers a little over half.
    /// </summary>
    private void Lids(params (float Time, float Closed)[] keys)
    {
        _clip.ScaleY(PathOf(_head.EyelidLeft), keys);
        _clip.ScaleY(PathOf(_head.EyelidRight), keys);
    }

    /// <summary>The mouth as <see cref="DogHeadRig.SetMouthOpen"/> poses it, which is linear in the opening.</summary>
    private void Mouth(params (float Time, float Open)[] keys)
    {
        // Measuring the two extremes is enough because the pose is linear in the opening:
        // MakeShrug's 0.25 puts width, height and jaw a quarter of the way from shut to open.
        var (shut, open) = (MouthPose(0f), MouthPose(1f));
        float Between(float a, float b, float t) => a + (b - a) * t;
        string inside = PathOf(_head.MouthInside);
        _clip.ScaleX(inside, keys.Select(k => (k.Time, Between(shut.Width, open.Width, k.Open))).ToArray());
        _clip.ScaleY(inside, keys.Select(k => (k.Time, Between(shut.Height, open.Height, k.Open))).ToArray());
        _clip.PositionY(PathOf(_head.Jaw), keys.Select(k => (k.Time, Between(shut.JawY, open.JawY, k.Open))).ToArray());
    }

    /// <summary>
    /// Poses the real rig, reads the numbers off it and puts the former opening back. The values
    /// must be read before that last step, or they would describe the old pose.
    /// </summary>
    private (float Width, float Height, float JawY) MouthPose(float open)
    {
        float before = _head.MouthOpen;
        _head.SetMouthOpen(open);
        var pose = (_head.MouthInside.LocalScale.X, _head.MouthInside.LocalScale.Y, _head.Jaw.LocalPosition.Y);
        _head.SetMouthOpen(before);
        return pose;
    }

    /// <summary>
    /// Climbs from the part to the root, pushing names; the stack gives them back topmost first, as
    /// in "Head/EarLeft" for an ear under a head. The root's own name is left out, so the root
    /// itself gives an empty path. The result is plain text, so a part renamed or moved later no
    /// longer matches it.
    /// </summary>
    private string PathOf(Transform part)
    {
        var names = new Stack<string>();
        for (var t = part; t != _root; t = t.Parent)
        {
            // Running out of parents means the part is outside the root; the check must come
            // before t is used.
            if (t == null) throw new ArgumentException($"'{part.GameObject.Name}' is not under '{_root.GameObject.Name}'");
            names.Push(t.GameObject.Name);
        }
        return string.Join('/', names);
    }
}
