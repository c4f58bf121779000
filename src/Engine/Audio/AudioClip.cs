namespace Chatterpup.Engine.Audio;

/// <summary>
/// Sound as float PCM, interleaved by channel. <see cref="Samples"/> counts frames (one sample per channel).
/// Reads and writes wrap around the end, so a clip works as the ring a microphone records into.
/// </summary>
/// <remarks>
/// The audio thread may read a clip while the frame loop (or a recording) writes it; single float stores
/// are atomic, so a reader sees old or new samples, never torn ones.
/// </remarks>
public sealed class AudioClip
{
    private readonly float[] _data;

    /// <summary>A silent clip of <paramref name="samples"/> frames, e.g. for recording into.</summary>
    public AudioClip(string name, int samples, int channels, int frequency)
    {
        if (samples < 0) throw new ArgumentOutOfRangeException(nameof(samples), samples, "length must not be negative");
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), channels, "at least one channel");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "sample rate must be positive");
        Name = name;
        Channels = channels;
        Frequency = frequency;
        _data = new float[(long)samples * channels];
    }

    /// <summary>A clip holding a copy of <paramref name="interleaved"/>, whose length must be whole frames.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> interleaved, int channels, int frequency)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), channels, "at least one channel");
        if (interleaved.Length % channels != 0)
            throw new ArgumentException($"{interleaved.Length} samples are not whole frames of {channels} channels", nameof(interleaved));
        var clip = new AudioClip(name, interleaved.Length / channels, channels, frequency);
        interleaved.CopyTo(clip._data);
        return clip;
    }

    public string Name { get; }
    public int Channels { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int Frequency { get; }

    /// <summary>Length in frames.</summary>
    public int Samples => _data.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples / Frequency;

    /// <summary>The interleaved samples themselves, for the mixer and the recorder.</summary>
    internal float[] Data => _data;

    /// <summary>
    /// Copies <c>destination.Length</c> interleaved samples starting at frame <paramref name="offsetSamples"/>,
    /// wrapping to the clip's start. False (and nothing copied) for an empty clip or an offset outside it.
    /// </summary>
    public bool GetData(Span<float> destination, int offsetSamples)
    {
        if (!InRange(offsetSamples)) return false;
        int at = offsetSamples * Channels;
        int done = 0;
        while (done < destination.Length)
        {
            int run = Math.Min(destination.Length - done, _data.Length - at);
            _data.AsSpan(at, run).CopyTo(destination[done..]);
            done += run;
            at = 0;
        }
        return true;
    }

    /// <summary>Writes interleaved samples from frame <paramref name="offsetSamples"/> on, wrapping like <see cref="GetData"/>.</summary>
    public bool SetData(ReadOnlySpan<float> source, int offsetSamples)
    {
        if (!InRange(offsetSamples)) return false;
        int at = offsetSamples * Channels;
        int done = 0;
        while (done < source.Length)
        {
            int run = Math.Min(source.Length - done, _data.Length - at);
            source.Slice(done, run).CopyTo(_data.AsSpan(at));
            done += run;
            at = 0;
        }
        return true;
    }

    public override string ToString() => $"{Name} ({Samples} frames, {Channels} ch, {Frequency} Hz)";

    private bool InRange(int offsetSamples) => _data.Length > 0 && offsetSamples >= 0 && offsetSamples < Samples;
}
