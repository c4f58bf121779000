using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;
using Chatterpup.Platform;

namespace Chatterpup.Bench.Desktop;

/// <summary>A world of 540 × 960 pixels showing one scene, built and stepped once: what the frame benches draw.</summary>
internal sealed record BenchWorld(string Name, Func<ILog, World> Create)
{
    public const int Width = 540;
    public const int Height = 960;
    public const double Frame = 1.0 / 60;

    /// <summary>
    /// The app's main scene as after Continue (the dog, the room, every button), with a microphone it may use:
    /// between reactions the dog listens, as it does in the app.
    /// </summary>
    public static readonly BenchWorld MainScene = new("main scene", log => Started(log, w =>
    {
        w.Audio.UseMicrophone(new SilentMicrophone());
        w.Services.Register<IHostActivity>(new MicrophoneAllowed());
        ChatterpupApp.Install(w);
        ChatterpupApp.CreateKeptAliveObjects(w);
        w.Scenes.LoadNow(2);
    }));

    private static World Started(ILog log, Action<World> load)
    {
        var world = new World(log);
        world.Screen.SetSize(Width, Height);
        load(world);
        for (var i = 0; i < 30; i++) world.Step(Frame);
        return world;
    }
}
