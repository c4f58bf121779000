/*
 * Maps benchmark names to delegates and runs the one named by the first argument, or all but those
 * in OnlyByName. The exit code is 0 on success, 1 when a benchmark has recorded a failed check in
 * the shared Checks state, and 2 for an unknown name.
 */
namespace Chatterpup.Bench;

/// <summary>
/// Prints the project's speed figures. <c>dotnet run -c Release --project bench -- NAME [options]</c>
/// runs one benchmark; no name (or "all") runs every one.
/// </summary>
public static class Program
{
    /// <summary>
    /// Each delegate receives the full argument array, name included; benchmarks that take an
    /// option look it up by its flag, wherever it stands.
    /// </summary>
    private static readonly Dictionary<string, Action<string[]>> Benchmarks = new()
    {
        ["prefs"] = args => PrefsWriteBench.Run(Option(args, "--data-dir")),
        ["physics"] = _ => Physics.PhysicsBench.Run(),
        ["locale"] = _ => Locale.LocaleBench.Run(),
        ["sounds"] = args => Sounds.SoundBankBench.Run(Option(args, "--sounds-wav")),
        ["audio"] = _ => Audio.AudioBenches.Run(),
        ["mixer"] = _ => Audio.MixerBench.Run(),
        ["desktop"] = _ => Desktop.DesktopFrameBench.Run(),
        ["desktop-costs"] = _ => Desktop.DrawCostBench.Run(),
        ["startup"] = _ => Desktop.App.StartupBench.Run(),
        ["idle"] = _ => Desktop.App.IdleBench.Run(),
        ["app"] = _ => Desktop.App.AppFrameBench.Run(),
        ["soak"] = Desktop.App.SoakBench.Run,
        ["scenes"] = _ => Scenes.SceneBench.Run(),
        ["jump"] = _ => Games.JumpBench.Run(),
        ["arcade"] = _ => Arcade.ArcadeBench.Run(),
        ["alloc"] = Allocation.AllocationBench.Run,
    };

    /// <summary>Too long for "all": run by name.</summary>
    private static readonly HashSet<string> OnlyByName = ["soak"];

    public static int Main(string[] args)
    {
        // The name has to come first: to pass an option to the whole set, write "all" before it,
        // or the flag itself is taken as a benchmark name.
        var name = args.FirstOrDefault() ?? "all";
        if (name == "all")
        {
            foreach (var (each, run) in Benchmarks)
                if (!OnlyByName.Contains(each)) run(args);
            return Measuring.Checks.Failed ? 1 : 0;
        }
        if (!Benchmarks.TryGetValue(name, out var bench))
        {
            Console.Error.WriteLine($"unknown benchmark '{name}'; known: all, {string.Join(", ", Benchmarks.Keys)}");
            return 2;
        }
        bench(args);
        return Measuring.Checks.Failed ? 1 : 0;
    }

    /// <summary>
    /// Returns the argument after the flag's first occurrence, or null when the flag is absent or
    /// last. Null makes the prefs benchmark use the temp folder and the sounds benchmark write no
    /// WAV files.
    /// </summary>
    private static string? Option(string[] args, string flag)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
