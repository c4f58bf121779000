/*
 * Decodes WAV audio on demand from a seekable stream. The constructor has ParseHeader locate the
 * sample data and validate the format, then seeks to frame 0; after that Read pulls bytes through
 * a fixed buffer and converts them to interleaved floats. The stream's position and the frame
 * counter move together, so other code must not move a shared stream between reads. WavFile loads
 * whole clips this way, keeping ownership of its stream.
 */
using System.Buffers.Binary;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// A WAV file read as it plays: the header is parsed when it opens, then frames are decoded from the stream
/// in the order asked, a block at a time, so a file of any length costs a few kilobytes. Integer PCM of 8,
/// 16, 24 or 32 bits, or 32/64-bit float, any channel count and rate. A data chunk whose size reads 0 (a
/// writer that never finished) or runs past the end is read to the end of the file.
/// </summary>
internal sealed class WavStream : IFrameReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    private readonly Stream _stream;
    private readonly bool _ownsStream;
    /// <summary>
    /// Absolute stream position of the first sample byte, so it already includes wherever the WAV
    /// began in the stream.
    /// </summary>
    private readonly long _dataStart;
    private readonly bool _float;
    /// <summary>
    /// Bytes per sample of one channel; a frame takes this times Channels.
    /// </summary>
    private readonly int _width;
    private readonly byte[] _bytes = new byte[16384];
    /// <summary>
    /// Index of the frame the next Read starts with, from 0 to Frames.
    /// </summary>
    private long _next;

    /// <exception cref="WavFormatException">The bytes are not a WAV file we can read.</exception>
    public WavStream(Stream stream, bool ownsStream)
    {
        if (!stream.CanSeek) throw new ArgumentException("a WAV stream must be seekable", nameof(stream));
        _stream = stream;
        _ownsStream = ownsStream;
        var (format, dataStart, dataLength) = ParseHeader(stream);
        (_float, Channels, Frequency, _width) = (format.Float, format.Channels, format.Rate, format.Bits / 8);
        _dataStart = dataStart;
        // Rounds down, so an incomplete last frame is not counted. The count is fixed here, even
        // if the file grows later.
        Frames = dataLength / (_width * Channels);
        Seek(0);
    }

    /// <exception cref="WavFormatException">The file is not a WAV file we can read.</exception>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    public static WavStream Open(string path)
    {
        // Sharing read and write lets a file open while another handle is still writing it.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 4096);
        try { return new WavStream(file, ownsStream: true); }
        catch
        {
            // When the constructor throws, no WavStream exists to dispose the file, so it is
            // closed here before the exception goes on.
            file.Dispose();
            throw;
        }
    }

    public int Channels { get; }
    public int Frequency { get; }
    public long Frames { get; }

    public void Seek(long frame)
    {
        // Out-of-range requests are clamped: a negative frame goes to the start, and one past the
        // end makes the next Read return 0.
        _next = Math.Clamp(frame, 0, Frames);
        // With data at byte 44, frame 100 of 16-bit stereo lies at 44 + 100 * 2 * 2 = 444. The
        // frame index is a long, so the product is computed in 64 bits.
        _stream.Position = _dataStart + _next * _width * Channels;
    }

    /// <summary>
    /// Returns frames, not floats. The count falls short of the span when the data ends, and a span
    /// tail smaller than one frame is left untouched.
    /// </summary>
    public int Read(Span<float> interleaved)
    {
        int frameBytes = _width * Channels;
        int wanted = (int)Math.Min(interleaved.Length / Channels, Frames - _next);
        int done = 0;
        while (done < wanted)
        {
            // Whole frames only, so none is split between two passes; 16-bit stereo moves up to
            // 16384 / 4 = 4096 frames at a time.
            int frames = Math.Min(wanted - done, _bytes.Length / frameBytes);
            int got = Fill(_stream, _bytes.AsSpan(0, frames * frameBytes)) / frameBytes;
            // The stream can end before the length found at opening, for instance if the file was
            // cut; stopping here avoids an endless loop.
            if (got == 0) break;
            var destination = interleaved.Slice(done * Channels, got * Channels);
            for (int i = 0; i < destination.Length; i++) destination[i] = Sample(_bytes.AsSpan(i * _width, _width));
            done += got;
        }
        // Advances by what was decoded, not by what was asked.
        _next += done;
        return done;
    }

    public void Dispose()
    {
        // A stream passed in with ownsStream false stays open for its caller.
        if (_ownsStream) _stream.Dispose();
    }

    /// <summary>
    /// The width is in bytes here, so 8 is the double case. Shifting the 24-bit value up to bit 31
    /// and back extends its sign: bytes 00 00 80 give -8388608, which scales to -1.
    /// </summary>
    private float Sample(ReadOnlySpan<byte> b) => (_float, _width) switch
    {
        (true, 4) => BinaryPrimitives.ReadSingleLittleEndian(b),
        (true, _) => (float)BinaryPrimitives.ReadDoubleLittleEndian(b),
        (false, 1) => (b[0] - 128) / 128f,
        (false, 2) => BinaryPrimitives.ReadInt16LittleEndian(b) / 32768f,
        (false, 3) => ((b[0] << 8 | b[1] << 16 | b[2] << 24) >> 8) / 8388608f,
        _ => BinaryPrimitives.ReadInt32LittleEndian(b) / 2147483648f,
    };

    private static (Format Format, long DataStart, long DataLength) ParseHeader(Stream stream)
    {
        long length = stream.Length - stream.Position;
        // Chunk offsets below count from this position, so a WAV may begin partway through a
        // stream.
        long origin = stream.Position;
        if (length == 0) throw new WavFormatException("empty file");
        Span<byte> head = stackalloc byte[12];
        if (length < 12 || Fill(stream, head) < 12 || !head[..4].SequenceEqual("RIFF"u8) || !head.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new WavFormatException("not a RIFF/WAVE file");
        Format? format = null;
        // A start of -1 means no data chunk was seen; a length of 0 cannot tell that, since an
        // empty data chunk is accepted.
        long dataStart = -1, dataLength = 0;
        long at = 12;
        Span<byte> chunk = stackalloc byte[8];
        while (at + 8 <= length)
        {
            // Repositions for each header, because reading a format body moves the stream and
            // sample data is skipped unread.
            stream.Position = origin + at;
            Fill(stream, chunk);
            var id = chunk[..4];
            long size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            long body = at + 8;
            long remaining = length - body;
            if (id.SequenceEqual("data"u8))
            {
                dataStart = origin + body;
                // A writer that never finished leaves 0 or an oversize length: the sound runs to the end.
                bool toEnd = size == 0 || size > remaining;
                dataLength = toEnd ? remaining : size;
                // With no usable size there is no next header to find, and going on would read
                // samples as chunks. In this case 'fmt ' must already have been seen; otherwise it
                // may also follow the data.
                if (toEnd) break;
            }
            else if (size > remaining)
            {
                throw new WavFormatException($"chunk '{Ascii(id)}' of {size} bytes runs past the end of the file");
            }
            else if (id.SequenceEqual("fmt "u8))
            {
                // ParseFormat looks no further than byte 26, so the cap spares a large allocation
                // when the declared size is huge.
                var formatBytes = new byte[Math.Min(size, 64)];
                Fill(stream, formatBytes);
                format = ParseFormat(formatBytes);
            }
            // Skips the pad byte after an odd-sized chunk: size 7 advances by 8.
            at = body + size + (size & 1);
        }
        if (format is not { } f) throw new WavFormatException("no 'fmt ' chunk");
        if (dataStart < 0) throw new WavFormatException("no 'data' chunk");
        return (f, dataStart, dataLength);
    }

    /// <summary>
    /// Stream.Read may return fewer bytes than asked before the end, so this repeats until the
    /// buffer is full or a read gives 0. A result below the buffer's length therefore means the
    /// stream ended.
    /// </summary>
    private static int Fill(Stream stream, Span<byte> buffer)
    {
        int total = 0;
        while (total < buffer.Length)
        {
            int n = stream.Read(buffer[total..]);
            if (n == 0) break;
            total += n;
        }
        return total;
    }

    private static Format ParseFormat(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < 16) throw new WavFormatException($"'fmt ' chunk of {chunk.Length} bytes, 16 expected");
        ushort tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        long rate = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        // The tag behind an extensible header sits at offset 24; without those two bytes the tag
        // stays unsupported and is refused below.
        if (tag == FormatExtensible && chunk.Length >= 26) tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
        if (channels < 1) throw new WavFormatException("no channels");
        if (rate < 1 || rate > 1_000_000) throw new WavFormatException($"sample rate {rate} Hz");
        bool supported = tag == FormatPcm ? bits is 8 or 16 or 24 or 32 : tag == FormatFloat && bits is 32 or 64;
        if (!supported) throw new WavFormatException($"unsupported encoding: format {tag}, {bits} bits");
        // Seek and Read compute offsets from width and channels, so a different declared frame
        // size would misplace the frames after the first.
        if (blockAlign != channels * bits / 8)
            throw new WavFormatException($"frame size {blockAlign} bytes does not match {channels} channels of {bits} bits");
        return new Format(tag == FormatFloat, channels, (int)rate, bits);
    }

    private static string Ascii(ReadOnlySpan<byte> id)
    {
        Span<char> chars = stackalloc char[id.Length];
        // Bytes outside printable ASCII become '?', which keeps error messages readable when a
        // chunk id is garbage.
        for (int i = 0; i < id.Length; i++) chars[i] = id[i] is >= 32 and < 127 ? (char)id[i] : '?';
        return new string(chars);
    }

    private readonly record struct Format(bool Float, int Channels, int Rate, int Bits);
}
