namespace Chatterpup.Bench.Sounds;

/// <summary>Writes mono 32-bit float WAV files, exactly the samples the app plays, for listening and sox.</summary>
public static class WavWriter
{
    public static void Write(string path, float[] pcm, int sampleRate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int dataBytes = pcm.Length * sizeof(float);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)3); // IEEE float
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * sizeof(float));
        writer.Write((short)sizeof(float));
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in pcm) writer.Write(sample);
    }
}
