using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Puzzles.Mastermind;
using Chatterpup.Games.Puzzles.Mastermind.Scene;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Puzzles.Mastermind;

/// <summary>The Mastermind scene (in a fresh world, or in a given run of the app) with its board at hand, and a user who taps colours and the OK button.</summary>
internal sealed class MastermindRig
{
    /// <param name="explained">the explanation of taking pegs out has been seen, so it does not cover the first full row</param>
    public MastermindRig(IPlayerPrefs? prefs = null, ulong seed = 1, bool tutorialSeen = true, bool fromGame = false, bool withServices = true,
        bool explained = true, AppRun? run = null)
    {
        prefs = run?.World.Prefs ?? prefs ?? new MemoryPlayerPrefs();
        if (tutorialSeen) prefs.SetString(MastermindNames.TutorialSeenKey, MastermindNames.TutorialSeenValue);
        if (explained) prefs.SetString(MastermindNames.ExplainedKey, MastermindNames.TutorialSeenValue);
        Action<World> before = world =>
        {
            if (fromGame) AppComponent.AppStateOf(world).IzMastermind = true;
        };
        Rig = run == null
            ? new PuzzleRig(SceneList.Mastermind, MastermindScene.Build, prefs, seed, withServices, before)
            : new PuzzleRig(run, SceneList.Mastermind, before);
    }

    public PuzzleRig Rig { get; }
    public Galavana Board => Rig.Component<Galavana>("Master");
    public World World => Rig.World;

    public void Play()
    {
        Rig.Tap(MastermindNames.Play);
        Rig.Host.Frame();
    }

    public void Colour(int colour) => Rig.Tap(MastermindNames.ColourButtonPrefix + colour);

    public void Row(params int[] colours)
    {
        foreach (int colour in colours) Colour(colour);
    }

    public void Ok() => Rig.Tap(MastermindNames.Ok);

    /// <summary>Hands in a row that matches no colour of the code (all the same colour the code lacks, when there is one).</summary>
    public void WrongRow()
    {
        int missing = Enumerable.Range(0, 6).FirstOrDefault(c => !Board.kombinacija.Contains(c), -1);
        Assert.True(missing >= 0, "the test needs a code that lacks a colour");
        Row(missing, missing, missing, missing);
        Ok();
    }

    public void Solve()
    {
        Row(Board.kombinacija);
        Ok();
    }

    /// <summary>Lets the end's two seconds pass, so that the end panel shows.</summary>
    public void WaitForEnd() => Rig.Wait(Galavana.EndDelay + 0.2);

    public bool Shown(string name) => Rig.Shown(name);
}
