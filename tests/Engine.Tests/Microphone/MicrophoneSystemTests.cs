/*
 * Drives a MicrophoneSystem over a clip played as a file, a silent microphone and
 * RangedMicrophone, a local fake with a fixed rate range. The system reads time from the field
 * _now through a lambda, so no test waits on a real clock. A test starts a recording, calls
 * Advance to move time and pump, then checks the position and the content of the clip. Ramp
 * supplies samples that all differ and are never zero, so a value tells which file frame it came
 * from and a zero tells that no file sound is there.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;
using Chatterpup.Engine.Tests.Audio;

namespace Chatterpup.Engine.Tests.Microphone;

public class MicrophoneSystemTests
{
    private const int FileRate = 8000;

    private readonly MemoryLog _log = new();
    /// <summary>
    /// Starting at 100 means positions come out right only when they are counted from the start of
    /// the recording, not from clock zero.
    /// </summary>
    private double _now = 100;

    [Fact]
    public void File_timeline_starts_at_the_first_start_and_a_restart_does_not_rewind()
    {
        var mic = System(Ramp(seconds: 3));
        var clip = mic.Start("", loop: true, lengthSec: 1, frequency: FileRate)!;
        Advance(mic, 0.5);
        // 0.5 s at 8000 is 4000 frames, so the last one written is frame 3999.
        Assert.Equal(4000, mic.GetPosition(""));
        Assert.Equal(Ramp(3).Data[3999], Sample(clip, 3999));
        mic.End("");
        // Time moves without a pump here: the file has to play on by the clock alone while nothing
        // records.
        _now += 1.0;
        var again = mic.Start("", loop: true, lengthSec: 1, frequency: FileRate)!;
        Advance(mic, 0.25);
        // 1.5 s of the file had played when recording started again.
        Assert.Equal(Ramp(3).Data[12000], Sample(again, 0));
        // The position counts from the new start, unlike the file timeline, so 0.25 s gives 2000.
        Assert.Equal(2000, mic.GetPosition(""));
    }

    [Fact]
    public void After_the_file_ends_the_microphone_hears_silence()
    {
        var mic = System(Ramp(seconds: 1));
        var clip = mic.Start("", loop: true, lengthSec: 2, frequency: FileRate)!;
        Advance(mic, 1.5);
        Assert.True(mic.IsRecording(""));
        Assert.Equal(12000, mic.GetPosition(""));
        Assert.NotEqual(0f, Sample(clip, 7999));
        // The file fills frames 0 to 7999 and recording has reached 12000, so these 4000 frames
        // were recorded after the file's end.
        var after = new float[4000];
        clip.GetData(after, 8000);
        Assert.All(after, s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(44100, 16000)]
    [InlineData(22050, 48000)]
    public void File_is_mixed_to_mono_and_resampled_to_the_asked_rate(int fileRate, int recordRate)
    {
        var tone = TestSignals.Sine(1000, fileRate, 1, 0.5, 0);
        var stereo = new float[2 * tone.Length];
        // Both channels carry the same tone, so averaging them keeps the amplitude of 0.5, while a
        // plain sum would double it and fail the Rms check below.
        for (int i = 0; i < tone.Length; i++) stereo[2 * i] = stereo[2 * i + 1] = tone[i];
        var mic = System(AudioClip.FromSamples("tone", stereo, 2, fileRate));
        var clip = mic.Start("", loop: false, lengthSec: 1, frequency: recordRate)!;
        Advance(mic, 0.9);
        Assert.Equal((1, recordRate), (clip.Channels, clip.Frequency));
        // Reads 0.8 s out of the 0.9 s that were played, which keeps the unrecorded tail of the
        // clip out of the measurement.
        var recorded = new float[recordRate * 8 / 10];
        clip.GetData(recorded, 0);
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(recorded.AsSpan(100), recordRate), 999.5, 1000.5);
        // A sine of amplitude 0.5 has an RMS of 0.5 / √2 = 0.3536.
        Assert.InRange(SignalMetrics.Rms(recorded.AsSpan(100, recordRate / 2)), 0.35, 0.36);
    }

    [Fact]
    public void Looping_recording_wraps_and_a_one_shot_one_ends_when_full()
    {
        var looping = System(Ramp(seconds: 5));
        looping.Start("", loop: true, lengthSec: 1, frequency: FileRate);
        Advance(looping, 1.25);
        // 1.25 s is 10000 frames, and 10000 − 8000 = 2000 after one wrap.
        Assert.Equal(2000, looping.GetPosition(""));

        var once = System(Ramp(seconds: 5));
        var clip = once.Start("", loop: false, lengthSec: 1, frequency: FileRate)!;
        Advance(once, 1.25);
        Assert.False(once.IsRecording(""));
        // A full one-shot recording reads position 0, not 8000, so IsRecording is what tells that
        // it ended. Frame 0 still holding the first file sample shows that the extra 0.25 s did
        // not wrap over it.
        Assert.Equal(0, once.GetPosition(""));
        Assert.Equal(Ramp(5).Data[7999], Sample(clip, 7999));
        Assert.Equal(Ramp(5).Data[0], Sample(clip, 0));
    }

    [Fact]
    public void A_restart_given_the_last_clip_records_into_it_from_silence()
    {
        var mic = System(Ramp(seconds: 5));
        var first = mic.Start("", loop: true, lengthSec: 1, frequency: FileRate)!;
        Advance(mic, 0.5);
        mic.End("");
        var again = mic.Start("", loop: true, lengthSec: 1, frequency: FileRate, reuse: first);
        Assert.Same(first, again);
        Assert.Equal(0, mic.GetPosition(""));
        // The first recording left sound in frame 100, so a zero here shows that the reused clip
        // was cleared at the start.
        Assert.Equal(0f, Sample(again!, 100));
        Advance(mic, 0.25);
        Assert.Equal(2000, mic.GetPosition(""));
        Assert.NotEqual(0f, Sample(again!, 100));
        // Frame 3000 was also filled the first time, but lies beyond the 2000 frames recorded
        // since, so it must still be silent.
        Assert.Equal(0f, Sample(again!, 3000));
    }

    /// <summary>
    /// Each clip breaks one condition of a 1 s mono recording at 8000: half the frames, a rate of
    /// 16000 at the same duration, or a second channel.
    /// </summary>
    public static TheoryData<AudioClip> Misfits => new()
    {
        new AudioClip("shorter", FileRate / 2, 1, FileRate),
        new AudioClip("other rate", 16000, 1, 16000),
        new AudioClip("stereo", FileRate, 2, FileRate),
    };

    [Theory]
    [MemberData(nameof(Misfits))]
    public void A_clip_that_does_not_fit_the_recording_is_left_alone(AudioClip misfit)
    {
        // The 1 in frame 0 is a marker that clearing the clip would wipe out.
        misfit.SetData(new[] { 1f }, 0);
        var mic = System(Ramp(seconds: 1));
        var clip = mic.Start("", loop: true, lengthSec: 1, frequency: FileRate, reuse: misfit);
        Assert.NotSame(misfit, clip);
        Assert.Equal(1f, Sample(misfit, 0));
    }

    [Fact]
    public void The_clip_another_device_records_into_is_not_taken()
    {
        var mic = new MicrophoneSystem(new RangedMicrophone(devices: 2), () => _now, _log);
        var first = mic.Start("card 0", true, 1, 16000);
        // The clip has the right length, rate and channel count; it is refused because card 0
        // still records into it.
        Assert.NotSame(first, mic.Start("card 1", true, 1, 16000, reuse: first));
    }

    [Fact]
    public void Reading_the_position_allocates_nothing()
    {
        var mic = new MicrophoneSystem(new RangedMicrophone(devices: 2), () => _now, _log);
        mic.Start("card 1", true, 1, 16000);
        // One call ahead of the measurement keeps allocations made on first use out of the count.
        mic.GetPosition("card 1");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) mic.GetPosition("card 1");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Devices_default_name_and_unknown_device()
    {
        var mic = System(Ramp(seconds: 1));
        string name = Assert.Single(mic.Devices);
        // Null, the empty string and the real name must all reach the same device: it is started
        // by null, found and ended by name, and then checked with the empty string.
        Assert.NotNull(mic.Start(null, true, 1, FileRate));
        Assert.True(mic.IsRecording(name));
        mic.GetDeviceCaps(name, out int min, out int max);
        Assert.Equal((0, 0), (min, max));
        Assert.Null(mic.Start("no such device", true, 1, FileRate));
        Assert.True(_log.Contains("no device named 'no such device'"));
        mic.End(name);
        Assert.False(mic.IsRecording(""));
    }

    [Fact]
    public void Rate_outside_a_device_range_is_moved_into_it()
    {
        var mic = new MicrophoneSystem(new RangedMicrophone(), () => _now, _log);
        mic.GetDeviceCaps("", out int min, out int max);
        Assert.Equal((16000, 48000), (min, max));
        Assert.Equal(48000, mic.Start("", true, 1, 96000)!.Frequency);
        Assert.Equal(16000, mic.Start("", true, 1, 8000)!.Frequency);
    }

    [Fact]
    public void Silent_microphone_records_silence_in_real_time()
    {
        var mic = new MicrophoneSystem(new SilentMicrophone(), () => _now, _log);
        var clip = mic.Start("", true, 1, 16000)!;
        // Filling the clip with ones separates recorded silence from untouched frames: after 0.5 s
        // frame 7999 reads 0 and frame 8000 still reads 1.
        clip.SetData(Enumerable.Repeat(1f, 16000).ToArray(), 0);
        Advance(mic, 0.5);
        Assert.Equal(8000, mic.GetPosition(SilentMicrophone.DeviceName));
        Assert.Equal(0f, Sample(clip, 7999));
        Assert.Equal(1f, Sample(clip, 8000));
    }

    [Fact]
    public void No_device_gives_no_clip_and_a_warning()
    {
        var mic = new MicrophoneSystem(new RangedMicrophone(devices: 0), () => _now, _log);
        Assert.Null(mic.Start("", true, 1, 16000));
        Assert.True(_log.Contains("no recording device"));
    }

    [Fact]
    public void A_device_unplugged_while_recording_is_still_ended_by_its_name()
    {
        var card = new RangedMicrophone();
        var mic = new MicrophoneSystem(card, () => _now, _log);
        mic.Start("card 0", true, 1, 16000);
        // The system sees this same list through the interface, so clearing it makes the card
        // vanish in the middle of a recording. The name must still find the recording, or End
        // could not close the device.
        card.Devices.Clear();
        Assert.True(mic.IsRecording("card 0"));
        mic.End("card 0");
        Assert.Equal(new[] { "card 0" }, card.Closed);
        Assert.False(mic.IsRecording("card 0"));
    }

    private MicrophoneSystem System(AudioClip file) => new(new WavFileMicrophone(file), () => _now, _log);

    /// <summary>Moves real time on in frame-sized steps, pumping like the frame loop does.</summary>
    private void Advance(MicrophoneSystem mic, double seconds)
    {
        // Rounds to whole frames of 1/60 s, so 0.25 s is 15 pumps; a duration that is no multiple
        // of 1/60 s would move by the nearest count.
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            _now += 1.0 / 60;
            mic.Pump();
        }
        // Adding 1/60 over and over leaves a tiny error, and a time just below the mark could cost
        // a frame of position. Rounding to microseconds and pumping once more makes exact
        // positions such as 4000 testable.
        _now = Math.Round(_now * 1e6) / 1e6;
        mic.Pump();
    }

    /// <summary>
    /// For one second, frame 0 is 1/8000 and frame 7999 is exactly 1; the added 1 keeps frame 0
    /// away from zero.
    /// </summary>
    private static AudioClip Ramp(int seconds) => AudioClip.FromSamples("ramp",
        Enumerable.Range(0, seconds * FileRate).Select(i => (i + 1f) / (seconds * FileRate)).ToArray(), 1, FileRate);

    private static float Sample(AudioClip clip, int frame)
    {
        var one = new float[1];
        clip.GetData(one, frame);
        return one[0];
    }

    private sealed class RangedMicrophone(int devices = 1) : IMicrophoneBackend
    {
        public List<string> Devices { get; } = Enumerable.Range(0, devices).Select(i => $"card {i}").ToList();
        public List<string> Closed { get; } = new();

        IReadOnlyList<string> IMicrophoneBackend.Devices => Devices;

        public void GetRateRange(string device, out int minRate, out int maxRate) => (minRate, maxRate) = (16000, 48000);

        public void Open(string device, int sampleRate, double realTimeNow)
        {
        }

        public void Close(string device) => Closed.Add(device);

        /// <summary>
        /// Delivers no samples, so tests on this fake look at names, rates, clips and closing
        /// rather than at sound.
        /// </summary>
        public int Read(string device, Span<float> destination, double realTimeNow) => 0;
    }
}
