using Chatterpup.Bench.Desktop.TestCard;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Bench.Desktop;

/// <summary>The desktop test card in a world of 540 × 960 pixels, built and stepped once.</summary>
internal static class TestCardWorld
{
    public const int Width = 540;
    public const int Height = 960;
    public const double Frame = 1.0 / 60;

    public static World Create(ILog log)
    {
        var world = new World(log);
        world.Screen.SetSize(Width, Height);
        TestCardScene.Register(world, 0);
        world.Scenes.LoadNow(0);
        world.Step(Frame);
        return world;
    }
}
