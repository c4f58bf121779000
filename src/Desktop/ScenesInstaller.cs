using Chatterpup.Desktop.TestCard;
using Chatterpup.Engine.Core;

namespace Chatterpup.Desktop;

/// <summary>
/// The one place the executable learns what it runs: fills the world's scene list. Today that is the test
/// card; the app's scene list takes its place here.
/// </summary>
public static class ScenesInstaller
{
    public static void Install(World world) => TestCardScene.Register(world, 0);
}
