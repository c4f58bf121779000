/*
 * Places single foods on the catcher or the ground and checks what the contact does to score,
 * misses, sounds, labels and the food's container. These runs are not started, so the thrower
 * stays off and only the food a test places is in play. Drop moves a food from its waiting
 * container to the falling one and holds it still; the frames stepped afterwards let physics
 * report the contact. Endings are checked through the flags, the game-over labels and the scores
 * published to the services.
 */
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.Food;
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Arcade.Food;

/// <summary>What the catcher and the ground sensor do with the food that reaches them.</summary>
public sealed class FoodContactTests
{
    /// <summary>
    /// Covers both halves of a catch: the immediate effects, with the food switched off and back
    /// under its waiting container ready for another throw, and the mouth closing again later.
    /// </summary>
    [Fact]
    public void A_good_catch_scores_opens_the_mouth_for_a_moment_and_puts_the_food_back()
    {
        var game = new FoodRun();
        var food = game.Drop(good: true, game.CatcherPoint);
        game.Step(2 * game.Frame);

        Assert.Equal(1, game.Catcher.Score);
        Assert.False(food.ActiveSelf);
        Assert.Same(game.Controller.OkVockeHolder, food.Transform.Parent);
        Assert.True(game.Catcher.Otvorena!.ActiveSelf);
        Assert.False(game.Catcher.Zatvorena!.ActiveSelf);
        Assert.True(game.Catcher.PojeoZvuk!.IsPlaying);
        Assert.Equal("1", game.Run.Object("Brojka").GetComponent<Chatterpup.Engine.Rendering.TextLabel>()!.Text);

        // The extra 0.05 s carries the clock past the closing moment, so rounding to whole frames
        // can't leave the mouth open at the check.
        game.Step(ImpactVocke.MouthOpenSeconds + 0.05);
        Assert.False(game.Catcher.Otvorena.ActiveSelf);
        Assert.True(game.Catcher.Zatvorena.ActiveSelf);
    }

    /// <summary>
    /// Throws by hand instead of through Drop, because Drop stops the fall clip and this test needs
    /// the food to move.
    /// </summary>
    [Fact]
    public void Food_caught_half_way_falls_from_the_top_when_it_is_thrown_again()
    {
        var game = new FoodRun();
        var food = game.Controller.OkVockeHolder!.GetChild(0);
        food.SetParent(game.Controller.OkVockeHolder2, worldPositionStays: false);
        food.GameObject.SetActive(true);
        game.Step(1.2);
        Assert.True(food.Position.Y < FoodClips.FallTop - 3f, "the food should be half-way down");

        // Switching off and on stands for a catch followed by a new throw. If the clip resumed
        // where it stopped, the food would still be over 3 units below the top after the next
        // frame, not within 0.2 of it.
        food.GameObject.SetActive(false);
        food.GameObject.SetActive(true);
        game.Step(game.Frame);

        Assert.True(food.Position.Y > FoodClips.FallTop - 0.2f, $"a new throw starts at the top, not at {food.Position.Y}");
    }

    /// <summary>
    /// The label never gets to read 8/8: the eighth miss ends the game and clears the text instead.
    /// Both contact components must carry the ended flag, although only the ground was touched.
    /// </summary>
    [Fact]
    public void The_seventh_miss_shows_seven_of_eight_and_the_eighth_ends_the_game_and_empties_the_label()
    {
        var game = new FoodRun();
        for (var i = 1; i <= 7; i++)
        {
            game.Drop(good: true, game.GroundPoint);
            game.Step(2 * game.Frame);
            Assert.Equal($"{i}/8", game.MissLabel);
        }
        Assert.False(game.Over);

        game.Drop(good: true, game.GroundPoint);
        game.Step(2 * game.Frame);

        Assert.True(game.Over);
        Assert.Equal("", game.MissLabel);
        Assert.True(game.Ground.Poginuo && game.Catcher.Poginuo);
        Assert.False(game.Run.Object(FoodNames.AllFood).ActiveSelf);
        Assert.True(game.Ground.UmroZvuk!.IsPlaying);
    }

