using Chatterpup.Engine.Core;

namespace Chatterpup.Desktop;

/// <summary>The one place the executable learns what it runs: the app's bootstrap and its start scene.</summary>
public static class ScenesInstaller
{
    public static void Install(World world) => ChatterpupApp.Install(world);

    /// <summary>Starting anywhere but the loader needs what the loader would have left alive.</summary>
    public static void PrepareStart(World world, int startScene)
    {
        if (startScene != 0) ChatterpupApp.CreateKeptAliveObjects(world);
    }
}
