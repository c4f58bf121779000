using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>Renders a software mixer's next frames and takes them apart, for the mixer's tests.</summary>
internal static class MixOutput
{
    /// <summary>The next <paramref name="frames"/> stereo frames, interleaved.</summary>
    public static float[] Render(SoftwareMixer software, int frames)
    {
        var output = new float[2 * frames];
        software.Render(output);
        return output;
    }

    public static float[] Left(float[] stereo) => Enumerable.Range(0, stereo.Length / 2).Select(i => stereo[2 * i]).ToArray();
}
