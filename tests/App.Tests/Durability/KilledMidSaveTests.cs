using System.Diagnostics;
using Chatterpup.DressUp;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Platform;
using Chatterpup.Settings;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Durability;

/// <summary>
/// A program saving outfits and settings switches is killed (SIGKILL) at a random moment, 50 times, each
/// time on a fresh file so the first settings save is at risk too. Whatever it had on disk must be whole:
/// the four outfit keys from one round, the switches from that round or the one before, and nothing it
/// reported saved may be missing.
/// </summary>
public sealed class KilledMidSaveTests : IDisposable
{
    private const int Kills = 50;
    private const int AtOnce = 5;

    private readonly TempFolder _folder = new();

    [Fact]
    public void A_kill_in_the_middle_of_saving_never_leaves_half_an_outfit_or_half_the_switches()
    {
        var random = new System.Random(16);
        var failures = new List<string>();
        for (int batch = 0; batch < Kills / AtOnce; batch++)
        {
            var runs = Enumerable.Range(batch * AtOnce, AtOnce)
                .Select(n => (Path: _folder.File($"run-{n}.db"), KillAfterMs: random.Next(0, 60)))
                .Select(run => Task.Run(() => KilledRun.Run(run.Path, run.KillAfterMs)))
                .ToArray();
            failures.AddRange(runs.Select(run => Check(run.Result)).OfType<string>());
        }
        Assert.Empty(failures);
    }

    /// <summary>What is wrong with the file a run left, or null when it is whole.</summary>
    private static string? Check(KilledRun run)
    {
        using var store = new SqlitePlayerPrefs(run.Path, new MemoryLog());
        var outfit = StoredOutfit.Read(store);
        bool marker = store.HasKey(SettingsNames.SavedKey);
        bool child = store.HasKey(PlatformNames.ChildModeKey);
        bool violence = store.HasKey(SettingsNames.ViolenceKey);
        string seen = $"{run.Path}: outfit {outfit}, marker {marker}, child {child}, violence {violence}, last reported {run.LastSaved}";

        if (!store.HasKey(DressUpNames.HatKey))
            return run.LastSaved < 0 && !marker && !child && !violence ? null : seen;
        int round = outfit.Hat;
        if (outfit != new StoredOutfit(round, round, round, round)) return "half an outfit: " + seen;
        if (round < run.LastSaved) return "a reported save is missing: " + seen;
        if (!marker) return round == 0 && !child && !violence ? null : "switches without their marker: " + seen;
        if (child == violence) return "half the switches: " + seen;
        // Child mode is on in even rounds: the switches are from this round or the one before, never from before round 0.
        int switchesRound = child == (round % 2 == 0) ? round : round - 1;
        return switchesRound >= 0 ? null : "switches from another round: " + seen;
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>One run of the saving program, killed a given time after it opened its store.</summary>
    private sealed record KilledRun(string Path, int LastSaved)
    {
        /// <param name="killAfterMs">How long the program saves before it is killed.</param>
        /// <returns>The file and the last round the program reported on disk before it died (−1 for none).</returns>
        public static KilledRun Run(string path, int killAfterMs)
        {
            var program = System.IO.Path.Combine(AppContext.BaseDirectory, "Chatterpup.SaveLoop");
            using var process = Process.Start(new ProcessStartInfo(program, [path]) { RedirectStandardOutput = true })
                                ?? throw new InvalidOperationException("the saving program did not start");
            if (process.StandardOutput.ReadLine() != "ready") throw new InvalidOperationException("the saving program did not open its store");
            var reports = Task.Run(() => LastReported(process.StandardOutput));
            Thread.Sleep(killAfterMs);
            process.Kill();
            process.WaitForExit();
            return new KilledRun(path, reports.Result);
        }

        private static int LastReported(StreamReader output)
        {
            int last = -1;
            while (output.ReadLine() is { } line)
                if (line.StartsWith("saved ", StringComparison.Ordinal)) last = int.Parse(line[6..]);
            return last;
        }
    }
}
