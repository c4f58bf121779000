/*
 * Times how long the calling thread is held by one start, pump and end of microphone recording, in
 * two set-ups. Run brings up SDL audio, leaves early with a message when audio or a usable
 * recording device is missing, then calls Measure twice on the same device: first without a queue,
 * then with a DeviceCallQueue handed to the MicrophoneSystem. Measure prints the figures of each
 * set-up.
 */
using System.Diagnostics;
using Chatterpup.Desktop.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;
using static SDL.SDL3;

namespace Chatterpup.Bench.Audio;

/// <summary>
/// What a listening cycle's microphone start and end cost the frame loop, with the recording device opened
/// and closed on the frame loop itself and on the device-call worker, through SDL's current audio driver.
/// </summary>
public static class MicrophoneOpenBench
{
    private const int Cycles = 20;
    private const double TargetMs = 20;

    public static void Run()
    {
        if (!SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Console.WriteLine($"microphone open: skipped, no audio ({SDL_GetError()})");
            return;
        }
        var log = new MemoryLog();
        using var device = new SdlMicrophone(log);
        // Being listed is not enough: the default device must also pass the probe, so the cycles
        // below run only where recording can start.
        if (device.Devices.Count == 0 || !device.ProbeDefault(out _))
        {
            Console.WriteLine($"microphone open: skipped, no recording device via {SDL_GetCurrentAudioDriver()}");
            return;
        }
        Measure("on the frame loop", device, null, log);
        using var queue = new DeviceCallQueue(log);
        Measure("on the worker", device, queue, log);
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static void Measure(string where, SdlMicrophone device, DeviceCallQueue? queue, ILog log)
    {
        var clock = Stopwatch.StartNew();
        var system = new MicrophoneSystem(device, () => clock.Elapsed.TotalSeconds, log, queue);
        var times = new double[Cycles];
        for (int i = 0; i < Cycles; i++)
        {
            // Only the three calls are timed; the sleep comes after the reading, so it spaces the
            // cycles without adding to them.
            long start = Stopwatch.GetTimestamp();
            system.Start(null, true, 10, 48000);
            system.Pump();
            system.End(null);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Thread.Sleep(20);
        }
        Array.Sort(times);
        // With 20 sorted times the median is element 10, the upper of the two middle ones. The
        // verdict uses the slowest cycle, as one long hold-up is already a late frame.
        Console.WriteLine($"microphone start + end {where} via {SDL_GetCurrentAudioDriver()}: median {times[Cycles / 2]:F3} ms, " +
                          $"worst {times[^1]:F3} ms of {Cycles} cycles (target ≤ {TargetMs} ms, {BenchSignals.Verdict(times[^1], TargetMs)})");
    }
}
