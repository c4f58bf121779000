using System.Numerics;
using Chatterpup.Engine.Audio.Dsp;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// Renders an <see cref="AudioMixer"/>: every voice added here, resampled to <see cref="OutputRate"/>, summed
/// into its group, each group's effects and attenuation applied children first, out through the master as
/// stereo float. Call <see cref="Render"/> from the audio device's thread or in the frame loop's audio phase;
/// voices, groups and parameters may be changed from the frame loop meanwhile — a block is mixed under one
/// lock, so it sees each change whole. Rendering does not allocate.
/// </summary>
public sealed class SoftwareMixer
{
    public const int DefaultOutputRate = 48000;
    public const int Channels = 2;

    /// <summary>The mix runs in blocks of this many frames whatever the size asked for.</summary>
    internal const int BlockFrames = 512;

    private readonly List<AudioVoice> _voices = new();
    private readonly SampleHistory _output = new(2 * Spectrum.MaxBins);
    private readonly Spectrum?[] _spectra = new Spectrum?[BitOperations.Log2(Spectrum.MaxBins) + 1];
    private readonly float[] _latest = new float[2 * Spectrum.MaxBins];

    public SoftwareMixer(AudioMixer mixer, int outputRate = DefaultOutputRate)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        if (outputRate < 8000 || outputRate > 192000)
            throw new ArgumentOutOfRangeException(nameof(outputRate), outputRate, "output rate must be 8000–192000 Hz");
        Mixer = mixer;
        OutputRate = outputRate;
    }

    public AudioMixer Mixer { get; }
    public int OutputRate { get; }

    /// <summary>Frames rendered since creation.</summary>
    public long FramesRendered { get; private set; }

    /// <summary>Voices in the mix, leaving out released ones that are still fading out.</summary>
    public int VoiceCount
    {
        get
        {
            lock (Mixer.Sync)
            {
                int count = 0;
                foreach (var voice in _voices) if (!voice.Leaving) count++;
                return count;
            }
        }
    }

    /// <summary>Makes the voice part of the mix (whether or not it is playing). Adding it twice does nothing.</summary>
    public void AddVoice(AudioVoice voice)
    {
        ArgumentNullException.ThrowIfNull(voice);
        voice.Attach(OutputRate);
        lock (Mixer.Sync)
        {
            voice.Leaving = false;
            if (!_voices.Contains(voice)) _voices.Add(voice);
        }
    }

    /// <summary>Takes the voice out of the mix at once, cutting whatever it still sounds.</summary>
    public bool RemoveVoice(AudioVoice voice)
    {
        lock (Mixer.Sync) return _voices.Remove(voice);
    }

    /// <summary>Stops the voice and takes it out of the mix once its stop has faded out (at once if it was silent).</summary>
    public void Release(AudioVoice voice)
    {
        ArgumentNullException.ThrowIfNull(voice);
        lock (Mixer.Sync)
        {
            voice.Stop();
            if (!voice.Sounding) _voices.Remove(voice);
            else if (_voices.Contains(voice)) voice.Leaving = true;
        }
    }

    /// <summary>Fills <paramref name="stereo"/> (interleaved left/right, whole frames) with the next output.</summary>
    public void Render(Span<float> stereo)
    {
        if (stereo.Length % Channels != 0) throw new ArgumentException("stereo output needs whole frames", nameof(stereo));
        lock (Mixer.Sync)
        {
            for (int done = 0; done < stereo.Length; done += BlockFrames * Channels)
            {
                var block = stereo.Slice(done, Math.Min(BlockFrames * Channels, stereo.Length - done));
                MixBlock(block);
            }
        }
    }

    /// <summary>The latest output samples of a channel (0 left, 1 right), oldest first; up to 16384.</summary>
    public void GetOutputData(Span<float> samples, int channel)
    {
        lock (Mixer.Sync) _output.CopyLatest(samples, channel);
    }

    /// <summary>
    /// Spectrum of the whole output on <paramref name="channel"/> (0 left, 1 right) into
    /// <c>samples.Length</c> bins (a power of two, 64–8192) evenly spaced from 0 to half the output rate:
    /// the latest 2·N output samples under a 4-term Blackman-Harris window, bin k = |X_k| / (2·N) — a
    /// full-scale sine centred on a bin reads ≈ 0.179 (the window's mean, 0.35875, halved). Call from the
    /// frame loop; after the first call at a given size it does not allocate.
    /// </summary>
    public void GetSpectrumData(float[] samples, int channel)
    {
        ArgumentNullException.ThrowIfNull(samples);
        int slot = BitOperations.Log2((uint)Math.Max(1, samples.Length));
        if (samples.Length < Spectrum.MinBins || samples.Length > Spectrum.MaxBins || (samples.Length & (samples.Length - 1)) != 0)
            throw new ArgumentException($"bins must be a power of two from {Spectrum.MinBins} to {Spectrum.MaxBins}", nameof(samples));
        var spectrum = _spectra[slot] ??= new Spectrum(samples.Length);
        var latest = _latest.AsSpan(0, spectrum.FrameLength);
        lock (Mixer.Sync) _output.CopyLatest(latest, channel);
        spectrum.Compute(latest, samples);
    }

    private void MixBlock(Span<float> output)
    {
        int frames = output.Length / Channels;
        var groups = Mixer.Groups;
        for (int g = 0; g < groups.Count; g++) groups[g].Bus.AsSpan(0, output.Length).Clear();
        for (int v = _voices.Count - 1; v >= 0; v--)
        {
            var voice = _voices[v];
            var group = voice.OutputGroup is { } chosen && chosen.Mixer == Mixer ? chosen : Mixer.Master;
            voice.Render(group.Bus.AsSpan(0, output.Length), frames, OutputRate);
            if (voice.Leaving && !voice.Sounding)
            {
                voice.Leaving = false;
                _voices.RemoveAt(v);
            }
        }
        // Children come after their parents in the list, so walking it backwards finishes every child first.
        for (int g = groups.Count - 1; g >= 0; g--)
        {
            var group = groups[g];
            group.Process(frames, OutputRate);
            if (group.Parent is { } parent) Simd.Add(group.Bus.AsSpan(0, output.Length), parent.Bus);
        }
        Mixer.Master.Bus.AsSpan(0, output.Length).CopyTo(output);
        _output.AddInterleaved(output);
        FramesRendered += frames;
    }
}
