/*
 * Runs a MicrophoneSystem whose device calls go through a DeviceCallQueue, and checks that a slow
 * open does not hold up the caller and that posted calls keep their order. SlowDevice plays the
 * hardware: its Open blocks until Release is set, so a test decides when the worker gets through.
 * Time is the field _now, which a test moves by hand before it calls Pump.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;

namespace Chatterpup.Engine.Tests.Microphone;

/// <summary>Opening and closing a recording device on a worker: the frame loop never waits for the device.</summary>
public sealed class DeviceCallQueueTests
{
    private readonly MemoryLog _log = new();
    private double _now;

    [Fact]
    public void A_slow_device_opens_off_the_caller_and_the_recording_begins_once_it_delivers()
    {
        var device = new SlowDevice();
        using var queue = new DeviceCallQueue(_log);
        var system = new MicrophoneSystem(device, () => _now, _log, queue);

        // Release is not set yet, so an Open run on this thread would hang the test here.
        var clip = system.Start(null, loop: true, lengthSec: 1, frequency: 8000);
        Assert.NotNull(clip);
        Assert.True(system.IsRecording(null));
        // Half a second passes on the clock while the device is still opening; the position has to
        // stay 0 because no samples came.
        _now = 0.5;
        system.Pump();
        Assert.Equal(0, system.GetPosition(null));

        device.Release.Set();
        Assert.True(device.Opened.Wait(2000), "the worker opens the device");
        // Opened is set inside Open, and samples still need a pump after that, so this polls for
        // at most 200 tries of 10 ms.
        for (var tries = 0; tries < 200 && system.GetPosition(null) == 0; tries++)
        {
            Thread.Sleep(10);
            _now += 0.01;
            system.Pump();
        }
        Assert.True(system.GetPosition(null) > 0, "samples arrive once the device is open");
    }

    [Fact]
    public void Calls_run_in_the_order_posted_and_a_failing_one_is_logged()
    {
        var device = new SlowDevice { Fails = true };
        device.Release.Set();
        var queue = new DeviceCallQueue(_log);
        var system = new MicrophoneSystem(device, () => _now, _log, queue);

        system.Start(null, loop: true, lengthSec: 1, frequency: 8000);
        system.End(null);
        system.Start(null, loop: true, lengthSec: 1, frequency: 8000);
        system.End(null);
        // The asserts below read Calls and the log at once, so they rely on Dispose returning only
        // after the four posted calls have run.
        queue.Dispose();

        Assert.Equal(new[] { "open", "close", "open", "close" }, device.Calls);
        Assert.Equal(2, _log.Lines.Count(l => l.Contains("device call failed")));
        // With the queue disposed, a start still reaches the device, and its failure is already
        // logged when Start returns.
        system.Start(null, loop: true, lengthSec: 1, frequency: 8000);
        Assert.Equal("open", device.Calls[^1]);
        Assert.Equal(3, _log.Lines.Count(l => l.Contains("device call failed")));
    }

    /// <summary>A device whose opening waits until <see cref="Release"/> is set, then delivers a sample per read.</summary>
    private sealed class SlowDevice : IMicrophoneBackend
    {
        private static readonly string[] OnlyDevice = { "slow card" };
        /// <summary>
        /// Open sets this on the worker while Read may run on another thread; volatile makes the
        /// change visible there.
        /// </summary>
        private volatile bool _open;

        public ManualResetEventSlim Release { get; } = new();
        public ManualResetEventSlim Opened { get; } = new();
        public List<string> Calls { get; } = new();
        public bool Fails { get; init; }
        public IReadOnlyList<string> Devices => OnlyDevice;

        public void GetRateRange(string device, out int minRate, out int maxRate) => minRate = maxRate = 0;

        public void Open(string device, int sampleRate, double realTimeNow)
        {
            Release.Wait();
            lock (Calls) Calls.Add("open");
            _open = true;
            Opened.Set();
            if (Fails) throw new IOException("the card went away");
        }

        public void Close(string device)
        {
            lock (Calls) Calls.Add("close");
            _open = false;
        }

        public int Read(string device, Span<float> destination, double realTimeNow)
        {
            if (!_open || destination.IsEmpty) return 0;
            destination[0] = 0.5f;
            return 1;
        }
    }
}
