using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.GamesLoop;

/// <summary>
/// Reports round after round into the games store named on the command line: in round n a game played with
/// score n, then n as a score, then n percent (at most 100) on an achievement, each its own report. Prints
/// "ready" once the store is open and "saved n" once round n is on disk, and runs until it is killed (or,
/// should a test die before killing it, for half a minute).
/// </summary>
public static class Program
{
    public const string Board = "leaderboard.jump";
    public const string Achievement = "achievement.jump";

    public static int Main(string[] args)
    {
        using var store = new GamesStore(args[0], new ConsoleLog(verbose: false), TimeProvider.System);
        Console.WriteLine("ready");
        var running = System.Diagnostics.Stopwatch.StartNew();
        for (int round = 0; running.Elapsed < TimeSpan.FromSeconds(30); round++)
        {
            var now = TimeProvider.System.GetUtcNow();
            store.AddPlay(Board, round, now);
            store.AddScore(Board, round, now);
            store.ReportProgress(Achievement, Math.Min(round, 100), now);
            if (round % 8 == 0 && store.Flush(TimeSpan.FromSeconds(5))) Console.WriteLine($"saved {round}");
        }
        return 0;
    }
}
