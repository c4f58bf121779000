namespace Chatterpup.Engine.Audio;

/// <summary>Reads WAV files into clips and writes clips as WAV files.</summary>
public static class WavFile
{
    /// <summary>Longest file read into memory (about 23 minutes of 48 kHz stereo float).</summary>
    public const long MaxFileBytes = int.MaxValue / 2;

    /// <summary>Reads a file; the clip is named after the file without its extension.</summary>
    /// <exception cref="WavFormatException">The file is not a WAV file we can read.</exception>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    public static AudioClip Read(string path)
    {
        using var stream = File.OpenRead(path);
        return Read(stream, Path.GetFileNameWithoutExtension(path));
    }

    /// <exception cref="WavFormatException">The bytes are not a WAV file we can read.</exception>
    public static AudioClip Read(Stream stream, string name)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (!stream.CanSeek)
        {
            var memory = new MemoryStream();
            CopyAtMost(stream, memory, MaxFileBytes);
            memory.Position = 0;
            stream = memory;
        }
        if (stream.Length - stream.Position > MaxFileBytes) throw new WavFormatException($"larger than {MaxFileBytes} bytes");
        using var wav = new WavStream(stream, ownsStream: false);
        var clip = new AudioClip(name, (int)wav.Frames, wav.Channels, wav.Frequency);
        wav.Read(clip.Data);
        return clip;
    }

    private static void CopyAtMost(Stream from, Stream to, long limit)
    {
        var buffer = new byte[81920];
        int n;
        while ((n = from.Read(buffer)) > 0)
        {
            if (to.Length + n > limit) throw new WavFormatException($"larger than {limit} bytes");
            to.Write(buffer, 0, n);
        }
    }

    /// <summary>Reads a file, or says in <paramref name="reason"/> why it could not.</summary>
    public static bool TryRead(string path, out AudioClip? clip, out string reason)
    {
        try
        {
            clip = Read(path);
            reason = "";
            return true;
        }
        catch (Exception e) when (e is WavFormatException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            clip = null;
            reason = e is WavFormatException ? $"{path}: {e.Message}" : e.Message;
            return false;
        }
    }

    public static void Write(string path, AudioClip clip, WavSampleFormat format = WavSampleFormat.Pcm16)
    {
        ArgumentNullException.ThrowIfNull(clip);
        using var writer = WavWriter.Create(path, clip.Channels, clip.Frequency, format);
        writer.Append(clip.Data);
    }
}
