/*
 * Keeps a table of named shots, each a function that builds a new game, plays it to the wanted
 * state and returns its World. The single test runs them in table order and hands each world to a
 * PreviewSheet, which is saved at the end. The helpers Mastermind and TicTacToe pass fixed seeds,
 * so a shot plays the same way on each run.
 */
using Chatterpup.App.Tests.Art;
using Chatterpup.App.Tests.Games.Puzzles.Mastermind;
using Chatterpup.App.Tests.Games.Puzzles.TicTacToe;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Storage;

namespace Chatterpup.App.Tests.Games.Puzzles;

/// <summary>
/// Draws every screen of the two puzzle games with the desktop's renderer (puzzle-preview/ next to the tests,
/// with a contact sheet) for a look, and checks that each is a drawing rather than an empty frame.
/// </summary>
public sealed class PuzzlePictureTests
{
    /// <summary>
    /// The entries are functions so that each world is built when the loop reaches it, not when the
    /// class is first used. A new entry needs no other change, because the sheet takes its size
    /// from Shots.Length.
    /// </summary>
    private static readonly (string Name, Func<World> Show)[] Shots =
    {
        ("mastermind-tutorial-1", () => new MastermindRig(tutorialSeen: false).World),
        ("mastermind-tutorial-3", () => Tutorial(3)),
        ("mastermind-menu", () => new MastermindRig().World),
        ("mastermind-explained", () => Mastermind(g => g.Row(0, 1, 2, 3), explained: false)),
        ("mastermind-rows", () => Mastermind(g => { g.WrongRow(); g.Row(g.Board.kombinacija[0], g.Board.kombinacija[2], 1); })),
        ("mastermind-paused", () => Mastermind(g => g.Rig.Tap("DugmePauza"))),
        ("mastermind-won", () => Mastermind(g => { g.Rig.Wait(3); g.Solve(); g.WaitForEnd(); })),
        ("mastermind-lost", () => Mastermind(g => { for (int i = 0; i < 8; i++) g.WrongRow(); g.WaitForEnd(); })),
        ("mastermind-german", () => Mastermind(g => g.WrongRow(), "Nemacki")),
        ("tictactoe-game", () => TicTacToe(g => g.Move(4))),
        ("tictactoe-result", () => TicTacToe(g => { g.PlayToResult(); g.Rig.Wait(1); })),
        ("tictactoe-two-players", () => TicTacToe(g => { g.Rig.Tap("2PL"); g.Rig.Wait(0.2); g.TapCell(0); g.TapCell(4); })),
        ("tictactoe-stats", () => TicTacToe(g => { g.PlayToResult(); g.Ok(); g.Rig.Tap("Stats"); })),
        ("tictactoe-themes", () => TicTacToe(g => g.Rig.Tap("Themes"))),
        ("tictactoe-chalkboard", () => TicTacToe(g => { g.Rig.Tap("Themes"); g.Rig.Tap("Theme1"); g.Rig.Tap("CloseThemes"); g.Move(0); })),
        ("tictactoe-thai", () => TicTacToe(g => g.Move(8), "Tajlandski")),
    };

    [Fact]
    public void Every_puzzle_screen_renders_as_a_drawing()
    {
        using var sheet = new PreviewSheet("puzzle-preview", columns: 4, Shots.Length);
        for (var i = 0; i < Shots.Length; i++)
            sheet.Add(i, Shots[i].Name, Shots[i].Show(), leastColours: 200);
        // This is reached only when no shot has thrown, so the sheet is saved with the whole table
        // on it.
        sheet.Save();
    }

    /// <summary>
    /// With null the "jezik" key stays unset, and the game starts as it would with no stored
    /// language.
    /// </summary>
    private static MemoryPlayerPrefs Prefs(string? language)
    {
        var prefs = new MemoryPlayerPrefs();
        if (language != null) prefs.SetString("jezik", language);
        return prefs;
    }

    private static World Tutorial(int page)
    {
        var game = new MastermindRig(tutorialSeen: false);
        // Page 1 is already open, so page 3 takes two taps and page 1 takes none.
        for (int i = 1; i < page; i++) game.Rig.Tap("DugmeForw");
        return game.World;
    }

    private static World Mastermind(Action<MastermindRig> play, string? language = null, bool explained = true)
    {
        var game = new MastermindRig(Prefs(language), seed: 9, fromGame: true, explained: explained);
        game.Rig.Host.Frame();
        play(game);
        // Half a second more runs after the last action, so the picture shows its effect and not
        // the very frame of the tap.
        game.Rig.Wait(0.5);
        return game.World;
    }

    private static World TicTacToe(Action<TicTacToeRig> play, string? language = null)
    {
        var game = new TicTacToeRig(Prefs(language), seed: 3);
        play(game);
        game.Rig.Wait(0.5);
        return game.Rig.World;
    }
}
