/*
 * Assembles a RIFF file in memory: Build joins the "WAVE" mark and the chunks, then puts the total
 * size in front. Chunk frames each part, and Format fills the "fmt " body. Sizes are
 * little-endian.
 */
using System.Buffers.Binary;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>Hand-made WAV files, byte by byte, for the encodings and faults the writer never produces.</summary>
internal static class WavBytes
{
    /// <summary>
    /// A dataSize replaces only the length declared for the data chunk; the bytes and the RIFF size
    /// stay true, which gives a file that contradicts itself.
    /// </summary>
    public static byte[] Build(ushort tag, int channels, int rate, int bits, byte[] data, bool extensible = false,
        bool listChunkFirst = false, uint? dataSize = null)
    {
        var body = new List<byte>("WAVE"u8.ToArray());
        if (listChunkFirst) body.AddRange(Chunk("LIST", "INFOISFT\x05\0\0\0test\0\0"u8.ToArray()));
        body.AddRange(Chunk("fmt ", Format(tag, channels, rate, bits, extensible)));
        body.AddRange(Chunk("data", data, dataSize));
        return [.. "RIFF"u8.ToArray(), .. LittleEndian((uint)body.Count), .. body];
    }

    public static byte[] Chunk(string id, byte[] body, uint? size = null)
    {
        var bytes = new List<byte>(System.Text.Encoding.ASCII.GetBytes(id));
        bytes.AddRange(LittleEndian(size ?? (uint)body.Length));
        bytes.AddRange(body);
        // RIFF chunks start on even offsets, so an odd body gets a zero byte that its size field
        // does not count.
        if (body.Length % 2 == 1) bytes.Add(0);
        return bytes.ToArray();
    }

    private static byte[] Format(ushort tag, int channels, int rate, int bits, bool extensible)
    {
        var f = new byte[extensible ? 40 : 16];
        BinaryPrimitives.WriteUInt16LittleEndian(f, extensible ? (ushort)0xFFFE : tag);
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(f.AsSpan(4), (uint)rate);
        // Bytes per second: 44100 × 2 × 16 / 8 = 176400.
        BinaryPrimitives.WriteUInt32LittleEndian(f.AsSpan(8), (uint)(rate * channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(14), (ushort)bits);
        if (extensible)
        {
            // 22 bytes follow this size field, 40 - 18; the real tag moves to offset 24.
            BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(16), 22);
            BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(18), (ushort)bits);
            BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(24), tag);
        }
        return f;
    }

    private static byte[] LittleEndian(uint value)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(b, value);
        return b;
    }
}
