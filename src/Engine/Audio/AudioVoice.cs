using Chatterpup.Engine.Audio.Dsp;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// One playing sound: the state an audio source component wraps. The frame loop changes it at any time; a
/// <see cref="SoftwareMixer"/> it was added to renders it (possibly on the audio thread), and each change is
/// seen whole by the next mixed block.
/// </summary>
public sealed class AudioVoice
{
    /// <summary>How many of its latest output frames a voice keeps for <see cref="GetOutputData"/>.</summary>
    public const int OutputHistoryFrames = 8192;

    private readonly Lock _gate = new();
    private readonly SampleHistory _history = new(OutputHistoryFrames);
    private readonly float[] _block = new float[SoftwareMixer.BlockFrames * SoftwareMixer.Channels];
    private AudioClip? _clip;
    private double _position;
    private float _volume = 1f;
    private bool _playing;
    private bool _paused;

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
    public void Play()
    {
        lock (_gate)
        {
            _position = 0;
            _playing = _clip is not null;
            _paused = false;
        }
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        lock (_gate)
        {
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
    /// group's effects and attenuation. Silence while it is not playing.
    /// </summary>
    public void GetOutputData(Span<float> samples, int channel)
    {
        lock (_gate) _history.CopyLatest(samples, channel);
    }

    /// <summary>Adds <paramref name="frames"/> (at most one mix block) output frames at <paramref name="outputRate"/> into a stereo bus.</summary>
    internal void Render(Span<float> bus, int frames, int outputRate)
    {
        lock (_gate)
        {
            var clip = _clip;
            if (!_playing || _paused || clip is null || clip.Samples == 0)
            {
                _history.AddSilence(frames);
                return;
            }
            var block = _block.AsSpan(0, 2 * frames);
            double step = (double)clip.Frequency / outputRate;
            int produced = ClipReader.Read(clip, ref _position, step, Loop, _volume, block);
            if (_position >= clip.Samples && !Loop)
            {
                _playing = false;
                _position = 0;
            }
            _history.AddInterleaved(block[..(2 * produced)]);
            _history.AddSilence(frames - produced);
            Simd.Add(block[..(2 * produced)], bus);
        }
    }
}
