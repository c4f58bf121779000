using Chatterpup.App.Tests.Games.Shared;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Shared;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Arcade;

/// <summary>An arcade game entered as from the menu, with the app's run around it (a new one unless given) and recorded game services.</summary>
internal abstract class ArcadeRun
{
    protected ArcadeRun(int scene, IPlayerPrefs? prefs, double frame, AppRun? run)
    {
        Frame = frame;
        Run = run ?? new AppRun(prefs);
        Services = RecordingGameServices.In(World);
        Run.App.izIgrica = true;
        World.Scenes.LoadNow(scene);
        Host.Frame(frame);
    }

    /// <summary>The length of a frame as the run steps the game.</summary>
    public double Frame { get; }
    public AppRun Run { get; }
    public RecordingGameServices Services { get; }
    public TestHost Host => Run.Host;
    public World World => Run.World;

    public bool Paused => World.Find(PausePanelBuilder.ObjectName) != null;
    public bool Over => World.Find(GameOverPanelBuilder.ObjectName) != null;

    public string Label(string name) => Run.Object(name).GetComponent<TextLabel>()!.Text;
}
