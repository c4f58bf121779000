/*
 * Feeds taps, drags, key presses and app-pause signals to the game's host and checks the state
 * they lead to. Tests of the opening begin at the instructions, while those of play call Start
 * first, which taps and runs the countdown out. Input takes effect when a frame runs, so feeding
 * several events before one frame imitates input faster than the frame rate. Pausing is read from
 * the time scale and the missing HUD as well as from the run's own flag.
 */
using System.Numerics;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Arcade.Food;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Arcade.Food;

/// <summary>Starting, steering and pausing the food drop game with the pointer and the keys.</summary>
public sealed class FoodControlTests
{
    /// <summary>
    /// The ways to leave the instructions; each must lead to the same countdown.
    /// </summary>
    public enum Starter { Tap, BackKey, Space, Enter }

    [Theory]
    [InlineData(Starter.Tap)]
    [InlineData(Starter.BackKey)]
    [InlineData(Starter.Space)]
    [InlineData(Starter.Enter)]
    public void The_first_release_starts_a_counted_countdown_that_switches_the_thrower_on(Starter starter)
    {
        var game = new FoodRun();
        var digit = game.Run.Object(FoodNames.CountdownLabel).GetComponent<TextLabel>()!;
        switch (starter)
        {
            case Starter.Tap: game.Host.Click(new Vector2(270, 200)); break;
            case Starter.BackKey: game.Host.Key(Key.Escape); break;
            case Starter.Space: game.Host.Key(Key.Space); break;
            case Starter.Enter: game.Host.Key(Key.Return); break;
        }

        // On the instructions the back key counts as a start, so the scene must still be the game
        // and not the menu.
        Assert.Equal(SceneList.FoodDrop, game.World.Scenes.CurrentIndex);
        Assert.Equal(1, game.World.Prefs.GetInt(AchCounter.FoodKey));
        Assert.False(game.Run.Object(FoodNames.Explanation).ActiveSelf);
        // Records a digit only when it differs from the last one noted, so a digit shown for many
        // frames appears once and the list can be compared with the expected sequence. The first
        // is read before stepping, because it is already up.
        var shown = new List<string> { digit.Text };
        while (!game.Playing)
        {
            game.StepFrame();
            if (digit.GameObject.ActiveInHierarchy && digit.Text != shown[^1]) shown.Add(digit.Text);
        }
        Assert.Equal(FoodNames.CountdownDigits, shown);
        Assert.False(game.Run.Object(FoodNames.Instructions).ActiveSelf);

        // A tap during play must not count as another game: the stored counter stays at 1.
        game.Host.Click(new Vector2(270, 200));
        Assert.Equal(1, game.World.Prefs.GetInt(AchCounter.FoodKey));
    }

    /// <summary>
    /// QuickClick differs from Button in timing: the press and the release are both fed before a
    /// single frame, so the game never sees a frame with the pointer held down.
    /// </summary>
    public enum PauseWay { BackKey, P, Button, QuickClick, LeavingTheApp }

    [Theory]
    [InlineData(PauseWay.BackKey)]
    [InlineData(PauseWay.P)]
    [InlineData(PauseWay.Button)]
    [InlineData(PauseWay.QuickClick)]
    [InlineData(PauseWay.LeavingTheApp)]
    public void Playing_pauses_by_the_back_key_P_the_pause_button_or_leaving_the_app(PauseWay way)
    {
        var game = new FoodRun().Start();
        var button = game.Host.ScreenOf(GameFrameNames.PauseButton);
        switch (way)
        {
            case PauseWay.BackKey: game.Host.Key(Key.Escape); break;
            case PauseWay.P: game.Host.Key(Key.P); break;
            case PauseWay.Button: game.Host.Click(button); break;
            case PauseWay.QuickClick:
                game.Host.Input.FeedPointerDown(button);
                game.Host.Input.FeedPointerUp(button);
                game.Host.Frame();
                break;
            case PauseWay.LeavingTheApp:
                game.Host.Input.FeedPause(true);
                game.Host.Frame();
                break;
        }

        Assert.True(game.Paused);
        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.Null(game.World.Find("HUD"));
    }