    /// <summary>
    /// With nothing caught and no best stored, the ending still publishes a score, and that score
    /// is 0.
    /// </summary>
    [Fact]
    public void Spoiled_food_caught_ends_the_game_even_with_no_misses()
    {
        var game = new FoodRun();
        var food = game.Drop(good: false, game.CatcherPoint);
        game.Step(2 * game.Frame);

        Assert.True(game.Over);
        Assert.Equal(0, game.Ground.PromasheneVocke);
        Assert.Same(game.Controller.PokvareneVockeHolder, food.Transform.Parent);
        Assert.Equal(new[] { (GameFrameNames.FoodDropBoard, 0) }, game.Services.Scores);
    }

    /// <summary>
    /// Only good food counts as a miss. Spoiled food that lands is still switched off and returned
    /// to its own container, so it can be thrown again.
    /// </summary>
    [Fact]
    public void Spoiled_food_reaching_the_ground_changes_nothing()
    {
        var game = new FoodRun();
        var food = game.Drop(good: false, game.GroundPoint);
        game.Step(2 * game.Frame);

        Assert.False(game.Over);
        Assert.Equal("0/8", game.MissLabel);
        Assert.Equal(0, game.Ground.PromasheneVocke);
        Assert.False(food.ActiveSelf);
        Assert.Same(game.Controller.PokvareneVockeHolder, food.Transform.Parent);
    }

    /// <summary>
    /// Seven misses leave the game one short of its end. Then three foods are placed before any
    /// frame runs, each enough to end the game alone: two spoiled on the catcher and the eighth
    /// miss on the ground. A single published score shows that the later contacts were ignored.
    /// </summary>
    [Fact]
    public void Two_endings_in_one_physics_step_end_the_game_once()
    {
        var game = new FoodRun();
        for (var i = 0; i < 7; i++)
        {
            game.Drop(good: true, game.GroundPoint);
            game.Step(2 * game.Frame);
        }

        game.Drop(good: false, game.CatcherPoint);
        game.Drop(good: false, game.CatcherPoint with { X = game.CatcherPoint.X + 0.1f });
        game.Drop(good: true, game.GroundPoint);
        game.Step(2 * game.Frame);

        Assert.True(game.Over);
        Assert.Single(game.Services.Scores);
    }

    /// <summary>
    /// The rows are a best that is beaten, one that is equalled and one out of reach. Scoring 5
    /// against a stored 5 is not a new best, and scoring 5 against 9 publishes 9 while the score
    /// label still shows 5.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5, true)]
    [InlineData(5, 5, 5, false)]
    [InlineData(5, 9, 9, false)]
    public void The_best_is_rewritten_only_when_beaten_and_the_score_message_always_carries_the_best(int score, int storedBest, int best, bool newBest)
    {
        var prefs = new MemoryPlayerPrefs();
        // The best is stored before the run is created, so the game finds it there from its first
        // frame.
        prefs.SetInt(HighScore.FoodDrop.Key, storedBest);
        var game = new FoodRun(prefs);
        for (var i = 0; i < score; i++)
        {
            game.Drop(good: true, game.CatcherPoint);
            game.Step(2 * game.Frame);
        }
        game.Drop(good: false, game.CatcherPoint);
        game.Step(2 * game.Frame);

        Assert.Equal(best, game.Stored);
        Assert.Equal(new[] { (GameFrameNames.FoodDropBoard, best) }, game.Services.Scores);
        Assert.Equal(best.ToString(), game.Run.Object("HighScoreText").GetComponent<Chatterpup.Engine.Rendering.TextLabel>()!.Text);
        Assert.Equal(score.ToString(), game.Run.Object("ScoreText").GetComponent<Chatterpup.Engine.Rendering.TextLabel>()!.Text);
        Assert.Equal(newBest, game.Run.Object("NewBest").ActiveSelf);
    }
}
