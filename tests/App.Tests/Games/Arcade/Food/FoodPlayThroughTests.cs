/*
 * Plays a whole game with real throws, steering the dog by pointer alone. The scripted player
 * looks through the containers of falling food every frame, picks a spot and holds the pointer
 * there. It first collects ten good foods, then turns to spoiled food until the game ends, and the
 * test compares the final score with what was stored, published and shown.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.Food;
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Arcade.Food;

/// <summary>A scripted player plays the food drop game from the instructions to the game-over screen.</summary>
public sealed class FoodPlayThroughTests
{
    /// <summary>
    /// Both loops also stop at a game time, 120 s and 240 s, so a player who gets nowhere fails an
    /// assertion instead of running on.
    /// </summary>
    [Fact]
    public void A_player_who_catches_ten_and_then_bites_spoiled_food_ends_with_a_new_best()
    {
        var prefs = new MemoryPlayerPrefs();
        // A stored best of 4 is sure to be beaten by ten catches, so the new-best sign must
        // appear.
        prefs.SetInt(HighScore.FoodDrop.Key, 4);
        var game = new FoodRun(prefs).Start();

        var player = new FoodPlayer(game);
        while (game.Catcher.Score < 10 && !game.Over && game.World.Time.TimeAsDouble < 120) player.Play();
        Assert.Equal(10, game.Catcher.Score);
        while (!game.Over && game.World.Time.TimeAsDouble < 240) player.ChaseSpoiled();

        Assert.True(game.Over, "a spoiled bite (or the eighth miss) should end the game");
        var score = game.Catcher.Score;
        // Good food may still be caught on the way to a spoiled one, so the final score can be
        // above ten and is read after the end.
        Assert.True(score >= 10);
        Assert.Equal(score, game.Stored);
        Assert.Equal(new[] { (GameFrameNames.FoodDropBoard, score) }, game.Services.Scores);
        Assert.Equal(score.ToString(), game.Run.Object("ScoreText").GetComponent<TextLabel>()!.Text);
        Assert.True(game.Run.Object("NewBest").ActiveSelf);
        Assert.Equal(score.ToString(), game.Run.Object("Brojka").GetComponent<TextLabel>()!.Text);
    }

    /// <summary>
    /// Runs under the good food that will reach the catcher first, unless spoiled food is about to fall into the
    /// spot; drives the pointer only, as a person would.
    /// </summary>
    private sealed class FoodPlayer(FoodRun game)
    {
        private readonly float _catcherY = game.CatcherPoint.Y;

        public void Play()
        {
            // With no good food falling, the dog stays where it is.
            var target = Nearest(game.Controller.OkVockeHolder2!)?.X ?? game.Dog.Position.X;
            // Steps aside only when spoiled food is close to the catcher's height and near the
            // chosen spot, and always towards the middle. With a target of 0.5 and spoiled food at
            // X 1, the dog goes to 1 - 1.4 = -0.4.
            if (Nearest(game.Controller.PokvareneVockeHolder2!) is { } bad && MathF.Abs(bad.Y - _catcherY) < 1.2f && MathF.Abs(bad.X - target) < 1.1f)
                target = bad.X + (bad.X > 0 ? -1.4f : 1.4f);
            Hold(target);
        }

        /// <summary>Runs under the spoiled food that falls lowest.</summary>
        public void ChaseSpoiled() => Hold(Nearest(game.Controller.PokvareneVockeHolder2!)?.X ?? game.Dog.Position.X);

        /// <summary>
        /// The pointer is pressed on the first call and only moved afterwards, one frame per call,
        /// so the whole game is a single long drag.
        /// </summary>
        private void Hold(float x)
        {
            var pixel = game.Host.ScreenOf(new System.Numerics.Vector3(x, game.Dog.Position.Y, 0));
            if (game.World.Input.PointerHeld) game.Host.Input.FeedPointerMove(pixel);
            else game.Host.Input.FeedPointerDown(pixel);
            game.StepFrame();
        }

        /// <summary>
        /// The lowest food arrives first, so the smallest Y wins. Food switched off or already more
        /// than 0.3 below the catcher is out of reach and skipped; null means nothing is left to
        /// run for.
        /// </summary>
        private System.Numerics.Vector3? Nearest(Transform falling)
        {
            System.Numerics.Vector3? best = null;
            for (var i = 0; i < falling.ChildCount; i++)
            {
                var food = falling.GetChild(i);
                if (!food.GameObject.ActiveSelf || food.Position.Y < _catcherY - 0.3f) continue;
                if (best == null || food.Position.Y < best.Value.Y) best = food.Position;
            }
            return best;
        }
    }
}
