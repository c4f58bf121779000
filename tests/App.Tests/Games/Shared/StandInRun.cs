using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.StandIn;
using Chatterpup.Scenes;

namespace Chatterpup.App.Tests.Games.Shared;

/// <summary>
/// A stand-in game entered as from the menu, with the app's run around it and recorded game services. It
/// plays in a scene of its own, so the frame is tested the same once the games have their real scenes.
/// </summary>
internal sealed class StandInRun
{
    public const int Scene = 90;
    public const string SceneName = "StandIn";

    public StandInRun(StandInSpec? game = null, AppRun? run = null)
    {
        Run = run ?? new AppRun();
        Services = RecordingGameServices.In(World);
        World.Scenes.Register(Scene, SceneName, PlaceholderScene.StandIn(game ?? StandInGames.Flappy));
        Run.App.izIgrica = true;
        World.Scenes.LoadNow(Scene);
        Host.Frame();
    }

    public AppRun Run { get; }
    public RecordingGameServices Services { get; }
    public Chatterpup.Testing.TestHost Host => Run.Host;
    public Chatterpup.Engine.Core.World World => Run.World;

    public StandInGame Game => Host.Get("Kontrola").GetComponent<StandInGame>()!;

    public bool Paused => World.Find(PausePanelBuilder.ObjectName) != null;
    public bool Over => World.Find(GameOverPanelBuilder.ObjectName) != null;
    public bool HudShown => World.Find("HUD") != null;

    public string Label(string name) => Host.Get(name).GetComponent<TextLabel>()!.Text;

    /// <summary>Taps the pup <paramref name="times"/> times, then ends the game.</summary>
    public StandInRun Play(int times)
    {
        for (var i = 0; i < times; i++) Host.Click(StandInGame.PupButton);
        Host.Click(StandInGame.EndButton);
        return this;
    }

    public StandInRun Pause()
    {
        Host.Click(GameFrameNames.PauseButton);
        return this;
    }

    public void Back() => Host.Key(Key.Escape);

    /// <summary>The host's advertisement requests so far.</summary>
    public int AdRequests => Run.HostCalls.Count(c => c == $"host Reklame {GameFrameNames.BetweenGamesAd}");
}
