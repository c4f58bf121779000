using System.Diagnostics;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// Renders 10 ms blocks in real time on its own thread when there is no device to pull them, so the mix
/// (and an --audio-out file) keeps time even when nothing can be heard.
/// </summary>
internal sealed class TimedRenderPump : IDisposable
{
    private readonly BlockRenderer _renderer;
    private readonly Thread _thread;
    private volatile bool _stop;

    public TimedRenderPump(BlockRenderer renderer)
    {
        _renderer = renderer;
        _thread = new Thread(Run) { IsBackground = true, Name = "audio (timed)", Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    public void Dispose()
    {
        _stop = true;
        _thread.Join();
    }

    private void Run()
    {
        var rate = _renderer.SampleRate;
        var clock = Stopwatch.StartNew();
        long frames = 0;
        while (!_stop)
        {
            var due = (long)(clock.Elapsed.TotalSeconds * rate);
            while (frames < due && !_stop)
            {
                var n = (int)Math.Min(due - frames, rate / 100);
                _renderer.Render(n);
                frames += n;
            }
            Thread.Sleep(5);
        }
    }
}
