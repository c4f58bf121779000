/*
 * Plays the real jump scene with ClimbingBot to show that the generator and its pools keep up with
 * a long climb. Each loop lets the bot steer first and then advances one frame of 0.05 seconds,
 * the rate its look-ahead is tuned for. Frame limits turn a stalled climb into a failed assertion
 * instead of an endless loop.
 */
using Chatterpup.Games.Jump;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class ClimbTests
{
    private readonly Xunit.Abstractions.ITestOutputHelper _output;

    public ClimbTests(Xunit.Abstractions.ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_scripted_player_climbs_2000_units_with_no_pool_running_dry()
    {
        var run = new JumpRun();
        var bot = new ClimbingBot(run);
        var frames = 0;
        // 40000 frames of 0.05 seconds are 2000 seconds of game time, so the climb must average at
        // least one unit a second.
        while (run.Dog.Transform.Position.Y < 2000 && !run.Dog.poginuoSigurno && frames++ < 40000)
        {
            // Monsters would need dodging the bot does not do; the climb is about the world keeping up.
            run.Dog.PokupljenStit = true;
            bot.Steer();
            run.Host.Frame(0.05);
        }
        // Written before the assertions, so the pool figures are there to read when one of them
        // fails.
        foreach (var pool in run.World.FindObjectsOfType<Pool>().OrderBy(p => p.Name))
            _output.WriteLine($"{pool.Name}: {pool.HighWater} of {pool.Transform.ChildCount}");
        _output.WriteLine($"height {run.Dog.Transform.Position.Y:F0} after {frames} frames, score {run.Shared.PoeniBroj}, {bot.Rescues} revives");

        Assert.False(run.Dog.poginuoSigurno, $"the game ended at {run.Dog.Transform.Position.Y:F0}");
        Assert.True(run.Dog.Transform.Position.Y >= 2000, $"the climb stalled at {run.Dog.Transform.Position.Y:F0}");
        Assert.DoesNotContain(run.Host.Log.Lines, line => line.Contains("pieces are out", StringComparison.Ordinal));
        // Strictly below: a pool whose pieces were all out at one moment fails, even if nobody
        // asked for one more.
        Assert.All(run.World.FindObjectsOfType<Pool>(), p => Assert.True(p.HighWater < p.Transform.ChildCount, $"{p.Name} was emptied"));
    }

    [Fact]
    public void The_first_games_stair_carries_the_dog_to_the_generators_first_chunk()
    {
        var run = new JumpRun(firstGame: true);
        var bot = new ClimbingBot(run);
        for (var frames = 0; run.Dog.Transform.Position.Y < 30 && !run.Dog.poginuoSigurno && frames < 2000; frames++)
        {
            bot.Steer();
            run.Host.Frame(0.05);
        }
        Assert.True(run.Dog.Transform.Position.Y >= 30, $"the climb stalled at {run.Dog.Transform.Position.Y:F0}");
        // A revive would fling the dog past a gap in the stair, so the climb counts only without
        // one.
        Assert.Equal(0, bot.Rescues);
    }
}
