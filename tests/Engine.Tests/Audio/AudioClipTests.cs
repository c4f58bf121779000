/*
 * Checks how AudioClip stores and addresses its samples: offsets count frames, while the arrays
 * hold interleaved floats.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void New_clip_is_silent_and_reports_its_length()
    {
        var clip = new AudioClip("mic", 44100 * 2, 1, 44100);
        // Samples counts frames per channel, so 88200 at 44100 Hz is 2 s.
        Assert.Equal(88200, clip.Samples);
        Assert.Equal(2f, clip.Length);
        var data = new float[10];
        Assert.True(clip.GetData(data, 500));
        Assert.All(data, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Reads_and_writes_wrap_around_the_end()
    {
        var clip = new AudioClip("ring", 4, 2, 8000);
        // Frame 3 is the last of four, so 1 and 2 land at its end, 3 to 6 wrap to frames 0 and 1,
        // and frame 2 stays silent.
        Assert.True(clip.SetData(new[] { 1f, 2f, 3f, 4f, 5f, 6f }, 3));
        var all = new float[8];
        Assert.True(clip.GetData(all, 0));
        Assert.Equal(new[] { 3f, 4f, 5f, 6f, 0f, 0f, 1f, 2f }, all);
        var wrapped = new float[4];
        Assert.True(clip.GetData(wrapped, 3));
        Assert.Equal(new[] { 1f, 2f, 3f, 4f }, wrapped);
    }

    /// <summary>
    /// Valid offsets are 0 to 3; the length itself is already outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void Offset_outside_the_clip_is_refused(int offset)
    {
        var clip = new AudioClip("c", 4, 1, 8000);
        Assert.False(clip.GetData(new float[2], offset));
        Assert.False(clip.SetData(new float[2], offset));
    }

    [Fact]
    public void Samples_must_be_whole_frames()
    {
        Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("odd", new float[3], 2, 8000));
    }
}
