/*
 * Checks the desktop sound path at both ends: pulling blocks from a source through BlockRenderer
 * into an optional WAV tap, and preparing devices from the command-line options. The render tests
 * call Render by hand instead of opening a sound device, so the number of frames is exact. The
 * start-up tests pass a bad path to AudioDevices.Prepare and expect a StartupException. Tests that
 * use a temp file give it a GUID name and delete it in a finally block, so parallel runs don't
 * collide.
 */
using Chatterpup.Desktop.Audio;
using Chatterpup.Desktop.Cli;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests.Audio;

public class SoundPathTests
{
    [Fact]
    public void A_failing_source_plays_silence_and_is_logged_once()
    {
        var log = new MemoryLog();
        var renderer = new BlockRenderer(new Failing(), null, log, 64);

        // ToArray copies the block, so the assertions below look at the first render whatever the
        // second one does.
        var first = renderer.Render(32).ToArray();
        renderer.Render(32);

        Assert.All(first, s => Assert.Equal(0f, s));
        Assert.Single(log.Lines);
        // Failed blocks still count as time passed: 2 renders of 32 frames give 64, although the
        // source threw both times.
        Assert.Equal(64, renderer.FramesRendered);
    }

    [Fact]
    public void The_wav_tap_holds_exactly_what_the_mixer_rendered()
    {
        var host = new TestHost();
        host.Scene(w =>
        {
            var source = w.CreateObject("chime").AddComponent<AudioSource>();
            source.Clip = Tone();
            source.PlayOnEnable = true;
        });
        // The renderer below has to be the only one pulling from the mixer. A host frame that
        // rendered as well would use up output the tap never receives.
        host.World.Audio.RendersInFrameLoop = false;
        var path = Path.Combine(Path.GetTempPath(), $"tap-{Guid.NewGuid():N}.wav");
        try
        {
            // The inner using block closes the writer before the file is read back.
            using (var tap = WavWriter.Create(path, SoftwareMixer.Channels, host.World.Audio.Output.OutputRate, WavSampleFormat.Pcm16))
            {
                var renderer = new BlockRenderer(new MixerSource(host.World.Audio.Output), tap, host.Log, 480);
                for (var i = 0; i < 10; i++) renderer.Render(480);
            }

            var clip = WavFile.Read(path);
            var samples = new float[clip.Samples * clip.Channels];
            clip.GetData(samples, 0);

            // 10 blocks of 480 frames make 4800, which is 0.1 s at 48000 Hz. Samples counts frames
            // per channel, hence the buffer of Samples * Channels above.
            Assert.Equal((48000, 2, 4800), (clip.Frequency, clip.Channels, clip.Samples));
            Assert.True(samples.Max(MathF.Abs) > 0.1f, "the chime should be heard");
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void Microphone_turned_off_has_no_device_so_nothing_records()
    {
        var host = new TestHost();
        host.World.Audio.UseMicrophone(new NoMicrophone());

        Assert.Empty(host.World.Audio.Microphone.Devices);
        Assert.Null(host.World.Audio.Microphone.Start(null, loop: true, lengthSec: 1, frequency: 44100));
    }

    [Theory]
    [InlineData("garbage", "cannot read --mic-wav")]
    [InlineData("missing", "cannot read --mic-wav")]
    public void A_microphone_file_that_cannot_be_read_stops_the_start_with_one_line(string kind, string message)
    {
        var path = Path.Combine(Path.GetTempPath(), $"mic-{Guid.NewGuid():N}.wav");
        // The "missing" case writes nothing. File.Delete in the finally block accepts a file that
        // isn't there.
        if (kind == "garbage") File.WriteAllText(path, "this is not a WAV file");
        try
        {
            var options = Options() with { MicWav = path };

            var e = Assert.Throws<StartupException>(() => AudioDevices.Prepare(options, new TestHost().World));

            Assert.Contains(message, e.Message);
            Assert.DoesNotContain('\n', e.Message);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void An_audio_out_file_that_cannot_be_made_stops_the_start_with_one_line()
    {
        var options = Options() with { AudioOut = "/nonexistent-folder/out.wav" };

        var e = Assert.Throws<StartupException>(() => AudioDevices.Prepare(options, new TestHost().World));

        Assert.Contains("cannot write --audio-out", e.Message);
    }

    private static DesktopOptions Options() => new() { DataDir = Path.GetTempPath() };

    private sealed class Failing : IAudioRenderSource
    {
        public int SampleRate => 48000;
        public int Channels => 2;

        public void Render(Span<float> interleaved)
        {
            // Leaves loud samples behind before throwing, so the silence test passes only if the
            // renderer clears what a failed source has already written.
            interleaved.Fill(0.7f);
            throw new InvalidOperationException("broken");
        }
    }

    private static AudioClip Tone()
    {
        // 24000 samples at 48000 Hz last 0.5 s, longer than the 0.1 s the tap test records, so the
        // tone can't run out midway.
        var pcm = new float[24000];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = 0.5f * MathF.Sin(i * 2 * MathF.PI * 660 / 48000);
        return AudioClip.FromSamples("tone", pcm, 1, 48000);
    }
}
