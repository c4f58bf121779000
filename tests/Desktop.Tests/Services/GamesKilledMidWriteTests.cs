using System.Diagnostics;
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Testing;
using Microsoft.Data.Sqlite;
using Loop = Chatterpup.GamesLoop.Program;

namespace Chatterpup.Desktop.Tests.Services;

/// <summary>
/// A program reporting games, scores and achievement steps is killed (SIGKILL) at a random moment, each time
/// on a fresh file. What it left must open as it is (nothing moved aside), hold its reports whole and in the
/// order made, with none missing that it had seen written.
/// </summary>
public sealed class GamesKilledMidWriteTests : IDisposable
{
    private const int Kills = 12;
    private const int AtOnce = 4;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_kill_in_the_middle_of_writing_leaves_whole_reports_in_order()
    {
        var random = new Random(10);
        var failures = new List<string>();
        for (var batch = 0; batch < Kills / AtOnce; batch++)
        {
            var runs = Enumerable.Range(batch * AtOnce, AtOnce)
                .Select(n => (Path: _folder.File($"run-{n}/{GamesStore.FileName}"), KillAfterMs: random.Next(0, 80)))
                .Select(run => Task.Run(() => KilledRun(run.Path, run.KillAfterMs)))
                .ToArray();
            failures.AddRange(runs.Select(run => Check(run.Result.Path, run.Result.LastSaved)).OfType<string>());
        }
        Assert.Empty(failures);
    }

    /// <summary>What is wrong with the file a run left, or null when it is whole.</summary>
    private static string? Check(string path, int lastSaved)
    {
        var log = new MemoryLog();
        using (var store = new GamesStore(path, log, TimeProvider.System))
            if (!store.IsPersistent || log.Lines.Count > 0) return $"{path}: did not reopen cleanly: {string.Join(" | ", log.Lines)}";
        if (Directory.GetFiles(Path.GetDirectoryName(path)!, "*.damaged-*").Length > 0) return $"{path}: moved aside";

        using var raw = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        raw.Open();
        var plays = Scores(raw, "SELECT score FROM plays ORDER BY id");
        var scores = Scores(raw, "SELECT score FROM scores ORDER BY id");
        var progress = Scores(raw, "SELECT CAST(progress AS INTEGER) FROM achievements");
        var seen = $"{path}: {plays.Count} plays, {scores.Count} scores, progress [{string.Join(",", progress)}], last reported {lastSaved}";
        if (!plays.SequenceEqual(Enumerable.Range(0, plays.Count).Select(i => (long)i))) return "plays out of order or missing: " + seen;
        if (!scores.SequenceEqual(Enumerable.Range(0, scores.Count).Select(i => (long)i))) return "scores out of order or missing: " + seen;
        // Each round reports a play, then its score, then its step; the file holds a first part of those reports.
        if (plays.Count <= lastSaved || scores.Count > plays.Count || scores.Count < plays.Count - 1) return "rounds torn apart: " + seen;
        // Round 0's step changes nothing and is not written; the row shows from round 1 on.
        var step = progress.Count == 0 ? 0 : progress[0];
        return step > Math.Clamp(scores.Count - 1, 0, 100) || step < Math.Clamp(scores.Count - 2, 0, 100) ? "step out of step: " + seen : null;
    }

    private static List<long> Scores(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var values = new List<long>();
        while (reader.Read()) values.Add(reader.GetInt64(0));
        return values;
    }

    /// <returns>The file and the last round the program saw written before it died (−1 for none).</returns>
    private static (string Path, int LastSaved) KilledRun(string path, int killAfterMs)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Chatterpup.GamesLoop");
        using var process = Process.Start(new ProcessStartInfo(program, [path]) { RedirectStandardOutput = true })
                            ?? throw new InvalidOperationException("the reporting program did not start");
        if (process.StandardOutput.ReadLine() != "ready") throw new InvalidOperationException("the reporting program did not open its store");
        var reports = Task.Run(() => LastSaved(process.StandardOutput));
        Thread.Sleep(killAfterMs);
        process.Kill();
        process.WaitForExit();
        return (path, reports.Result);
    }

    private static int LastSaved(StreamReader output)
    {
        var last = -1;
        while (output.ReadLine() is { } line)
            if (line.StartsWith("saved ", StringComparison.Ordinal)) last = int.Parse(line["saved ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        return last;
    }
}
