/*
 * Compares what a microphone records from a WAV file on disk with the same sound held in memory.
 * Record plays a backend through a MicrophoneSystem by stepping _now and pumping, and Samples
 * copies a clip into an array so that two recordings can be compared value by value. The test
 * files live in a temporary folder that is disposed after each test.
 */
using System.Buffers.Binary;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;
using Chatterpup.Engine.Tests.Audio;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Microphone;

/// <summary>A WAV file as the microphone, read from disk as it plays.</summary>
public sealed class WavFileMicrophoneTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private double _now;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_real_recording_whose_writer_never_finished_is_read_to_its_end()
    {
        var bytes = Recording("good-dog.wav");
        var whole = WavFile.Read(new MemoryStream(bytes), "whole");
        var path = _folder.File("unfinished.wav");
        File.WriteAllBytes(path, WithDataSizeZero(bytes));

        var clip = WavFile.Read(path);

        Assert.Equal((22050, 1), (clip.Frequency, clip.Channels));
        // Keeps the comparison below from passing on two empty or cut-off clips.
        Assert.True(whole.Samples > 15000, "the recording is a spoken phrase");
        Assert.Equal(Samples(whole), Samples(clip));
        var microphone = WavFileMicrophone.FromFile(path);
        var recorded = Record(microphone, 22050, seconds: 2);
        // The recording holds 2 s, or 44100 samples, so only the part as long as the file is
        // compared.
        Assert.Equal(Samples(whole), recorded.Take(whole.Samples));
    }

    /// <summary>Two minutes of file, recorded at another rate: nothing of its length stays in memory.</summary>
    [Fact]
    public void A_long_file_streams_from_disk_with_flat_memory_and_the_same_sound_as_in_memory()
    {
        var tone = TestSignals.Sine(441, 44100, 120, 0.5, 0);
        var path = _folder.File("long.wav");
        WavFile.Write(path, AudioClip.FromSamples("long", tone, 1, 44100), WavSampleFormat.Float32);

        // Read after the tone and the file are made, so their large buffers do not count. The
        // counter covers this thread, which also does the pumping.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var fromDisk = WavFileMicrophone.FromFile(path);
        var system = new MicrophoneSystem(fromDisk, () => _now, _log);
        var ring = system.Start(null, loop: true, lengthSec: 1, frequency: 48000)!;
        // Stops just before 120 s, because a ring of one second pumped well past the end would
        // hold only silence.
        for (_now = 0; _now < 119.9; _now += 0.1) system.Pump();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The file holds 120 · 44100 samples of 4 bytes, about 21 MB, while the ring alone takes
        // 48000 · 4 = 192000 bytes of the allowance.
        Assert.True(allocated < 1_000_000, $"{allocated:N0} bytes allocated while 21 MB of file played");
        Assert.True(Samples(ring).Max(MathF.Abs) > 0.45f, "the end of the file reached the recording");
        var inMemory = Record(new WavFileMicrophone(AudioClip.FromSamples("long", tone, 1, 44100)), 48000, seconds: 3);
        var again = WavFileMicrophone.FromFile(path);
        // Exact equality means that reading the file piece by piece must not change a single
        // resampled value.
        Assert.Equal(inMemory, Record(again, 48000, seconds: 3));
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(inMemory.AsSpan(1000, 100000), 48000), 440.99, 441.01);
    }

    /// <summary>The first <paramref name="seconds"/> of the microphone, recorded through a microphone system in 0.1 s frames.</summary>
    private float[] Record(WavFileMicrophone backend, int rate, double seconds)
    {
        _now = 0;
        var system = new MicrophoneSystem(backend, () => _now, _log);
        var clip = system.Start(null, loop: false, lengthSec: (int)Math.Ceiling(seconds), frequency: rate)!;
        // Goes a step past the asked length, so rounding in the summed 0.1 steps cannot leave the
        // end of the clip unrecorded.
        for (; _now < seconds + 0.1; _now += 0.1) system.Pump();
        return Samples(clip);
    }

    private static float[] Samples(AudioClip clip)
    {
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        return samples;
    }

    private static byte[] WithDataSizeZero(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        // In a WAV file the four-byte chunk size follows the four-byte "data" tag, hence the
        // offset of 4 in the write below.
        var at = copy.AsSpan().IndexOf("data"u8);
        BinaryPrimitives.WriteUInt32LittleEndian(copy.AsSpan(at + 4), 0);
        return copy;
    }

    private static byte[] Recording(string name)
    {
        // The name must match the embedded resource exactly, since GetManifestResourceStream
        // returns null for an unknown one.
        using var stream = typeof(WavFileMicrophoneTests).Assembly.GetManifestResourceStream(name)!;
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return memory.ToArray();
    }
}
