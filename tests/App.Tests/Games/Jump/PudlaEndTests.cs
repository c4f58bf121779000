/*
 * Covers how a jump game ends and what is left behind: best score, score sent out, statistics,
 * launch count and revival. Most tests build a full JumpRun and either call PoginuoSiSkroz or
 * bring the dog to its death by position and speed. They then read the dog's flags and texts, the
 * preferences and the bridge. JumpStatistics.Record is tested alone on empty preferences.
 */
using System.Numerics;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Player;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class PudlaEndTests
{
    /// <summary>
    /// The rows cover no stored best, an equal one and a higher one. In the last, a game of 120
    /// leaves the best at 500, and 500 is what gets sent.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 120, 120)]
    [InlineData(120, 120, 120, 120)]
    [InlineData(500, 120, 500, 500)]
    public void The_end_keeps_the_better_best_and_sends_the_best(int stored, int score, int best, int sent)
    {
        var run = new JumpRun();
        if (stored > 0) run.World.Prefs.SetInt("PoeniBroj", stored);
        // The score is a float; the extra 0.9 proves that the fraction is cut off, so 120.9 is
        // kept and shown as 120.
        run.Shared.PoeniBroj = score + 0.9f;

        run.Dog.PoginuoSiSkroz();

        Assert.Equal(best, run.World.Prefs.GetInt("PoeniBroj"));
        Assert.Equal(new[] { sent }, run.Bridge.Scores);
        Assert.Equal(score.ToString(), run.Dog.ScoreText!.Text);
        Assert.Equal(best.ToString(), run.Dog.HighScoreText!.Text);
        Assert.True(run.Dog.GameOverEkran!.ActiveSelf && run.Shared.Mrtav && run.Dog.Body.IsKinematic);
    }

    [Fact]
    public void Falling_onto_the_death_line_ends_the_game_as_a_missed_platform()
    {
        var run = new JumpRun();
        var line = run.Host.Get(JumpNames.DeathLine);
        // Half a unit above the line is close enough to touch it within the next frame.
        run.Dog.Transform.Position = line.Transform.Position + new Vector3(0, 0.5f, 0);
        run.Host.Frame();

        Assert.True(run.Dog.poginuoSigurno);
        Assert.Equal(1, run.World.Prefs.GetInt(JumpNames.MissedPlatform));
        Assert.Equal(0, run.World.Prefs.GetInt(JumpNames.JumpedInMonster));
        Assert.True(line.Transform.Position.Y < run.Dog.Transform.Position.Y - 4, "the line drops away under the fallen dog");
    }

    [Fact]
    public void Flying_into_a_monster_stops_the_dog_and_the_camera_with_it()
    {
        var run = new JumpRun();
        run.Host.Run(0.5);
        // The dog is rising when it meets the monster just above, so this is a collision and not a
        // stomp.
        run.Dog.Body.Velocity = new Vector2(0, 12);
        run.Object("MonsteriSve").GetComponent<Chatterpup.Games.Jump.Items.ItemPool>()!
            .NamestiNaPoziciji(run.Dog.Transform.Position + new Vector3(0, 0.4f, 0));
        run.Host.Frame();
        Assert.True(run.Dog.poginuoSigurno);

        var camera = run.World.Cameras.Main!.Transform.Position.Y;
        // Two seconds on, the camera must be at the same height, or it would leave the stopped dog
        // behind.
        run.Host.Run(2);
        Assert.Equal(camera, run.World.Cameras.Main!.Transform.Position.Y, 3);
    }

    [Fact]
    public void Statistics_add_up_games_times_and_the_running_mean()
    {
        var prefs = new MemoryPlayerPrefs();

        JumpStatistics.Record(prefs, 30, 120, endedByMonster: false);
        Assert.Equal(120, prefs.GetFloat(JumpNames.AverageScore));
        // The second game is shorter, so the longest time stays 30 while the total becomes 40 and
        // the last 10. The mean goes from 120 to (120 + 60) / 2 = 90. Each game adds to one cause
        // of death: a monster, or else a missed platform.
        JumpStatistics.Record(prefs, 10, 60, endedByMonster: true);

        Assert.Equal(2, prefs.GetInt(JumpNames.TotalGamesPlayed));
        Assert.Equal(30, prefs.GetFloat(JumpNames.LongestPlayTime));
        Assert.Equal(40, prefs.GetFloat(JumpNames.TotalPlayTime));
        Assert.Equal(10, prefs.GetFloat(JumpNames.LastPlayTime));
        Assert.Equal(90, prefs.GetFloat(JumpNames.AverageScore));
        Assert.Equal(1, prefs.GetInt(JumpNames.MissedPlatform));
        Assert.Equal(1, prefs.GetInt(JumpNames.JumpedInMonster));
    }

    [Fact]
    public void The_scene_start_counts_a_launch_and_every_power_up_lasts_five_seconds_with_no_stored_level()
    {
        var run = new JumpRun();
        Assert.Equal(1, run.Counter.Launches);
        Assert.All(new[] { run.Dog.DuzinaMega, run.Dog.DuzinaStit, run.Dog.DuzinaMagnet, run.Dog.DuzinaDupli, run.Dog.DuzinaElisa, run.Dog.DuzinaRaketa },
            d => Assert.Equal(5f, d));
    }

    [Fact]
    public void A_revive_brings_the_dog_back_into_play_under_a_short_shield()
    {
        var run = new JumpRun();
        run.Dog.PoginuoSiSkroz();

        run.Dog.Ozivi();
        // The revived dog is thrown upwards faster than 30. Its shield is gone after about two
        // seconds, sooner than the five of one picked up.
        run.Host.Frame();
        Assert.False(run.Dog.poginuoSigurno || run.Shared.Mrtav || run.Dog.Body.IsKinematic);
        Assert.True(run.Dog.PokupljenStit && run.Dog.Ozivljavanje && run.Dog.Body.Velocity.Y > 30);

        run.Host.Run(2.1);
        Assert.False(run.Dog.PokupljenStit || run.Dog.Ozivljavanje);
    }
}
