namespace Chatterpup.Sounds;

/// <summary>One finished sound: mono float PCM at <see cref="SampleRate"/>, peaks at or under −1 dBFS.</summary>
public sealed class SynthesizedSound
{
    public const int SampleRate = Dsp.Pcm.SampleRate;

    public SynthesizedSound(string name, int? bankNumber, float[] pcm, bool loops)
    {
        Name = name;
        BankNumber = bankNumber;
        Pcm = pcm;
        Loops = loops;
    }

    public string Name { get; }

    public int? BankNumber { get; }

    /// <summary>The samples; shared, not copied, so callers must not write into them.</summary>
    public float[] Pcm { get; }

    /// <summary>True when the end flows straight back into the start (engines, propellers).</summary>
    public bool Loops { get; }

    public double Seconds => Pcm.Length / (double)SampleRate;
}
