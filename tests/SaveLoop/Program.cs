using Chatterpup.DressUp;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Platform;
using Chatterpup.Settings;

namespace Chatterpup.SaveLoop;

/// <summary>
/// Saves round after round into the settings file named on the command line, as the wardrobe and the
/// settings screen do: in round n the outfit is (n, n, n, n), and child mode is on in even rounds while
/// rough play is on in odd ones. Prints "ready" once the store is open and "saved n" once round n is on
/// disk, and runs until it is killed (or, should a test die before killing it, for half a minute).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        using var store = new SqlitePlayerPrefs(args[0], new ConsoleLog(verbose: false));
        var app = new AppState();
        Console.WriteLine("ready");
        var running = System.Diagnostics.Stopwatch.StartNew();
        for (int round = 0; running.Elapsed < TimeSpan.FromSeconds(30); round++)
        {
            new StoredOutfit(round, round, round, round).Write(store);
            app.ChildMode = round % 2 == 0;
            app.ViolenceMode = !app.ChildMode;
            StoredSwitches.Write(store, app);
            if (store.Flush(TimeSpan.FromSeconds(5))) Console.WriteLine($"saved {round}");
        }
        return 0;
    }
}
