/*
 * Plays whole Mastermind games through taps and keys and checks the board, the score and what is
 * stored. MastermindRig builds the scene and enters the colours; the tests read the Galavana
 * board, the prefs and the messages sent to other objects. A run spans several games: "skor"
 * carries its points from one scene to the next through shared prefs, and a loss ends it. After
 * the last row the end panel comes with a delay, so tests call WaitForEnd before looking at it.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Puzzles.Mastermind;
using Chatterpup.Games.Puzzles.Mastermind.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.Mastermind;

public class BoardTests
{
    /// <summary>
    /// Opens the scene as if Mastermind had been started from a game, then runs one frame so the
    /// board is ready. Passing the same prefs again continues the run; the seed fixes the code that
    /// is drawn.
    /// </summary>
    private static MastermindRig InGame(IPlayerPrefs? prefs = null, ulong seed = 1)
    {
        var game = new MastermindRig(prefs, seed, fromGame: true);
        game.Rig.Host.Frame();
        return game;
    }

    [Fact]
    public void A_game_draws_a_code_shows_the_stored_run_and_marks_its_start()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt("skor", 420);
        var game = InGame(prefs);

        Assert.All(game.Board.kombinacija, c => Assert.InRange(c, 0, 5));
        Assert.Equal(420, game.Board.poeni);
        Assert.Equal("420", game.Board.skor!.Text);
        Assert.Equal(1, prefs.GetInt("izdruge", 0));
        Assert.False(game.Shown("DugmeOK"));
    }

    [Fact]
    public void Pegs_fill_the_row_in_order_a_fifth_does_nothing_and_a_peg_tapped_comes_out_again()
    {
        var game = InGame();
        game.Row(1, 2, 3);
        Assert.False(game.Shown("DugmeOK"));
        // The OK button depends on all four slots being filled, so it appears with the fourth peg
        // and goes when one is taken out.
        game.Colour(4);
        Assert.True(game.Shown("DugmeOK"));
        Assert.Equal(new[] { 1, 2, 3, 4 }, game.Board.boje);

        game.Colour(5);
        Assert.Equal(new[] { 1, 2, 3, 4 }, game.Board.boje);

        // Slots count from zero, so Peg11 is the second peg of row one. The next colour goes into
        // the first free slot, which turns 1, 2, 3, 4 into 1, 0, 3, 4.
        game.Rig.Tap("Peg11");
        Assert.False(game.Shown("DugmeOK"));
        Assert.False(game.Shown("Peg11"));
        Assert.Equal(new[] { true, false, true, true }, game.Board.postavljeno);

        game.Colour(0);
        Assert.Equal(new[] { 1, 0, 3, 4 }, game.Board.boje);
        Assert.True(game.Shown("DugmeOK"));
    }

    [Fact]
    public void The_first_full_row_ever_brings_the_explanation_which_any_tap_takes_away()
    {
        var prefs = new MemoryPlayerPrefs();
        var game = new MastermindRig(prefs, fromGame: true, explained: false);
        game.Rig.Host.Frame();
        game.Row(0, 1, 2, 3);
        Assert.True(game.Shown(MastermindNames.Explanation));

        // This tap on OK is used up by closing the explanation: the row is not handed in and the
        // index stays 0.
        game.Ok();

        Assert.False(game.Shown(MastermindNames.Explanation));
        Assert.Equal(0, game.Board.indekslinija);
        // Taking a peg out and refilling the slot completes the row again, and the stored key
        // keeps the explanation from returning.
        game.Rig.Tap("Peg12");
        game.Colour(5);
        Assert.False(game.Shown(MastermindNames.Explanation));
        Assert.True(prefs.HasKey(MastermindNames.ExplainedKey));
    }

    [Fact]
    public void A_handed_in_row_gets_its_marks_and_the_ok_button_moves_to_the_next_row()
    {
        var game = InGame(seed: 4);
        var code = game.Board.kombinacija;
        // Built from the code so that the first peg is right and the last is wrong: 5 - c never
        // equals c for a whole number. The row therefore earns a mark but cannot solve the game.
        // Code 1, 2, 3, 4 gives the guess 1, 3, 4, 1.
        int[] guess = { code[0], code[2], code[1] == code[2] ? code[1] : code[3], 5 - code[3] % 6 };
        var (blacks, whites) = MastermindRules.Evaluate(code, guess);
        var okBefore = game.Rig.Object("DugmeOK").Transform.LocalPosition;

        game.Row(guess);
        game.Ok();

        Assert.Equal(1, game.Board.indekslinija);
        var shown = Enumerable.Range(0, 4).Where(s => game.Shown($"Mark1{s}")).ToList();
        Assert.Equal(blacks + whites, shown.Count);
        Assert.Equal(okBefore.Y + 1.98f, game.Rig.Object("DugmeOK").Transform.LocalPosition.Y, 3);
        Assert.All(game.Board.postavljeno, Assert.False);
        Assert.True(game.Shown("Peg10"), "a handed-in row keeps its pegs");
    }

    /// <summary>
    /// The figures fit 200 points for row one plus 10000 divided by the square of the whole
    /// seconds: 10 s adds 100 and 1 s adds 10000. Below one second there is no bonus.
    /// </summary>
    [Theory]
    [InlineData(10.2, 300)]
    [InlineData(1.2, 10200)]
    [InlineData(0.3, 200)]
    public void Solving_in_row_one_scores_its_points_and_the_time_bonus_from_the_scene_load(double solvedAt, int points)
    {
        var prefs = new MemoryPlayerPrefs();
        var game = InGame(prefs);
        game.Row(game.Board.kombinacija);
        // Time already spent since the scene load is taken off, and 0.05 s more is left for the
        // tap on OK.
        game.Rig.Wait(solvedAt - game.World.Time.TimeSinceLevelLoad - 0.05);

        game.Ok();

        Assert.Equal(points, game.Board.poeni);
        Assert.Equal(points, prefs.GetInt("skor", 0));
        // The points are stored at once, while the game counts as ended only later.
        Assert.False(game.Board.kraj);
    }

    [Fact]
    public void A_win_shows_its_panel_after_the_reveal_and_the_run_goes_on_into_the_next_game()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt("high", 5000);
        var game = InGame(prefs);
        game.Rig.Wait(20);
        game.Solve();
        Assert.False(game.Shown("KrajEkran"));

        game.WaitForEnd();

        Assert.True(game.Board.KrajHolder!.GameObject.ActiveSelf);
        // Twenty seconds give 200 + 10000 / 400 = 225. The run is below the best, so 5000 is what
        // the panel shows and what is sent.
        Assert.Equal("225", game.Board.KrajHolder.ScoreText!.Text);
        Assert.Equal("5000", game.Board.KrajHolder.HighScoreText!.Text);
        Assert.Contains("Komunikacija.SkorZaMastermind(5000)", game.Rig.Messages);
        Assert.Equal((1, 225, 5000), (prefs.GetInt("pobede", 0), prefs.GetInt("skor", 0), prefs.GetInt("high", 0)));

        var next = InGame(prefs, seed: 2);
        Assert.Equal(225, next.Board.poeni);
    }

    [Fact]
    public void Three_wins_add_up_the_high_score_is_stored_only_when_the_run_ends_in_a_loss()
    {
        var prefs = new MemoryPlayerPrefs();
        int run = 0;
        for (ulong seed = 1; seed <= 3; seed++)
        {
            var won = InGame(prefs, seed);
            won.Rig.Wait(10);
            won.Solve();
            won.WaitForEnd();
            run += 300;
            Assert.Equal(run, prefs.GetInt("skor", 0));
            // During the run the panel already shows the run's total as the best, but the key is
            // not written until a loss.
            Assert.False(prefs.HasKey("high"));
            Assert.Equal(run.ToString(), won.Board.KrajHolder!.HighScoreText!.Text);
            Assert.Contains($"GooglePlay.RecordPlay(5, {run})", won.Rig.Messages);
        }

        var lost = InGame(prefs, seed: 9);
        // A wrong row uses one colour the code lacks. Four pegs out of six colours always leave
        // one, so no row here can solve the game by chance.
        for (int row = 0; row < 8; row++) lost.WrongRow();
        lost.WaitForEnd();

        Assert.True(lost.Board.KrajHolder2!.GameObject.ActiveSelf);
        // The default of -1 tells a stored 0 from a missing key: the loss must write the reset.
        Assert.Equal((900, 0), (prefs.GetInt("high", 0), prefs.GetInt("skor", -1)));
        Assert.Contains("Komunikacija.SkorZaMastermind(900)", lost.Rig.Messages);
        Assert.Contains("GooglePlay.RecordPlay(5, 900)", lost.Rig.Messages);
        Assert.Equal("900", lost.Board.KrajHolder2.HighScoreText!.Text);
    }

    [Fact]
    public void A_loss_that_does_not_beat_the_best_keeps_it_and_sends_nothing()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt("high", 700);
        prefs.SetInt("skor", 300);
        var game = InGame(prefs, seed: 9);
        for (int row = 0; row < 8; row++) game.WrongRow();
        game.WaitForEnd();

        Assert.Equal((700, 0), (prefs.GetInt("high", 0), prefs.GetInt("skor", -1)));
        Assert.DoesNotContain(game.Rig.Messages, m => m.Contains("SkorZaMastermind"));
        Assert.Equal(("300", "700"), (game.Board.KrajHolder2!.ScoreText!.Text, game.Board.KrajHolder2.HighScoreText!.Text));
        var shownCode = game.Board.RevealedCode.Select(r => r.Sprite).ToList();
        // After a loss the panel's code must match the drawn one, slot by slot.
        Assert.Equal(game.Board.kombinacija.Select(c => game.Board.PegSprites[c]), shownCode);
    }

    [Fact]
    public void The_eighth_row_solved_is_a_win()
    {
        var prefs = new MemoryPlayerPrefs();
        var game = InGame(prefs, seed: 9);
        // Seven misses leave just the last row, so solving it checks that a win is not taken for
        // running out of rows.
        for (int row = 0; row < 7; row++) game.WrongRow();
        game.Solve();
        game.WaitForEnd();

        Assert.True(game.Board.KrajHolder!.GameObject.ActiveSelf);
        Assert.False(game.Board.KrajHolder2!.GameObject.ActiveSelf);
        Assert.Equal(1, prefs.GetInt("pobede", 0));
    }

    [Fact]
    public void A_score_above_999999_is_shown_and_stored_as_999999()
    {
        var prefs = new MemoryPlayerPrefs();
        // A first-row win adds at least 200, and 999950 + 200 would pass the limit.
        prefs.SetInt("skor", 999950);
        var game = InGame(prefs);
        game.Solve();
        game.WaitForEnd();

        Assert.Equal(999999, prefs.GetInt("skor", 0));
        Assert.Equal("999999", game.Board.KrajHolder!.ScoreText!.Text);
    }

    [Fact]
    public void Taps_after_the_last_row_until_the_panel_shows_change_nothing()
    {
        var game = InGame(seed: 9);
        for (int row = 0; row < 8; row++) game.WrongRow();

        // These inputs fall in the wait before the panel, when the index is 8, one past the last
        // row; a peg placed now would have no row to go to.
        game.Row(0, 1, 2, 3);
        game.Rig.Key(Key.Alpha2);
        game.WaitForEnd();

        Assert.Equal(8, game.Board.indekslinija);
        Assert.True(game.Board.KrajHolder2!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_challenge_plays_the_stored_code_once_and_stores_a_fresh_one()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt("challenge", 1);
        int[] stored = { 5, 4, 0, 2 };
        // The keys count from 1 and the code's slots from 0, so "boja1" holds slot 0.
        for (int k = 0; k < 4; k++) prefs.SetInt("boja" + (k + 1), stored[k]);

        var game = InGame(prefs);

        Assert.Equal(stored, game.Board.kombinacija);
        // Clearing the flag is what makes the challenge play once; the next game draws its own
        // code.
        Assert.Equal(0, prefs.GetInt("challenge", -1));
        Assert.All(Enumerable.Range(1, 4), k => Assert.InRange(prefs.GetInt("boja" + k, -1), 0, 5));
    }

    [Fact]
    public void Number_keys_place_colours_backspace_takes_the_last_out_and_enter_hands_the_row_in()
    {
        var game = InGame();
        foreach (var key in new[] { Key.Alpha3, Key.Alpha1, Key.Alpha6, Key.Alpha2 }) game.Rig.Key(key);
        // A digit key places the colour one lower, as colours count from 0: keys 3, 1, 6, 2 give
        // 2, 0, 5, 1.
        Assert.Equal(new[] { 2, 0, 5, 1 }, game.Board.boje);

        game.Rig.Key(Key.Backspace);
        Assert.False(game.Board.postavljeno[3]);
        // The keypad digit refills the slot that Backspace emptied; Return needs the full row to
        // hand it in.
        game.Rig.Key(Key.Keypad4);
        game.Rig.Key(Key.Return);

        Assert.Equal(1, game.Board.indekslinija);
    }
}
