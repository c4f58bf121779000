/*
 * Turns a complete WAV image held in memory into an audio clip. Decode walks the chunk list, keeps
 * a slice of the sample bytes and the format that ParseFormat has validated, then hands both to
 * ToClip, which converts value by value through Sample. No state is kept between calls, and input
 * it rejects is reported as a WavFormatException.
 */
using System.Buffers.Binary;

namespace Chatterpup.Engine.Audio;

/// <summary>Parses RIFF/WAVE bytes: integer PCM of 8, 16, 24 or 32 bits, or 32/64-bit float, any channel count and rate.</summary>
internal static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static AudioClip Decode(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.Length == 0) throw new WavFormatException("empty file");
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new WavFormatException("not a RIFF/WAVE file");
        Format? format = null;
        ReadOnlySpan<byte> data = default;
        bool haveData = false;
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = bytes.Slice(at, 4);
            // The size field is an unsigned 32-bit number; a long keeps values above int.MaxValue
            // positive, so the comparison with the remaining bytes holds.
            long size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4));
            int body = at + 8;
            long remaining = bytes.Length - body;
            if (id.SequenceEqual("data"u8))
            {
                // A writer that never finished leaves 0 or an oversize length: take what is there.
                data = bytes.Slice(body, (int)(size == 0 || size > remaining ? remaining : size));
                haveData = true;
            }
            else if (size > remaining)
            {
                throw new WavFormatException($"chunk '{Ascii(id)}' of {size} bytes runs past the end of the file");
            }
            else if (id.SequenceEqual("fmt "u8))
            {
                format = ParseFormat(bytes.Slice(body, (int)size));
            }
            // Chunks are padded to an even length: a 5-byte body at offset 20 puts the next header
            // at 26. The cap keeps the cast within int range and ends the walk after an oversize
            // data chunk.
            at = (int)Math.Min(bytes.Length, body + size + (size & 1));
        }
        // Tested only after the walk, so 'fmt ' may come before or after 'data'.
        if (format is not { } f) throw new WavFormatException("no 'fmt ' chunk");
        if (!haveData) throw new WavFormatException("no 'data' chunk");
        return ToClip(data, f, name);
    }

    private static Format ParseFormat(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < 16) throw new WavFormatException($"'fmt ' chunk of {chunk.Length} bytes, 16 expected");
        ushort tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        long rate = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        // The extensible form holds the real encoding in the two bytes at offset 24, hence the
        // 26-byte minimum. A shorter chunk keeps the extensible tag and is rejected as
        // unsupported.
        if (tag == FormatExtensible && chunk.Length >= 26) tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
        if (channels < 1) throw new WavFormatException("no channels");
        if (rate < 1 || rate > 1_000_000) throw new WavFormatException($"sample rate {rate} Hz");
        bool supported = tag == FormatPcm ? bits is 8 or 16 or 24 or 32 : tag == FormatFloat && bits is 32 or 64;
        if (!supported) throw new WavFormatException($"unsupported encoding: format {tag}, {bits} bits");
        // ToClip steps by width times channels, so the declared frame size must agree: 24-bit
        // stereo has to say 6.
        if (blockAlign != channels * bits / 8)
            throw new WavFormatException($"frame size {blockAlign} bytes does not match {channels} channels of {bits} bits");
        return new Format(tag == FormatFloat, channels, (int)rate, bits);
    }

    private static AudioClip ToClip(ReadOnlySpan<byte> data, Format f, string name)
    {
        int width = f.Bits / 8;
        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2
        // frames, and the last 2 bytes are ignored.
        int frames = data.Length / (width * f.Channels);
        var samples = new float[frames * f.Channels];
        for (int i = 0; i < samples.Length; i++) samples[i] = Sample(data.Slice(i * width, width), f);
        return AudioClip.FromSamples(name, samples, f.Channels, f.Rate);
    }

    /// <summary>
    /// Integer samples are divided by half their range, so they land in [-1, 1); 8-bit ones are
    /// unsigned and centred on 128 first. The 24-bit case loads the top three bytes of an int and
    /// shifts back down to extend the sign: FF FF FF becomes -256, then -1. Float samples are not
    /// clamped.
    /// </summary>
    private static float Sample(ReadOnlySpan<byte> b, Format f) => (f.Float, f.Bits) switch
    {
        (true, 32) => BinaryPrimitives.ReadSingleLittleEndian(b),
        (true, _) => (float)BinaryPrimitives.ReadDoubleLittleEndian(b),
        (false, 8) => (b[0] - 128) / 128f,
        (false, 16) => BinaryPrimitives.ReadInt16LittleEndian(b) / 32768f,
        (false, 24) => ((b[0] << 8 | b[1] << 16 | b[2] << 24) >> 8) / 8388608f,
        _ => BinaryPrimitives.ReadInt32LittleEndian(b) / 2147483648f,
    };

    private static string Ascii(ReadOnlySpan<byte> id)
    {
        Span<char> chars = stackalloc char[id.Length];
        for (int i = 0; i < id.Length; i++) chars[i] = id[i] is >= 32 and < 127 ? (char)id[i] : '?';
        return new string(chars);
    }

    private readonly record struct Format(bool Float, int Channels, int Rate, int Bits);
}
