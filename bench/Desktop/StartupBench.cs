/*
 * Launches the app as a child process several times, one after another, and reads its figures from
 * the text it writes to standard error. Run picks the figures out with two patterns and compares
 * them with fixed budgets; RunOnce owns one child from launch to exit. The runs share one
 * temporary data directory, which is deleted at the end even when a run throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Chatterpup.Desktop;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// Starts the desktop executable with --stats a few times and reads its own figures: seconds from process
/// start to the first frame on screen, and resident memory after some seconds of running.
/// </summary>
internal static partial class StartupBench
{
    private const int Runs = 3;

    public static void Run()
    {
        // A first frame needs a display, so with neither an X11 nor a Wayland one named in the
        // environment there is nothing to measure.
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            Console.WriteLine("  start-up: skipped, no display");
            return;
        }
        var app = typeof(DesktopApp).Assembly.Location;
        var data = Path.Combine(Path.GetTempPath(), "chatterpup-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var firsts = new List<double>();
            var resident = new List<double>();
            for (var i = 0; i < Runs; i++)
            {
                // Only the first run stays up past the 3 s at which memory is reported; the later
                // ones quit after 1 s and serve the first-frame time.
                var output = RunOnce(app, data, quitAfter: i == 0 ? 3.5 : 1);
                if (FirstFrame().Match(output) is { Success: true } f) firsts.Add(Parse(f.Groups[1].Value));
                if (Resident().Match(output) is { Success: true } r) resident.Add(Parse(r.Groups[1].Value));
                if (firsts.Count <= i) Console.WriteLine("  start-up run gave no figure: " + output.Trim());
            }
            // Start-up is judged by its best run, memory by its highest reading. With no match at
            // all nothing is printed, as Min and Max throw on an empty list.
            if (firsts.Count > 0)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  start-up to first frame: best {firsts.Min():0.000} s, worst {firsts.Max():0.000} s of {firsts.Count} — budget 0.5 s: {DesktopFrameBench.Verdict(firsts.Min() <= 0.5)}"));
            if (resident.Count > 0)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  resident memory after 3 s: {resident.Max():0} MB — budget 200 MB: {DesktopFrameBench.Verdict(resident.Max() <= 200)}"));
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    private static string RunOnce(string app, string data, double quitAfter)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { app, "--data-dir", data, "--no-mic", "--stats", "--quit-after", quitAfter.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // Both pipes must be drained while the child runs: reading them in turn could leave it
        // blocked on a full error pipe and never exiting.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return errors.Result;
    }

    private static double Parse(string s) => double.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs a decimal point: "first frame 0.412 s after start" yields 0.412.
    /// </summary>
    [GeneratedRegex(@"first frame (\d+\.\d+) s after start")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"resident (\d+) MB")]
    private static partial Regex Resident();
}
