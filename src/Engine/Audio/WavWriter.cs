/*
 * Streams float samples into a WAV file whose final length is not known in advance. The
 * constructor writes a 44-byte header with a data length of zero, Append encodes samples through
 * one reused buffer and counts the bytes, and Flush seeks back to patch two length fields from
 * that count. Dispose does a last Flush before it lets go of the stream. The buffer, count and
 * stream position are shared without a lock, so calls must not overlap.
 */
using System.Buffers.Binary;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// Writes a WAV file block by block, e.g. the mixer's output while the app runs. The header's lengths are
/// brought up to date by <see cref="Flush"/> and on <see cref="Dispose"/>; a file cut short before that still
/// reads back with <see cref="WavFile"/>, which takes a zero data length as "up to the end".
/// </summary>
public sealed class WavWriter : IDisposable
{
    private const int HeaderBytes = 44;
    /// <summary>
    /// Leaves room for the header, so that the data length and the RIFF length, which is 36 larger,
    /// both fit their unsigned 32-bit fields.
    /// </summary>
    private const long MaxDataBytes = uint.MaxValue - HeaderBytes;

    private readonly Stream _stream;
    private readonly bool _leaveOpen;
    private readonly WavSampleFormat _format;
    private readonly byte[] _buffer = new byte[16384];
    /// <summary>
    /// Sample bytes written so far, without the header; both header lengths and FramesWritten are
    /// derived from it.
    /// </summary>
    private long _dataBytes;
    private bool _disposed;

    public WavWriter(Stream stream, int channels, int sampleRate, WavSampleFormat format, bool leaveOpen = false)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (!stream.CanSeek || !stream.CanWrite) throw new ArgumentException("the stream must be writable and seekable", nameof(stream));
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), channels, "at least one channel");
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate must be positive");
        _stream = stream;
        _leaveOpen = leaveOpen;
        _format = format;
        Channels = channels;
        SampleRate = sampleRate;
        WriteHeader();
    }

    /// <summary>Creates (or replaces) the file at <paramref name="path"/>.</summary>
    public static WavWriter Create(string path, int channels, int sampleRate, WavSampleFormat format) =>
        new(new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read), channels, sampleRate, format);

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>
    /// Stereo Pcm16 takes 2 * 2 = 4 bytes a frame, so 1764 data bytes give 441 frames.
    /// </summary>
    public long FramesWritten => _dataBytes / (BytesPerSample * Channels);

    private int BytesPerSample => _format == WavSampleFormat.Pcm16 ? 2 : 4;

    /// <summary>Appends interleaved samples (whole frames). Does not allocate.</summary>
    public void Append(ReadOnlySpan<float> interleaved)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (interleaved.Length % Channels != 0)
            throw new ArgumentException($"{interleaved.Length} samples are not whole frames of {Channels} channels", nameof(interleaved));
        // Widened before multiplying, because 600 million Float32 samples already need more bytes
        // than an int can hold.
        long bytes = (long)interleaved.Length * BytesPerSample;
        // Checked before anything is written, so a refused block leaves both the file and the
        // count as they were.
        if (_dataBytes + bytes > MaxDataBytes) throw new IOException("a WAV file cannot hold more than 4 GB of samples");
        // 8192 samples for Pcm16 or 4096 for Float32. A chunk may end in the middle of a frame,
        // which does no harm because the next one continues right behind it.
        int perChunk = _buffer.Length / BytesPerSample;
        for (int done = 0; done < interleaved.Length; done += perChunk)
        {
            var part = interleaved.Slice(done, Math.Min(perChunk, interleaved.Length - done));
            int length = Encode(part);
            _stream.Write(_buffer, 0, length);
        }
        _dataBytes += bytes;
    }

    /// <summary>Brings the header's lengths up to date and pushes everything to the stream.</summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // Remembered because the patches below move the position; without restoring it, the next
        // Append would overwrite the start of the samples.
        long end = _stream.Position;
        Span<byte> size = stackalloc byte[4];
        // The RIFF length leaves out the first 8 bytes of the file: with 1000 data bytes it is
        // 1036, while the data length at offset 40 is 1000.
        BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)(HeaderBytes - 8 + _dataBytes));
        _stream.Position = 4;
        _stream.Write(size);
        BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)_dataBytes);
        _stream.Position = HeaderBytes - 4;
        _stream.Write(size);
        _stream.Position = end;
        _stream.Flush();
    }

    public void Dispose()
    {
        if (_disposed) return;
        // Must come before the flag is set, since Flush throws once the writer is disposed.
        Flush();
        _disposed = true;
        if (!_leaveOpen) _stream.Dispose();
    }

    private int Encode(ReadOnlySpan<float> samples)
    {
        var dst = _buffer.AsSpan();
        if (_format == WavSampleFormat.Float32)
        {
            for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteSingleLittleEndian(dst[(4 * i)..], samples[i]);
            return 4 * samples.Length;
        }
        for (int i = 0; i < samples.Length; i++)
        {
            // NaN would otherwise become an arbitrary integer; silence is the safe reading.
            float s = float.IsNaN(samples[i]) ? 0 : samples[i];
            // Scaling by 32768 maps -1 exactly to -32768, but +1 to 32768, one too many for a
            // short, so the clamp brings it to 32767. Louder samples are clipped instead of
            // wrapping to the opposite sign.
            short value = (short)Math.Clamp(MathF.Round(s * 32768f), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(dst[(2 * i)..], value);
        }
        return 2 * samples.Length;
    }

    private void WriteHeader()
    {
        Span<byte> h = stackalloc byte[HeaderBytes];
        int bytesPerSample = BytesPerSample;
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(h[8..]);
        // Length of the format block's body, the fields from offset 20 up to 36.
        BinaryPrimitives.WriteUInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h[20..], (ushort)(_format == WavSampleFormat.Pcm16 ? 1 : 3));
        BinaryPrimitives.WriteUInt16LittleEndian(h[22..], (ushort)Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(h[24..], (uint)SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h[28..], (uint)(SampleRate * Channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(h[32..], (ushort)(Channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(h[34..], (ushort)(8 * bytesPerSample));
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], 0);
        _stream.Write(h);
    }
}
