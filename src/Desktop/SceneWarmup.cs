using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Kit;
using SkiaSharp;

namespace Chatterpup.Desktop;

/// <summary>
/// While the loader is on screen, a scene still to come is built once in a world of its own on a worker,
/// stepped and drawn a few times, and thrown away: the code it runs is compiled and the drawing caches are
/// warm, so Continue opens the main scene without a cold start. The throwaway world has no host, services,
/// devices or stored settings; it shares only the sounds, which are data.
/// </summary>
internal static class SceneWarmup
{
    private const int Frames = 3;

    public static Task Start(World world, int scene, FontCatalog fonts) => Task.Run(() =>
    {
        var log = new MemoryLog();
        var throwaway = new World(log);
        throwaway.Audio.RendersInFrameLoop = false;
        throwaway.Screen.SetSize(world.Screen.Width, world.Screen.Height);
        if (world.Services.Get<SoundClips>() is { } sounds) throwaway.Services.Register(sounds);
        ChatterpupApp.Install(throwaway);
        ChatterpupApp.CreateKeptAliveObjects(throwaway);
        throwaway.Scenes.LoadNow(scene);
        using var renderer = new SceneRenderer(fonts, log);
        using var surface = SKSurface.Create(new SKImageInfo(world.Screen.Width, world.Screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (var i = 0; i < Frames; i++)
        {
            throwaway.Step(1.0 / 60);
            renderer.Draw(throwaway, surface.Canvas);
        }
    });
}
