using Chatterpup.Engine.Audio.Dsp;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// One playing sound: the state an audio source component wraps. The frame loop changes it at any time; a
/// <see cref="SoftwareMixer"/> it was added to renders it (possibly on the audio thread), and each change is
/// seen whole by the next mixed block.
/// </summary>
/// <remarks>
/// A sound cut off mid-way clicks, so <see cref="Stop"/> lets the sound fade out over
/// <see cref="FadeSeconds"/> (the voice reads as stopped at once), and <see cref="PlayFrom"/>, which starts
/// mid-sound, fades in over the same time.
/// </remarks>
public sealed class AudioVoice
{
    /// <summary>How many of its latest output frames a voice keeps for <see cref="GetOutputData"/>.</summary>
    public const int OutputHistoryFrames = 8192;

    /// <summary>Length of the fade after a stop and before a start mid-sound.</summary>
    public const float FadeSeconds = 0.005f;

    private readonly Lock _gate = new();
    private readonly SampleHistory _history = new(OutputHistoryFrames);
    private readonly float[] _block = new float[SoftwareMixer.BlockFrames * SoftwareMixer.Channels];
    private readonly ClipReader _reader = new();
    private AudioClip? _clip;
    private double _position;
    private float _volume = 1f;
    private bool _playing;
    private bool _paused;
    private int _outputRate = SoftwareMixer.DefaultOutputRate;
    private int _fadeInDone = int.MaxValue;
    private double _tailPosition;
    private int _tailLeft;

    /// <summary>Assigning a clip stops the voice and rewinds it.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            lock (_gate)
            {
                _clip = value;
                _playing = _paused = false;
                _position = 0;
                _tailLeft = 0;
                if (value != null) _reader.Prepare(value.Frequency, _outputRate);
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>Linear gain, clamped to 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The group the voice feeds; null (or a group of another mixer) means the master group.</summary>
    public MixerGroup? OutputGroup { get; set; }

    /// <summary>True while the clip advances: started, not paused, not yet at its end.</summary>
    public bool IsPlaying => _playing && !_paused;

    /// <summary>Playing, or still fading out after a stop: the voice adds sound to the mix.</summary>
    internal bool Sounding => IsPlaying || _tailLeft > 0;

    /// <summary>Set by <see cref="SoftwareMixer.Release"/>: the mixer drops the voice once it has faded out.</summary>
    internal bool Leaving { get; set; }

    public bool IsPaused => _playing && _paused;

    /// <summary>Play position in frames of the clip.</summary>
    public int TimeSamples
    {
        get => (int)_position;
        set
        {
            lock (_gate) _position = Math.Clamp(value, 0, Math.Max(0, (_clip?.Samples ?? 1) - 1));
        }
    }

    /// <summary>Play position in seconds.</summary>
    public float Time
    {
        get => _clip is { } clip ? (float)(_position / clip.Frequency) : 0f;
        set => TimeSamples = _clip is { } clip ? (int)(value * clip.Frequency) : 0;
    }

    /// <summary>Starts the clip from its beginning, also when it was already playing or paused.</summary>
    public void Play() => Start(0, fadeIn: false);

    /// <summary>
    /// Starts the clip at frame <paramref name="timeSamples"/> (clamped into the clip), fading in over
    /// <see cref="FadeSeconds"/>, since the sound there is already under way.
    /// </summary>
    public void PlayFrom(int timeSamples) => Start(timeSamples, fadeIn: true);

    /// <summary>Stops and rewinds; what was sounding fades out over <see cref="FadeSeconds"/>.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            if (IsPlaying)
            {
                _tailPosition = _position;
                _tailLeft = FadeFrames;
            }
            _playing = _paused = false;
            _position = 0;
        }
    }

    public void Pause()
    {
        lock (_gate) _paused = _playing;
    }

    public void UnPause()
    {
        lock (_gate) _paused = false;
    }

    /// <summary>
    /// The latest <c>samples.Length</c> (at most <see cref="OutputHistoryFrames"/>) samples this voice sent to
    /// its group on <paramref name="channel"/> (0 left, 1 right), oldest first: after its volume, before the
    /// group's effects and attenuation. Silence while it is neither playing nor fading out after a stop.
    /// </summary>
    public void GetOutputData(Span<float> samples, int channel)
    {
        lock (_gate) _history.CopyLatest(samples, channel);
    }

    private int FadeFrames => Math.Max(1, (int)(FadeSeconds * _outputRate));

    /// <summary>The mixer this voice joins renders at <paramref name="outputRate"/>; readies the reader for it.</summary>
    internal void Attach(int outputRate)
    {
        lock (_gate)
        {
            _outputRate = outputRate;
            if (_clip != null) _reader.Prepare(_clip.Frequency, outputRate);
        }
    }

    /// <summary>Adds <paramref name="frames"/> (at most one mix block) output frames at <paramref name="outputRate"/> into a stereo bus.</summary>
    internal void Render(Span<float> bus, int frames, int outputRate)
    {
        lock (_gate)
        {
            _outputRate = outputRate;
            var clip = _clip;
            if (!Sounding || clip is null || clip.Samples == 0)
            {
                _tailLeft = 0;
                _history.AddSilence(frames);
                return;
            }
            var block = _block.AsSpan(0, 2 * frames);
            int produced = IsPlaying ? RenderPlaying(clip, block) : RenderTail(clip, block);
            _history.AddInterleaved(block[..(2 * produced)]);
            _history.AddSilence(frames - produced);
            Simd.Add(block[..(2 * produced)], bus);
        }
    }

    private void Start(int timeSamples, bool fadeIn)
    {
        lock (_gate)
        {
            _position = Math.Clamp(timeSamples, 0, Math.Max(0, (_clip?.Samples ?? 1) - 1));
            _playing = _clip is not null;
            _paused = false;
            _tailLeft = 0;
            _fadeInDone = fadeIn ? 0 : int.MaxValue;
        }
    }

    private int RenderPlaying(AudioClip clip, Span<float> block)
    {
        int produced = _reader.Read(clip, ref _position, _outputRate, Loop, _volume, block);
        int fade = FadeFrames;
        for (int j = 0; j < produced && _fadeInDone < fade; j++, _fadeInDone++)
        {
            float gain = (_fadeInDone + 1f) / fade;
            block[2 * j] *= gain;
            block[2 * j + 1] *= gain;
        }
        if (_position >= clip.Samples && !Loop)
        {
            _playing = false;
            _position = 0;
        }
        return produced;
    }

    private int RenderTail(AudioClip clip, Span<float> block)
    {
        int frames = Math.Min(block.Length / 2, _tailLeft);
        int produced = _reader.Read(clip, ref _tailPosition, _outputRate, Loop, _volume, block[..(2 * frames)]);
        float fade = FadeFrames;
        for (int j = 0; j < produced; j++)
        {
            float gain = (_tailLeft - j - 1) / fade;
            block[2 * j] *= gain;
            block[2 * j + 1] *= gain;
        }
        _tailLeft = produced < frames ? 0 : _tailLeft - produced;
        return produced;
    }
}
