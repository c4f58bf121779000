using Chatterpup.Engine.Storage;
using Chatterpup.Games.Puzzles.Mastermind.Rules;

namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>
/// What the end of a game stores. A win counts, caps the run and keeps it for the next game, without
/// touching the best score; a loss ends the run, and only a run that beats the stored best becomes it.
/// </summary>
public sealed class RunRecord
{
    private readonly IPlayerPrefs _prefs;

    public RunRecord(IPlayerPrefs prefs) => _prefs = prefs;

    /// <summary>The capped run, and the best to show (the greater of the stored best and the run).</summary>
    public (int Run, int Shown) Won(int run)
    {
        _prefs.SetInt(MastermindNames.WinsKey, _prefs.GetInt(MastermindNames.WinsKey, 0) + 1);
        run = MastermindRules.Cap(run);
        _prefs.SetInt(MastermindNames.RunScoreKey, run);
        _prefs.Save();
        return (run, Math.Max(_prefs.GetInt(MastermindNames.BestKey, 0), run));
    }

    /// <summary>The capped run, the best to show, and whether the run became the stored best.</summary>
    public (int Run, int Best, bool NewBest) Lost(int run)
    {
        run = MastermindRules.Cap(run);
        bool keepsBest = _prefs.HasKey(MastermindNames.BestKey) && _prefs.GetInt(MastermindNames.BestKey, 0) >= run;
        if (!keepsBest) _prefs.SetInt(MastermindNames.BestKey, run);
        _prefs.SetInt(MastermindNames.RunScoreKey, 0);
        _prefs.Save();
        return (run, _prefs.GetInt(MastermindNames.BestKey, 0), !keepsBest);
    }
}
