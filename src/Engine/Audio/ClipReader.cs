using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chatterpup.Engine.Audio;

/// <summary>Reads a clip as stereo at another rate, by linear interpolation, for ordinary playback.</summary>
internal static class ClipReader
{
    /// <summary>
    /// Writes up to <c>stereo.Length / 2</c> frames at <paramref name="volume"/>, stepping
    /// <paramref name="step"/> clip frames per output frame from <paramref name="position"/>. Returns how many
    /// were written: fewer only when a non-looping clip ran out.
    /// </summary>
    public static int Read(AudioClip clip, ref double position, double step, bool loop, float volume, Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        int length = clip.Samples;
        int produced = 0;
        while (produced < frames)
        {
            if (position >= length)
            {
                if (!loop) break;
                position %= length;
            }
            // Frames whose right-hand neighbour lies inside the clip take the fast path; the margin of one
            // step keeps rounding in the running position from reaching the last frame there.
            int safe = (int)Math.Min(frames - produced, Math.Max(0, (length - 1 - position) / step - 1));
            if (safe > 0)
            {
                var span = stereo.Slice(2 * produced, 2 * safe);
                position = clip.Channels == 1
                    ? Mono(clip.Data, position, step, volume, span)
                    : Stereo(clip.Data, clip.Channels, position, step, volume, span);
                produced += safe;
                continue;
            }
            Edge(clip, position, loop, volume, stereo.Slice(2 * produced, 2));
            position += step;
            produced++;
        }
        return produced;
    }

    private static double Mono(float[] data, double position, double step, float volume, Span<float> stereo)
    {
        ref float src = ref MemoryMarshal.GetArrayDataReference(data);
        for (int j = 0; j < stereo.Length; j += 2)
        {
            int i = (int)position;
            float blend = (float)(position - i);
            float a = Unsafe.Add(ref src, i);
            float s = (a + blend * (Unsafe.Add(ref src, i + 1) - a)) * volume;
            stereo[j] = s;
            stereo[j + 1] = s;
            position += step;
        }
        return position;
    }

    private static double Stereo(float[] data, int channels, double position, double step, float volume, Span<float> stereo)
    {
        ref float src = ref MemoryMarshal.GetArrayDataReference(data);
        for (int j = 0; j < stereo.Length; j += 2)
        {
            int i = (int)position;
            float blend = (float)(position - i);
            ref float frame = ref Unsafe.Add(ref src, i * channels);
            ref float next = ref Unsafe.Add(ref frame, channels);
            stereo[j] = (frame + blend * (next - frame)) * volume;
            stereo[j + 1] = (Unsafe.Add(ref frame, 1) + blend * (Unsafe.Add(ref next, 1) - Unsafe.Add(ref frame, 1))) * volume;
            position += step;
        }
        return position;
    }

    /// <summary>The last frame: it blends towards the first one when looping and towards silence when not.</summary>
    private static void Edge(AudioClip clip, double position, bool loop, float volume, Span<float> frame)
    {
        var data = clip.Data;
        int channels = clip.Channels;
        int i = (int)position;
        int next = i + 1 < clip.Samples ? i + 1 : loop ? 0 : -1;
        float blend = (float)(position - i);
        for (int c = 0; c < 2; c++)
        {
            int channel = Math.Min(c, channels - 1);
            float a = data[i * channels + channel];
            float b = next < 0 ? 0f : data[next * channels + channel];
            frame[c] = (a + blend * (b - a)) * volume;
        }
    }
}
