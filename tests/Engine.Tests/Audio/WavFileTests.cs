/*
 * Checks WAV reading and writing by passing sample clips, hand-built byte arrays and a growing
 * stream through WavFile and WavWriter, then comparing samples, header values and failure reasons.
 * Tests that need a real path take it from the temporary folder, which xUnit disposes after each
 * case because it builds a new instance of the class per case. Encoding tests skip the disk:
 * WavBytes assembles the bytes and Parse reads them from memory. Refused input goes through both
 * the throwing and the Try form of reading, and both must give the same reason.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Audio;

public sealed class WavFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The tolerance follows from the format. Rounding to 16 bits can move a sample by at most half
    /// a step, 0.5 / 32768, while 32-bit floats must come back exactly, hence 0.
    /// </summary>
    [Theory]
    [InlineData(WavSampleFormat.Pcm16, 1, 44100, 0.5f / 32768)]
    [InlineData(WavSampleFormat.Pcm16, 2, 22050, 0.5f / 32768)]
    [InlineData(WavSampleFormat.Float32, 2, 48000, 0f)]
    [InlineData(WavSampleFormat.Float32, 1, 8000, 0f)]
    public void Clip_round_trips(WavSampleFormat format, int channels, int rate, float tolerance)
    {
        // Samples are interleaved, so 999 frames in stereo need 1998 values. The 0.9 peak stays
        // below full scale, so clamping adds no error that the tolerance would have to cover.
        var samples = Enumerable.Range(0, 999 * channels).Select(i => MathF.Sin(i * 0.37f) * 0.9f).ToArray();
        var path = _folder.File("round.wav");
        WavFile.Write(path, AudioClip.FromSamples("x", samples, channels, rate), format);
        var clip = WavFile.Read(path);
        // The clip read back is named after the file without its extension, not after the "x" it
        // was written with, and Samples counts frames per channel.
        Assert.Equal(("round", channels, rate, 999), (clip.Name, clip.Channels, clip.Frequency, clip.Samples));
        var back = new float[samples.Length];
        clip.GetData(back, 0);
        for (int i = 0; i < samples.Length; i++) Assert.InRange(back[i] - samples[i], -tolerance, tolerance);
    }

    [Fact]
    public void Pcm16_clamps_beyond_full_scale_and_silences_nan()
    {
        var path = _folder.File("loud.wav");
        WavFile.Write(path, AudioClip.FromSamples("x", new[] { 2f, -2f, float.NaN, 1f }, 1, 8000));
        var back = new float[4];
        WavFile.Read(path).GetData(back, 0);
        // Sixteen bits reach from -32768 to 32767 and reading divides by 32768. Both 2 and 1
        // therefore end at 32767 / 32768, while -2 reaches exactly -1.
        Assert.Equal(new[] { 32767 / 32768f, -1f, 0f, 32767 / 32768f }, back);
    }

    /// <summary>
    /// Tag 1 is integer PCM and tag 3 is IEEE float, both little-endian. Eight-bit data is unsigned
    /// around 128, so 192 gives (192 - 128) / 128 = 0.5; wider integers are signed, so the 24-bit
    /// bytes 0, 0, 0x80 give -1.
    /// </summary>
    [Theory]
    [InlineData(1, 8, new byte[] { 0, 128, 255, 192 }, new[] { -1f, 0f, 127 / 128f, 0.5f })]
    [InlineData(1, 24, new byte[] { 0, 0, 0x80, 0xFF, 0xFF, 0x7F, 0, 0, 0x40 }, new[] { -1f, 8388607 / 8388608f, 0.5f })]
    [InlineData(1, 32, new byte[] { 0, 0, 0, 0xC0, 0, 0, 0, 0x40 }, new[] { -0.5f, 0.5f })]
    [InlineData(3, 32, new byte[] { 0, 0, 0x80, 0x3E, 0, 0, 0x80, 0xBF }, new[] { 0.25f, -1f })]
    [InlineData(3, 64, new byte[] { 0, 0, 0, 0, 0, 0, 0xE0, 0x3F }, new[] { 0.5f })]
    public void Reads_integer_and_float_encodings(ushort tag, int bits, byte[] data, float[] expected)
    {
        // Both header forms must decode alike, and the extra chunk placed first makes the reader
        // step over it to find what it needs.
        foreach (bool extensible in new[] { false, true })
        {
            var clip = Parse(WavBytes.Build(tag, 1, 11025, bits, data, extensible, listChunkFirst: true));
            var samples = new float[clip.Samples];
            clip.GetData(samples, 0);
            Assert.Equal(expected, samples);
            Assert.Equal(11025, clip.Frequency);
        }
    }

    [Fact]
    public void Unfinished_file_with_zero_data_length_reads_to_its_end()
    {
        // A stereo 16-bit frame takes 4 bytes. The six bytes hold one whole frame, and the two
        // left over are dropped.
        var clip = Parse(WavBytes.Build(1, 2, 8000, 16, new byte[] { 0, 0x40, 0, 0xC0, 1, 2 }, dataSize: 0));
        Assert.Equal(1, clip.Samples);
    }

    /// <summary>
    /// Each row pairs a piece of the expected message with the bytes that cause it. Cutting at 36
    /// keeps the 12-byte RIFF header and the 24-byte format chunk but loses the data chunk; cutting
    /// at 30 ends inside the format chunk.
    /// </summary>
    public static TheoryData<string, byte[]> Malformed => new()
    {
        { "empty file", Array.Empty<byte>() },
        { "not a RIFF/WAVE", "hello, this is not a sound file at all"u8.ToArray() },
        { "not a RIFF/WAVE", [.. "RIFF"u8.ToArray(), 4, 0, 0, 0, .. "AVI "u8.ToArray()] },
        { "no 'fmt '", [.. "RIFF"u8.ToArray(), 12, 0, 0, 0, .. "WAVE"u8.ToArray(), .. WavBytes.Chunk("data", new byte[4])] },
        { "no 'data'", WavBytes.Build(1, 1, 8000, 16, new byte[2])[..36] },
        { "unsupported encoding", WavBytes.Build(2, 1, 8000, 4, new byte[4]) },
        { "unsupported encoding", WavBytes.Build(1, 1, 8000, 12, new byte[4]) },
        { "sample rate", WavBytes.Build(1, 1, 0, 16, new byte[4]) },
        { "no channels", WavBytes.Build(1, 0, 8000, 16, new byte[4]) },
        { "runs past the end", WavBytes.Build(1, 1, 8000, 16, new byte[4])[..30] },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_file_is_refused_with_a_reason(string reason, byte[] bytes)
    {
        var path = _folder.File("bad.wav");
        File.WriteAllBytes(path, bytes);
        var e = Assert.Throws<WavFormatException>(() => WavFile.Read(path));
        Assert.Contains(reason, e.Message, StringComparison.OrdinalIgnoreCase);
        Assert.False(WavFile.TryRead(path, out var clip, out string why));
        Assert.Null(clip);
        Assert.Contains(reason, why, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Missing_file_is_a_reason_too()
    {
        // A file that can't be found makes TryRead return false with the name in the reason,
        // instead of throwing.
        Assert.False(WavFile.TryRead(_folder.File("none.wav"), out _, out string why));
        Assert.Contains("none.wav", why);
    }

    [Fact]
    public void Streaming_writer_appends_blocks_and_keeps_the_header_current()
    {
        var path = _folder.File("stream.wav");
        using (var writer = WavWriter.Create(path, 2, 48000, WavSampleFormat.Float32))
        {
            writer.Append(new[] { 0.1f, 0.2f });
            writer.Flush();
            // Read while the writer is still open: Flush alone must have made the header and data
            // agree on one stereo frame.
            Assert.Equal(1, WavFile.Read(new MemoryStream(ReadShared(path)), "s").Samples);
            writer.Append(Enumerable.Repeat(0.3f, 20000).ToArray());
            // One frame from the first block plus 20000 / 2 from the second.
            Assert.Equal(10001, writer.FramesWritten);
        }
        var clip = WavFile.Read(path);
        Assert.Equal(10001, clip.Samples);
        var last = new float[2];
        // The offset counts frames, so 10000 addresses the last of the 10001.
        clip.GetData(last, 10000);
        Assert.Equal(new[] { 0.3f, 0.3f }, last);
        // A 44-byte header, then 8 bytes per frame: two channels of 4-byte floats.
        Assert.Equal(44 + 10001 * 8, new FileInfo(path).Length);
    }

    private static AudioClip Parse(byte[] bytes) => WavFile.Read(new MemoryStream(bytes), "t");

    /// <summary>
    /// Copies a file that a writer still holds open. The share mode must allow writing, since on
    /// Windows an open that denies it fails while another handle has write access.
    /// </summary>
    private static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
