/*
 * Checks the colours of the spikes box: the two palettes, the fade that moves background and
 * obstacles on together, and the reset when the scene loads again. The fade component on the main
 * camera is started either by scoring through PodesiPomociIScore or directly through
 * PromeniBojuPozadine. The index pair it fades between, brojac to brojac1, is read from
 * SpikesColours, which is looked up by world.
 */
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Arcade.Spikes;

namespace Chatterpup.App.Tests.Games.Arcade.Spikes;

public sealed class SpikesColourTests
{
    private static Color Background(SpikesRun run) => run.Host.MainCamera.BackgroundColor;
    /// <summary>
    /// Samples the first spike of the right wall to stand for the obstacles' colour.
    /// </summary>
    private static Color Spike(SpikesRun run) => run.Spikes.preprekeDesno[0].GetComponent<SpriteRenderer>()!.SharedMaterial!.Color;

    [Fact]
    public void Both_palettes_have_25_different_colours_and_the_box_starts_on_the_colour_the_first_fade_leaves()
    {
        Assert.Equal(25, SpikesPalettes.Background.Distinct().Count());
        Assert.Equal(25, SpikesPalettes.Obstacles.Distinct().Count());
        var run = new SpikesRun();

        Assert.Equal(SpikesPalettes.Background[1], Background(run));
        Assert.Equal(SpikesPalettes.Obstacles[1], Spike(run));
    }

    [Fact]
    public void The_fifth_point_fades_background_and_obstacles_together_in_a_second_ending_exactly_on_the_next_colours()
    {
        var run = new SpikesRun();
        run.Tap();
        // PodesiPomociIScore adds one point per call, so the first call reaches 4 and must leave
        // the colour alone, and the second reaches 5 and starts the fade.
        run.Player.progress = 3;

        run.Player.PodesiPomociIScore();
        run.Host.Run(0.5);
        Assert.Equal(SpikesPalettes.Background[1], Background(run));
        run.Player.PodesiPomociIScore();
        run.Host.Run(0.5);
        var halfway = Background(run);
        Assert.NotEqual(SpikesPalettes.Background[1], halfway);
        Assert.NotEqual(SpikesPalettes.Background[2], halfway);
        // With the half second above this makes 1.1 s, just past the one-second fade.
        run.Host.Run(0.6);

        Assert.Equal(SpikesPalettes.Background[2], Background(run));
        Assert.Equal(SpikesPalettes.Obstacles[2], Spike(run));
        Assert.False(run.Run.Object("Main Camera").GetComponent<menjanjePozadineKamere>()!.promeniBoju);
    }

    [Fact]
    public void A_fade_asked_for_while_one_runs_moves_to_the_next_pair_without_starting_over()
    {
        var run = new SpikesRun();
        var fade = run.Run.Object("Main Camera").GetComponent<menjanjePozadineKamere>()!;
        fade.PromeniBojuPozadine(5);
        run.Host.Run(0.6);
        var t = fade.t;

        // The second request moves the pair from (1, 2) to (2, 3) but keeps t, so 0.6 s and then
        // 0.5 s are enough to end on colour 3.
        fade.PromeniBojuPozadine(10);
        run.Host.Frame();

        Assert.True(fade.t > t, "the fade carries on from where it was");
        Assert.Equal((2, 3), (SpikesColours.Of(run.World).brojac, SpikesColours.Of(run.World).brojac1));
        run.Host.Run(0.5);
        Assert.Equal(SpikesPalettes.Background[3], Background(run));
        Assert.Equal(SpikesPalettes.Obstacles[3], Spike(run));
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_fade_starts_both_on_the_first_pair_again()
    {
        var run = new SpikesRun();
        run.Run.Object("Main Camera").GetComponent<menjanjePozadineKamere>()!.PromeniBojuPozadine(5);
        run.Host.Run(0.3);

        // The reload comes 0.3 s into a fade. Pair, flag and both shown colours must be back at
        // the start, or the new game would carry on the old fade.
        run.World.Scenes.LoadNow(Chatterpup.Platform.SceneList.Spikes);
        run.Host.Run(0.3);

        var colours = SpikesColours.Of(run.World);
        Assert.Equal((0, 1, false), (colours.brojac, colours.brojac1, colours.menjanjebojePrepreka));
        Assert.Equal(SpikesPalettes.Background[1], Background(run));
        Assert.Equal(SpikesPalettes.Obstacles[1], Spike(run));
    }
}
