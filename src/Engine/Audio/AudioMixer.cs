namespace Chatterpup.Engine.Audio;

/// <summary>
/// A tree of <see cref="MixerGroup"/>s under <see cref="Master"/>, with named parameters exposed in dB that
/// drive the groups' attenuation. The frame loop changes it; a <see cref="SoftwareMixer"/> renders it.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<MixerGroup> _groups = new();
    private readonly Dictionary<string, MixerGroup> _parameters = new(StringComparer.Ordinal);

    public AudioMixer(string name = "Mixer")
    {
        Name = name;
        Master = new MixerGroup(this, "Master", null);
        _groups.Add(Master);
    }

    public string Name { get; }
    public MixerGroup Master { get; }

    /// <summary>Every group, parents before their children (master first).</summary>
    public IReadOnlyList<MixerGroup> Groups => _groups;

    /// <summary>Held while a block is mixed and while the voice list or an effect chain changes.</summary>
    internal Lock Sync { get; } = new();

    /// <summary>Adds a group under <paramref name="parent"/> (the master when null).</summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        parent ??= Master;
        if (parent.Mixer != this) throw new ArgumentException($"group '{parent.Name}' belongs to another mixer", nameof(parent));
        lock (Sync)
        {
            var group = new MixerGroup(this, name, parent);
            _groups.Add(group);
            return group;
        }
    }

    /// <summary>The first group with this name, or null.</summary>
    public MixerGroup? FindGroup(string name) => _groups.Find(g => g.Name == name);

    /// <summary>Makes <paramref name="group"/>'s attenuation settable as <paramref name="name"/>.</summary>
    public void ExposeParameter(string name, MixerGroup group)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(group);
        if (group.Mixer != this) throw new ArgumentException($"group '{group.Name}' belongs to another mixer", nameof(group));
        _parameters[name] = group;
    }

    /// <summary>Sets an exposed parameter in dB (−80 = silent, clamped to +20). False when no such parameter.</summary>
    public bool SetFloat(string name, float db)
    {
        if (!_parameters.TryGetValue(name, out var group)) return false;
        group.VolumeDb = db;
        return true;
    }

    public bool GetFloat(string name, out float db)
    {
        bool found = _parameters.TryGetValue(name, out var group);
        db = found ? group!.VolumeDb : 0f;
        return found;
    }
}
