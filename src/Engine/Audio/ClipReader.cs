using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Chatterpup.Engine.Audio.Dsp;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// Reads one voice's clip as stereo at the mixer's rate. A clip at the mixer's rate is copied straight
/// (vectorised); any other rate goes through the engine's windowed-sinc resampler, which keeps a recording's
/// spectrum clean on its way into the mix — linear interpolation added tens of dB of inharmonic energy and
/// images up to 20 kHz. A looping clip wraps the filter's taps around its ends; beyond the ends of any
/// other clip there is silence. Reading does not allocate once the resampler for a rate pair exists.
/// </summary>
internal sealed class ClipReader
{
    private const int Chunk = SoftwareMixer.BlockFrames;

    private readonly float[] _left = new float[Chunk];
    private readonly float[] _right = new float[Chunk];
    private float[] _window = Array.Empty<float>();
    private ResampleCursor? _cursor;

    // The cursor carries on from where the last read stopped, unless the caller's position moved (a new
    // start, a seek) since.
    private double _cursorAt = double.NaN;

    /// <summary>Makes the resampler for this rate pair ready, so the audio thread does not build it.</summary>
    public void Prepare(int clipRate, int outputRate)
    {
        if (clipRate == outputRate || (_cursor?.SourceRate == clipRate && _cursor.OutputRate == outputRate)) return;
        _cursor = new ResampleCursor(clipRate, outputRate);
        _cursorAt = double.NaN;
        int needed = _cursor.LongestWindow(Chunk);
        if (_window.Length < needed) _window = new float[needed];
    }

    /// <summary>
    /// Writes up to <c>stereo.Length / 2</c> frames at <paramref name="volume"/> from clip frame
    /// <paramref name="position"/> on, at <paramref name="outputRate"/>. Returns how many were written:
    /// fewer only when a non-looping clip ran out.
    /// </summary>
    public int Read(AudioClip clip, ref double position, int outputRate, bool loop, float volume, Span<float> stereo)
    {
        if (clip.Frequency == outputRate) return ReadSameRate(clip, ref position, loop, volume, stereo);
        Prepare(clip.Frequency, outputRate);
        return ReadResampled(clip, _cursor!, ref position, loop, volume, stereo);
    }

    private static int ReadSameRate(AudioClip clip, ref double position, bool loop, float volume, Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        int length = clip.Samples;
        int at = (int)position;
        int produced = 0;
        while (produced < frames)
        {
            if (at >= length)
            {
                if (!loop) break;
                at %= length;
            }
            int n = Copy(clip, at, frames - produced, volume, stereo[(2 * produced)..]);
            at += n;
            produced += n;
        }
        position = at;
        return produced;
    }

    private int ReadResampled(AudioClip clip, ResampleCursor cursor, ref double position, bool loop, float volume, Span<float> stereo)
    {
        if (position != _cursorAt) cursor.MoveTo(position);
        int frames = stereo.Length / 2;
        int length = clip.Samples;
        int produced = 0;
        while (produced < frames)
        {
            if (cursor.Position >= length)
            {
                if (!loop) break;
                cursor.WrapAt(length);
            }
            int n = Math.Min(frames - produced, Chunk);
            if (!loop) n = (int)Math.Min(n, cursor.OutputsBefore(length));
            var window = _window.AsSpan(0, cursor.WindowLength(n));
            Gather(clip, 0, cursor.WindowStart, loop, window);
            cursor.Resample(window, _left.AsSpan(0, n));
            if (clip.Channels > 1)
            {
                Gather(clip, 1, cursor.WindowStart, loop, window);
                cursor.Resample(window, _right.AsSpan(0, n));
            }
            Interleave(clip.Channels, n, volume, stereo[(2 * produced)..]);
            cursor.Advance(n);
            produced += n;
        }
        position = _cursorAt = cursor.Position;
        return produced;
    }

