namespace Chatterpup.Engine.Audio;

/// <summary>
/// A bus of an <see cref="AudioMixer"/>: the voices routed to it and its child groups are summed, run through
/// its effects in order, then attenuated by <see cref="VolumeDb"/> and passed to the parent group. Effects
/// rest while the group is silent and start afresh when it opens.
/// </summary>
public sealed class MixerGroup
{
    private readonly List<MixerGroup> _children = new();
    private readonly List<IAudioEffect> _effects = new();
    private float _volumeDb;
    private float _appliedGain = float.NaN; // none yet: the first block starts at the set level

    internal MixerGroup(AudioMixer mixer, string name, MixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        parent?._children.Add(this);
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }

    /// <summary>Null for the master group.</summary>
    public MixerGroup? Parent { get; }

    public IReadOnlyList<MixerGroup> Children => _children;
    public IReadOnlyList<IAudioEffect> Effects => _effects;

    /// <summary>Attenuation in dB, −80 (silent) to +20; a change ramps over one mix block so it does not click.</summary>
    public float VolumeDb
    {
        get => _volumeDb;
        set => _volumeDb = float.IsNaN(value) ? Decibels.Silent : Math.Clamp(value, Decibels.Silent, Decibels.Max);
    }

    /// <summary>Stereo interleaved sum of this group's inputs for the block being mixed.</summary>
    internal float[] Bus { get; } = new float[SoftwareMixer.BlockFrames * SoftwareMixer.Channels];

    /// <summary>Appends an effect at the end of the chain. Safe while the mixer renders on another thread.</summary>
    public void AddEffect(IAudioEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        lock (Mixer.Sync) _effects.Add(effect);
    }

    public override string ToString() => Name;

    /// <summary>
    /// Effects then attenuation, in place on the first <paramref name="frames"/> of the bus. A silent group
    /// rests its effects; when it opens they start afresh, so nothing they took in while nobody could hear
    /// it (a live microphone under a closed group, say) comes out afterwards.
    /// </summary>
    internal void Process(int frames, int sampleRate)
    {
        var block = Bus.AsSpan(0, frames * SoftwareMixer.Channels);
        float target = Decibels.ToLinear(_volumeDb);
        float gain = float.IsNaN(_appliedGain) ? target : _appliedGain;
        if (gain == 0 && target == 0)
        {
            block.Clear();
            _appliedGain = 0;
            return;
        }
        if (gain == 0) foreach (var effect in _effects) effect.Reset();
        foreach (var effect in _effects) effect.ProcessBlock(block, SoftwareMixer.Channels, sampleRate);
        float slope = (target - gain) / frames;
        for (int i = 0; i < frames; i++)
        {
            gain += slope;
            block[2 * i] *= gain;
            block[2 * i + 1] *= gain;
        }
        _appliedGain = target;
    }
}
