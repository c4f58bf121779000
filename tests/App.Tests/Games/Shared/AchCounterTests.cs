/*
 * Sends launch messages to the achievement counter object and checks two results: the number kept
 * in the player preferences under each game's key, and the achievements passed to the game
 * services. The methods are called by name through SendMessage. Tests that need earlier launches
 * fill a MemoryPlayerPrefs and hand it to AppRun before the run starts, and RecordingGameServices
 * replaces the real services where unlocks are checked.
 */
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Shared;

public sealed class AchCounterTests
{
    [Theory]
    [InlineData(nameof(AchCounter.PovecajTicTac), AchCounter.TicTacKey, 0)]
    [InlineData(nameof(AchCounter.PovecajJump), AchCounter.JumpKey, 1)]
    [InlineData(nameof(AchCounter.PovecajSpikes), AchCounter.SpikesKey, 2)]
    [InlineData(nameof(AchCounter.PovecajFlappy), AchCounter.FlappyKey, 3)]
    [InlineData(nameof(AchCounter.PovecajFood), AchCounter.FoodKey, 4)]
    public void From_the_50th_launch_on_every_launch_unlocks_the_games_achievement(string launch, string key, int achievement)
    {
        // 48 launches stored by earlier runs: the counter must read them before it counts this run's.
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt(key, 48);
        var run = new AppRun(prefs);
        var services = RecordingGameServices.In(run.World);
        var counter = run.Host.Get(GameFrameNames.AchCounterObject);

        counter.SendMessage(launch);
        Assert.Equal(49, prefs.GetInt(key));
        // The stored 48 plus this launch makes 49, one short of the threshold.
        Assert.Empty(services.Unlocked);

        counter.SendMessage(launch);
        counter.SendMessage(launch);
        Assert.Equal(51, prefs.GetInt(key));
        // Launches 50 and 51 each send the unlock, so the rule is a count of at least 50, not
        // exactly 50.
        Assert.Equal(new[] { achievement, achievement }, services.Unlocked);
    }

    [Fact]
    public void Each_game_counts_only_its_own_launches()
    {
        var run = new AppRun();
        var counter = run.Host.Get(GameFrameNames.AchCounterObject);

        counter.SendMessage(nameof(AchCounter.PovecajJump));
        counter.SendMessage(nameof(AchCounter.PovecajJump));
        counter.SendMessage(nameof(AchCounter.PovecajFood));

        Assert.Equal(2, run.World.Prefs.GetInt(AchCounter.JumpKey));
        Assert.Equal(1, run.World.Prefs.GetInt(AchCounter.FoodKey));
        // A game that was not launched reads as 0, which shows that the Jump and Food messages
        // left its key alone.
        Assert.Equal(0, run.World.Prefs.GetInt(AchCounter.FlappyKey));
    }

    [Fact]
    public void One_counter_lives_through_scene_loads_and_a_second_loader_visit_so_a_launch_counts_once()
    {
        var run = new AppRun();
        run.StartLoader();
        run.StartMain();
        run.StartLoader();

        var counters = run.World.FindObjectsOfType<AchCounter>().ToList();
        // Both loader visits would have a chance to create a counter, and the main scene load to
        // destroy it; one must remain.
        Assert.Single(counters);
        counters[0].GameObject.SendMessage(nameof(AchCounter.PovecajSpikes));
        // Sent to the surviving object after all three loads, a single message must add exactly 1.
        Assert.Equal(1, run.World.Prefs.GetInt(AchCounter.SpikesKey));
    }

    [Fact]
    public void Without_the_game_services_the_50th_launch_is_still_counted()
    {
        var prefs = new MemoryPlayerPrefs();
        // One below the threshold, so this launch takes the path that unlocks. No recorder is
        // installed here, and the stored count is what gets checked.
        prefs.SetInt(AchCounter.FlappyKey, 49);
        var run = new AppRun(prefs);

        run.Host.Get(GameFrameNames.AchCounterObject).SendMessage(nameof(AchCounter.PovecajFlappy));

        Assert.Equal(50, prefs.GetInt(AchCounter.FlappyKey));
    }
}
