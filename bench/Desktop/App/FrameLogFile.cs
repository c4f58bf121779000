using System.Globalization;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>The frames an app run logged with --frame-log, and the figures the benches take from a stretch of them.</summary>
internal sealed class FrameLogFile
{
    public readonly record struct Frame(double Seconds, double StepMs, double DrawMs, double PresentMs, double CpuMs, bool Drawn);

    private FrameLogFile(IReadOnlyList<Frame> frames) => Frames = frames;

    public IReadOnlyList<Frame> Frames { get; }

    public static FrameLogFile Read(string path)
    {
        var frames = new List<Frame>();
        foreach (var line in File.ReadLines(path).Skip(1))
        {
            var f = line.Split(',');
            if (f.Length < 6) continue;
            double D(int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
            frames.Add(new Frame(D(0), D(1), D(2), D(3), D(4), f[5] == "1"));
        }
        return new FrameLogFile(frames);
    }

    public IReadOnlyList<Frame> Between(double from, double to) => Frames.Where(f => f.Seconds >= from && f.Seconds < to).ToArray();

    /// <summary>
    /// Milliseconds from each frame to the next in <paramref name="frames"/>, drawn or not: a frame left as
    /// the one before (nothing moved) is still on time, so a long gap is the frame loop held up.
    /// </summary>
    public static double[] GapsMs(IReadOnlyList<Frame> frames)
        => frames.Zip(frames.Skip(1), (a, b) => (b.Seconds - a.Seconds) * 1000).ToArray();
}