    /// <summary>The resampled channels into stereo frames at <paramref name="volume"/>.</summary>
    private void Interleave(int channels, int n, float volume, Span<float> stereo)
    {
        if (channels == 1)
        {
            Spread(_left.AsSpan(0, n), volume, stereo[..(2 * n)]);
            return;
        }
        for (int j = 0; j < n; j++)
        {
            stereo[2 * j] = _left[j] * volume;
            stereo[2 * j + 1] = _right[j] * volume;
        }
    }

    /// <summary>Straight frames from <paramref name="at"/> up to the clip's end.</summary>
    private static int Copy(AudioClip clip, int at, int n, float volume, Span<float> stereo)
    {
        n = Math.Min(n, clip.Samples - at);
        var data = clip.Data;
        int channels = clip.Channels;
        if (channels == 1) Spread(data.AsSpan(at, n), volume, stereo[..(2 * n)]);
        else if (channels == 2) Scale(data.AsSpan(2 * at, 2 * n), volume, stereo);
        else
        {
            for (int j = 0; j < n; j++)
            {
                stereo[2 * j] = data[(at + j) * channels] * volume;
                stereo[2 * j + 1] = data[(at + j) * channels + 1] * volume;
            }
        }
        return n;
    }

    /// <summary>One channel of clip frames <c>first ..</c>, wrapped around a looping clip, silent beyond the ends of others.</summary>
    private static void Gather(AudioClip clip, int channel, long first, bool loop, Span<float> window)
    {
        var data = clip.Data;
        int channels = clip.Channels;
        int length = clip.Samples;
        int done = 0;
        while (done < window.Length)
        {
            long frame = first + done;
            if (loop) frame = ((frame % length) + length) % length;
            else if (frame < 0 || frame >= length)
            {
                int gap = frame < 0 ? (int)Math.Min(-frame, window.Length - done) : window.Length - done;
                window.Slice(done, gap).Clear();
                done += gap;
                continue;
            }
            int run = (int)Math.Min(window.Length - done, length - frame);
            var dst = window.Slice(done, run);
            if (channels == 1) data.AsSpan((int)frame, run).CopyTo(dst);
            else for (int i = 0; i < run; i++) dst[i] = data[(frame + i) * channels + channel];
            done += run;
        }
    }

    /// <summary>stereo = each mono sample twice, times <paramref name="volume"/>.</summary>
    private static void Spread(ReadOnlySpan<float> mono, float volume, Span<float> stereo)
    {
        int j = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            ref float src = ref MemoryMarshal.GetReference(mono);
            ref float dst = ref MemoryMarshal.GetReference(stereo);
            var gain = Vector128.Create(volume);
            for (; j <= mono.Length - 4; j += 4)
            {
                var v = Vector128.LoadUnsafe(ref src, (nuint)j) * gain;
                Vector128.Shuffle(v, Vector128.Create(0, 0, 1, 1)).StoreUnsafe(ref dst, (nuint)(2 * j));
                Vector128.Shuffle(v, Vector128.Create(2, 2, 3, 3)).StoreUnsafe(ref dst, (nuint)(2 * j + 4));
            }
        }
        for (; j < mono.Length; j++) stereo[2 * j] = stereo[2 * j + 1] = mono[j] * volume;
    }

    /// <summary>destination = source × <paramref name="volume"/>.</summary>
    private static void Scale(ReadOnlySpan<float> source, float volume, Span<float> destination)
    {
        int width = Vector<float>.Count;
        int i = 0;
        var gain = new Vector<float>(volume);
        ref float src = ref MemoryMarshal.GetReference(source);
        ref float dst = ref MemoryMarshal.GetReference(destination);
        for (; i <= source.Length - width; i += width)
        {
            var v = Unsafe.ReadUnaligned<Vector<float>>(ref Unsafe.As<float, byte>(ref Unsafe.Add(ref src, i))) * gain;
            Unsafe.WriteUnaligned(ref Unsafe.As<float, byte>(ref Unsafe.Add(ref dst, i)), v);
        }
        for (; i < source.Length; i++) destination[i] = source[i] * volume;
    }
}