    /// <summary>
    /// Two presses of the same key: the first pauses, the second closes the pause screen. If that
    /// second press also reached the game's own pause check, the game would be paused again at
    /// once.
    /// </summary>
    [Fact]
    public void The_back_key_that_closes_the_pause_screen_does_not_pause_again()
    {
        var game = new FoodRun().Start();
        game.Host.Key(Key.Escape);
        game.Host.Key(Key.Escape);

        Assert.False(game.Paused);
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.NotNull(game.World.Find("HUD"));
    }

    /// <summary>
    /// The spoiled food ends the game first, so the app-pause signal arrives on the game-over
    /// screen, where a pause screen must not open on top.
    /// </summary>
    [Fact]
    public void Leaving_the_app_after_the_end_does_not_pause()
    {
        var game = new FoodRun().Start();
        game.Drop(good: false, game.CatcherPoint);
        game.Step(2 * game.Frame);
        game.Host.Input.FeedPause(true);
        game.Host.Frame();

        Assert.True(game.Over);
        Assert.False(game.Paused);
    }

    /// <summary>
    /// The expected position is the finger's pixel turned into world space, compared to three
    /// decimals, so a dog that glides towards the finger would fail. The height is taken from the
    /// dog itself, which keeps the pointer moving sideways only.
    /// </summary>
    [Fact]
    public void The_dog_jumps_to_the_finger_at_once_also_on_a_quick_click()
    {
        var game = new FoodRun().Start();
        var y = game.Host.ScreenOf(game.Dog.Position).Y;

        game.Host.Drag(new Vector2(60, y), new Vector2(480, y), steps: 3);
        Assert.Equal(game.Host.MainCamera.ScreenToWorldPoint(new Vector2(480, y)).X, game.Dog.Position.X, 3);

        // The press and the release arrive within one frame, so steering that looked only at a
        // held pointer would miss them.
        game.Host.Input.FeedPointerDown(new Vector2(100, y));
        game.Host.Input.FeedPointerUp(new Vector2(100, y));
        game.Host.Frame();
        Assert.Equal(game.Host.MainCamera.ScreenToWorldPoint(new Vector2(100, y)).X, game.Dog.Position.X, 3);
    }

    /// <summary>
    /// The first 0.2 s check the speed and the next 2 s the limit: however long the key is held,
    /// the dog stops at KeyReach. The right arrow is released before A goes down, so the two
    /// directions don't compete, and 2 s are enough to cross to the other edge.
    /// </summary>
    [Fact]
    public void The_arrow_keys_run_the_dog_sideways_up_to_the_edge()
    {
        var game = new FoodRun().Start();
        game.Host.Input.FeedKeyDown(Key.RightArrow);
        game.Step(0.2);
        Assert.InRange(game.Dog.Position.X, 1.3f, 1.7f);
        game.Step(2);
        Assert.Equal(KontrolaVocke.KeyReach, game.Dog.Position.X, 3);
        game.Host.Input.FeedKeyUp(Key.RightArrow);
        game.Host.Input.FeedKeyDown(Key.A);
        game.Step(2);
        Assert.Equal(-KontrolaVocke.KeyReach, game.Dog.Position.X, 3);
    }

    /// <summary>
    /// The usual rate is read before Start, because play replaces it; the ending must put back that
    /// same value.
    /// </summary>
    [Fact]
    public void Food_falls_at_the_fast_frame_rate_and_the_usual_rate_returns_with_the_end()
    {
        var game = new FoodRun();
        var usual = game.World.Time.TargetFrameRate;
        game.Start();
        Assert.Equal(KontrolaVocke.PlayFrameRate, game.World.Time.TargetFrameRate);

        game.Drop(good: false, game.CatcherPoint);
        game.Step(2 * game.Frame);
        Assert.Equal(usual, game.World.Time.TargetFrameRate);
    }
}
