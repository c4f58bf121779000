/*
 * Parses the command line, answers help and icon requests without starting the app, and otherwise
 * runs DesktopApp until it ends. Expected failures become one line on standard error and a
 * non-zero exit code.
 */
using Chatterpup.Desktop.Cli;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop;

public static class Program
{
    public const int UsageError = 2;
    /// <summary>
    /// Also returned when a run fails after starting or the icon cannot be written.
    /// </summary>
    public const int StartFailed = 1;

    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        if (!parsed.Ok)
        {
            Console.Error.WriteLine("chatterpup: " + parsed.Error);
            return UsageError;
        }
        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            Console.Out.Write(HelpText.Build());
            return 0;
        }
        if (options.IconFile != null) return WriteIcon(options.IconFile);
        // Done before the app starts, so the limits apply before its threads and libraries
        // allocate. The result is ignored, as the app runs without them too.
        NativeHeap.Tune();
        try
        {
            DesktopApp.Run(options, new ConsoleLog(verbose: options.Stats));
            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine("chatterpup: " + e.Message);
            return StartFailed;
        }
        catch (RunFailedException e)
        {
            Console.Error.WriteLine("chatterpup: " + e.Message);
            return StartFailed;
        }
        catch (Exception e) when (MissingLibrary(e) is { } missing)
        {
            // Keeps only the first sentence of the loader's long message. Exceptions without a
            // missing library in their chain are not caught here.
            Console.Error.WriteLine($"chatterpup: a system library is missing ({missing.Message.Split(". ")[0].Trim()}); see the apt-get line in README.md");
            return StartFailed;
        }
    }

    private static int WriteIcon(string path)
    {
        // WritePng returns null on success, otherwise the reason for the failure.
        if (AppIcon.WritePng(path, AppIcon.DefaultSize, new ConsoleLog(verbose: false)) is not { } failure) return 0;
        Console.Error.WriteLine($"chatterpup: cannot write the icon '{path}': {failure}");
        return StartFailed;
    }

    /// <summary>A native library that could not be loaded, however deep in type initialisation it surfaced.</summary>
    private static DllNotFoundException? MissingLibrary(Exception? e)
    {
        // A failed load inside a static constructor arrives wrapped in a
        // TypeInitializationException, so the inner exceptions are searched too, outermost first.
        for (; e != null; e = e.InnerException)
            if (e is DllNotFoundException missing) return missing;
        return null;
    }
}
