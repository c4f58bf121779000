using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Animation;

/// <summary>
/// Resolves a clip's track paths to objects under one animated root, once per clip; a bound object that was
/// destroyed is looked up again. A path that leads nowhere is logged once and its track skipped.
/// </summary>
internal sealed class TrackBinder
{
    private readonly GameObject _root;
    private readonly Dictionary<AnimationClip, Channel?[]> _bound = new();
    private readonly HashSet<(AnimationClip, string)> _reported = new();

    public TrackBinder(GameObject root) => _root = root;

    public Channel?[] Bind(AnimationClip clip)
    {
        if (_bound.TryGetValue(clip, out var channels) && !HasDestroyedTarget(channels)) return channels;
        channels = new Channel?[clip.Tracks.Count];
        for (var i = 0; i < channels.Length; i++) channels[i] = Resolve(clip, clip.Tracks[i]);
        _bound[clip] = channels;
        return channels;
    }

    public void Clear() => _bound.Clear();

    private Channel? Resolve(AnimationClip clip, AnimationTrack track)
    {
        var target = track.Path.Length == 0 ? _root : _root.Transform.Find(track.Path)?.GameObject;
        if (target == null)
        {
            Report(clip, track.Path, $"clip '{clip.Name}' on '{_root.Name}': no child at path '{track.Path}'; its tracks are skipped");
            return null;
        }
        if (PropertyAccess.IsColor(track.Property) && !PropertyAccess.HasTint(target))
        {
            Report(clip, track.Path, $"clip '{clip.Name}' on '{_root.Name}': '{target.Name}' has no sprite or text to tint; its colour tracks are skipped");
            return null;
        }
        return new Channel(target, track.Property);
    }

    private void Report(AnimationClip clip, string path, string line)
    {
        if (_reported.Add((clip, path))) _root.World.Log.Warn(line);
    }

    private static bool HasDestroyedTarget(Channel?[] channels)
    {
        foreach (var c in channels)
            if (c is { Target.IsDestroyed: true }) return true;
        return false;
    }
}
