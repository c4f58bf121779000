using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Audio;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Shared;

/// <summary>
/// The click of a button that loads a scene, measured on the mixer's output: after the frame of the tap the
/// button's scene is gone, so what is heard from then on is the click's tail only if something kept it alive.
/// </summary>
public sealed class SceneLoadClickTests
{
    /// <summary>From the end of the tap's frame to where the click has all but died away.</summary>
    private const double TailFrom = 1 / 60.0 + 0.004, TailTo = 0.06;

    public static TheoryData<string, string> LoadingButtons => new()
    {
        { "pause", GameFrameNames.RestartButton },
        { "pause", GameFrameNames.QuitButton },
        { "game over", GameFrameNames.RestartButton },
        { "game over", GameFrameNames.QuitButton },
        { "games menu", "FlappyIgra" },
    };

    [Theory]
    [MemberData(nameof(LoadingButtons))]
    public void The_click_is_heard_whole_across_the_scene_load(string screen, string button)
    {
        var reference = TailEnergy(run => new StandInRun(run: run).Play(1), GameFrameNames.LeaderboardButton);

        var tail = TailEnergy(Open(screen), button);

        Assert.True(reference > 1e-4, $"the click should be heard at all (tail energy {reference})");
        Assert.InRange(tail / reference, 0.9, 1.1);
    }

    private static Action<AppRun> Open(string screen) => screen switch
    {
        "pause" => run => new StandInRun(run: run).Pause(),
        "game over" => run => new StandInRun(run: run).Play(1),
        _ => OpenGamesMenu,
    };

    private static void OpenGamesMenu(AppRun run)
    {
        run.App.PrviPut = false;
        run.StartMain();
        run.Screen("5");
    }

    /// <summary>The energy of the left channel between <see cref="TailFrom"/> and <see cref="TailTo"/> after the tap's frame began.</summary>
    private static double TailEnergy(Action<AppRun> open, string button)
    {
        var run = new AppRun();
        open(run);
        run.Host.Run(1.5);
        var output = new List<float>();
        run.Host.Press(run.Host.ScreenOf(button));
        run.World.Audio.Rendered += block =>
        {
            for (var i = 0; i < block.Length; i += SoftwareMixer.Channels) output.Add(block.Span[i]);
        };
        run.Host.Release(run.Host.ScreenOf(button));
        run.Host.Run(0.1);
        var rate = run.World.Audio.Output.OutputRate;
        return output.Skip((int)(TailFrom * rate)).Take((int)((TailTo - TailFrom) * rate)).Sum(x => (double)x * x);
    }
}
