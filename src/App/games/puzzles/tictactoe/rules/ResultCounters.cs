using Chatterpup.Engine.Storage;

namespace Chatterpup.Games.Puzzles.TicTacToe.Rules;

/// <summary>
/// The stored win, loss and draw counters. They come in groups of three keys, "brojPobedaX", "brojPobedaO"
/// and "brojNereseno" followed by the group's suffix: "" for the single-player total, a level name for each
/// level, "Multi" for two players. Every change reads the stored value first, so a reset made elsewhere
/// counts from zero.
/// </summary>
public sealed class ResultCounters
{
    public const string CrossWinsKey = "brojPobedaX", NoughtWinsKey = "brojPobedaO", DrawsKey = "brojNereseno";
    public const string TwoPlayerGroup = "Multi";

    /// <summary>The five single-player groups: the total, then Easy to Expert.</summary>
    public static readonly IReadOnlyList<string> SinglePlayerGroups = new[] { "" }.Concat(Level.Names).ToArray();

    public static readonly IReadOnlyList<string> TwoPlayerGroups = new[] { TwoPlayerGroup };

    private readonly IPlayerPrefs _prefs;

    public ResultCounters(IPlayerPrefs prefs) => _prefs = prefs;

    /// <summary>The group's three keys: cross wins, nought wins, draws.</summary>
    public static string[] KeysOf(string group) => new[] { CrossWinsKey + group, NoughtWinsKey + group, DrawsKey + group };

    /// <summary>Cross wins, nought wins and draws of a group as stored (0 when absent).</summary>
    public int[] Read(string group) => KeysOf(group).Select(key => _prefs.GetInt(key, 0)).ToArray();

    /// <summary>On the first use ever (the first group's cross key absent) stores every counter of the groups as 0.</summary>
    public void CreateIfAbsent(IReadOnlyList<string> groups)
    {
        if (!_prefs.HasKey(KeysOf(groups[0])[0])) Reset(groups);
    }

    public void Reset(IReadOnlyList<string> groups)
    {
        foreach (var key in groups.SelectMany(KeysOf)) _prefs.SetInt(key, 0);
        _prefs.Save();
    }

    /// <summary>Adds one to the outcome's counter in each of <paramref name="groups"/> and stores them.</summary>
    public void Count(Outcome outcome, params string[] groups)
    {
        int slot = outcome switch { Outcome.CrossWon => 0, Outcome.NoughtWon => 1, _ => 2 };
        foreach (var group in groups)
        {
            string key = KeysOf(group)[slot];
            _prefs.SetInt(key, _prefs.GetInt(key, 0) + 1);
        }
        _prefs.Save();
    }
}
