using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// Plays a clip into the world's mixer. <see cref="Play"/> starts the clip from its beginning; a source whose
/// component is disabled or whose object is hidden stops, fades out and leaves the mix.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly AudioVoice _voice = new();

    public AudioClip? Clip { get => _voice.Clip; set => _voice.Clip = value; }
    public bool Loop { get => _voice.Loop; set => _voice.Loop = value; }

    /// <summary>0..1.</summary>
    public float Volume { get => _voice.Volume; set => _voice.Volume = value; }

    /// <summary>The mixer group it plays into; null = master.</summary>
    public MixerGroup? OutputGroup { get => _voice.OutputGroup; set => _voice.OutputGroup = value; }

    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => _voice.IsPlaying;

    /// <summary>Playback position in seconds of the clip.</summary>
    public float PlaybackTime { get => _voice.Time; set => _voice.Time = value; }

    public int TimeSamples { get => _voice.TimeSamples; set => _voice.TimeSamples = value; }

    public void Play()
    {
        if (!IsActiveAndEnabled) { Log.Info($"sound on inactive '{Name}' not played"); return; }
        _voice.Play();
    }

    /// <summary>Starts at clip frame <paramref name="timeSamples"/>, fading in briefly since the sound there is under way.</summary>
    public void PlayFrom(int timeSamples)
    {
        if (!IsActiveAndEnabled) { Log.Info($"sound on inactive '{Name}' not played"); return; }
        _voice.PlayFrom(timeSamples);
    }

    /// <summary>Stops and rewinds; what was sounding fades out over a few milliseconds instead of clicking.</summary>
    public void Stop() => _voice.Stop();
    public void Pause() => _voice.Pause();
    public void UnPause() => _voice.UnPause();

    /// <summary>The latest samples this source produced on a channel, after its volume and before its group.</summary>
    public void GetOutputData(float[] samples, int channel) => _voice.GetOutputData(samples, channel);

    protected internal override void OnEnable()
    {
        World.Audio.Output.AddVoice(_voice);
        if (PlayOnEnable) _voice.Play();
    }

    protected internal override void OnDisable() => World.Audio.Output.Release(_voice);
}
