using Chatterpup.Bench.Physics;

namespace Chatterpup.Bench;

public static class Program
{
    /// <summary>
    /// The benchmark named by the first argument (<c>physics</c>); without one, the settings benchmark, where
    /// <c>--data-dir DIR</c> puts the settings file on another disk.
    /// </summary>
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "physics":
                PhysicsBench.Run();
                break;
            default:
                int at = Array.IndexOf(args, "--data-dir");
                PrefsWriteBench.Run(at >= 0 && at + 1 < args.Length ? args[at + 1] : null);
                break;
        }
        return 0;
    }
}
