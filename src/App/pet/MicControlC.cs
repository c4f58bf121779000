using System.Collections;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Timing;
using Chatterpup.Platform;

namespace Chatterpup.Pet;

/// <summary>
/// The listener's capture side. Shown, it records the first microphone into a looping clip that its sound
/// source plays into the silenced listener group, and measures the loudness of what the source plays: a loud
/// moment in the 3-second listening window starts a recording, which goes on while every one-second window
/// hears something, for at most 7 seconds. Then the group is opened and the recording played back once.
/// Nothing recorded leaves memory.
/// </summary>
public sealed class MicControlC : AppComponent
{
    public const float SilentDb = -80f;
    public const int ClipSeconds = 10;
    public const float ListenSeconds = 3f;
    public const float SilenceWindowSeconds = 1f;
    public const float MaxRecordingSeconds = 7f;

    /// <summary>How far before the first loud moment playback starts, so the word's onset is kept.</summary>
    public const float PreRollSeconds = 0.15f;

    /// <summary>The longest wait for the device's first sample before the cycle counts as silent.</summary>
    public const float FirstSampleTimeout = 1f;

    /// <summary>
    /// How far the source plays behind the recording: devices hand over samples in bursts, and a source that
    /// caught up with the recording would read stale parts of the clip.
    /// </summary>
    public const float ReadLagSeconds = 0.05f;

    private float[] _output = Array.Empty<float>();
    private Wait? _firstSample;
    private bool _deviceStarted;
    private float _firstSampleDeadline;
    private int _readLag;
    private Coroutine? _listening;
    private Coroutine? _silenceWindow;
    private int _heardAtSample;

    public string selectedDevice { get; set; } = "";
    public int minFreq { get; set; }
    public int maxFreq { get; set; }
    public float sensitivity { get; set; } = 100f;
    public float sourceVolume { get; set; } = 80f;
    public int amountSamples { get; set; } = 256;
    public float PragCula { get; set; } = 50f;
    public float loudness { get; private set; }

    /// <summary>
    /// The mixer's own rate when the device's range has it, so the recording reaches the voice effect
    /// without a conversion; otherwise the top of the range.
    /// </summary>
    public int RecordingRate
    {
        get
        {
            var mixerRate = World.Audio.Output.OutputRate;
            return mixerRate >= minFreq && mixerRate <= maxFreq ? mixerRate : maxFreq;
        }
    }

    /// <summary>The mixer holding <see cref="PetNames.ListenerAttenuation"/> of the listener's output group.</summary>
    public AudioMixer? mixer { get; set; }

    public SlushanjeISmaranje? SlushanjeSkripta { get; set; }

    public bool slusha { get; private set; }
    public bool snima { get; private set; }
    public float Vreme { get; private set; }
    public bool Provera { get; private set; }
    public bool cuo { get; private set; }
    public bool prestaoSnimanje { get; private set; }

    private AudioSource? Source => GetComponent<AudioSource>();

    private int RecordedSamples => World.Audio.Microphone.GetPosition(selectedDevice);

    // Made once: every listening cycle waits for the device's first samples.
    protected override void Awake() => _firstSample = Wait.Until(FirstSampleDue);

    protected override void OnEnable()
    {
        if (Source is { } source) source.Loop = true;
        mixer?.SetFloat(PetNames.ListenerAttenuation, SilentDb);
        var microphone = World.Audio.Microphone;
        var devices = microphone.Devices;
        selectedDevice = devices.Count > 0 ? devices[0] : "";
        microphone.GetDeviceCaps(selectedDevice, out var min, out var max);
        (minFreq, maxFreq) = (min, max);
        if (min == 0 && max == 0) maxFreq = World.Audio.Output.OutputRate;
    }

    protected override void OnDisable()
    {
        StopMicrophone();
        StopAllCoroutines();
        slusha = snima = Provera = cuo = prestaoSnimanje = false;
    }

    protected override void Update()
    {
        AudioVolume();
        loudness = GetAveragedVolume() * sensitivity * (sourceVolume / 10f);
        if (slusha && loudness > PragCula)
        {
            slusha = false;
            SlushanjeSkripta?.ProverioSlushanje(true);
        }
        if (snima && Provera && loudness > PragCula)
        {
            Provera = false;
            cuo = true;
        }
    }

