namespace Chatterpup.Bench;

public static class Program
{
    /// <summary>Runs every benchmark; <c>--data-dir DIR</c> puts the settings file on another disk.</summary>
    public static int Main(string[] args)
    {
        int at = Array.IndexOf(args, "--data-dir");
        PrefsWriteBench.Run(at >= 0 && at + 1 < args.Length ? args[at + 1] : null);
        return 0;
    }
}