    /// <summary>Starts the listening sequence: half a second's pause, the microphone, then the 3-second window.</summary>
    public void ProveriSlushanje()
    {
        StopCoroutine(_listening);
        _listening = StartCoroutine(ListenForVoice());
    }

    /// <summary>A loud moment was heard: record until a silent second or the length limit.</summary>
    public void Snimaj()
    {
        snima = true;
        Vreme = Time.Time;
        _heardAtSample = Source?.TimeSamples ?? 0;
        StartCoroutine(LimitRecordingLength());
        PozoviOpetProveru();
    }

    /// <summary>
    /// Records the device into a silent looping clip, which becomes the source's clip; false without a device.
    /// The last cycle's clip is recorded over: the source has stopped playing it.
    /// </summary>
    public bool StartMicrophone()
    {
        var clip = World.Audio.Microphone.Start(selectedDevice, true, ClipSeconds, RecordingRate, Source?.Clip);
        if (clip == null) return false;
        if (Source is { } source) source.Clip = clip;
        return true;
    }

    public void StopMicrophone()
    {
        Source?.Stop();
        World.Audio.Microphone.End(selectedDevice);
    }

    /// <summary>Mean absolute value of the source's latest output samples on channel 0.</summary>
    public float GetAveragedVolume()
    {
        if (Source is not { } source || amountSamples <= 0) return 0f;
        if (_output.Length != amountSamples) _output = new float[amountSamples];
        source.GetOutputData(_output, 0);
        var sum = 0f;
        foreach (var s in _output) sum += MathF.Abs(s);
        return sum / amountSamples;
    }

    /// <summary>Keeps <see cref="sourceVolume"/> within 0..100 and applies it to the source.</summary>
    public void AudioVolume()
    {
        sourceVolume = Math.Clamp(sourceVolume, 0f, 100f);
        if (Source is { } source) source.Volume = sourceVolume / 100f;
    }

    /// <summary>Opens the next one-second silence window.</summary>
    public void PozoviOpetProveru()
    {
        StopCoroutine(_silenceWindow);
        _silenceWindow = StartCoroutine(WatchForSilence());
    }

    private IEnumerator ListenForVoice()
    {
        yield return Wait.Seconds(0.5f);
        _deviceStarted = StartMicrophone();
        _firstSampleDeadline = Time.Time + FirstSampleTimeout;
        _readLag = Math.Max(1, (int)(ReadLagSeconds * (Source?.Clip?.Frequency ?? RecordingRate)));
        yield return _firstSample;
        if (RecordedSamples <= 0)
        {
            HeardNothing();
            yield break;
        }
        Source?.Play();
        slusha = true;
        yield return Wait.Seconds(ListenSeconds);
        if (slusha) HeardNothing();
    }

    private bool FirstSampleDue() => !_deviceStarted || RecordedSamples >= _readLag || Time.Time >= _firstSampleDeadline;

    private void HeardNothing()
    {
        slusha = false;
        StopMicrophone();
        SlushanjeSkripta?.ProverioSlushanje(false);
    }

    private IEnumerator LimitRecordingLength()
    {
        yield return Wait.Seconds(MaxRecordingSeconds);
        if (!prestaoSnimanje) EndRecording();
    }

    private IEnumerator WatchForSilence()
    {
        Provera = true;
        cuo = false;
        yield return Wait.Seconds(SilenceWindowSeconds);
        Provera = false;
        if (prestaoSnimanje) yield break;
        if (cuo) PozoviOpetProveru();
        else EndRecording();
    }

    /// <summary>
    /// Happens once per cycle. Playback starts a little before the first loud moment (the clip's start at
    /// the earliest: that moment always falls in the clip's first pass), fading in, and lasts until the end
    /// of the recording; the looping source carries on over the clip's wrap, where the recording went on too.
    /// Opening the group starts its voice effect afresh, so nothing of the live input it heard while closed
    /// comes out before the repeat.
    /// </summary>
    private void EndRecording()
    {
        prestaoSnimanje = true;
        snima = false;
        StopMicrophone();
        mixer?.SetFloat(PetNames.ListenerAttenuation, 0f);
        var source = Source;
        var rate = source?.Clip?.Frequency ?? RecordingRate;
        var from = Math.Max(0, _heardAtSample - (int)(PreRollSeconds * rate));
        source?.PlayFrom(from);
        SlushanjeSkripta?.Pushtam(Time.Time - Vreme + (float)(_heardAtSample - from) / rate);
    }
}
