namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// Presses keys and clicks in the app's window as a person would, through the X server (xdotool): the app gets them
/// from SDL like any key press. Only where xdotool is installed.
/// </summary>
internal sealed class KeyPresser
{
    private readonly string _window;

    private KeyPresser(string window) => _window = window;

    /// <summary>The app's window, as xdotool names it.</summary>
    public string Window => _window;

    public static bool Available => Shell.Has("xdotool") && Environment.GetEnvironmentVariable("DISPLAY") != null;

    /// <summary>Finds the app's window and gives it the keyboard.</summary>
    public static KeyPresser For(AppProcess app)
    {
        // An app that never shows its window would keep the search waiting for ever: give up after 30 s.
        var window = Shell.Run("timeout", "30", "xdotool", "search", "--sync", "--onlyvisible", "--pid", app.Pid.ToString()).Split('\n')[0].Trim();
        Shell.Run("xdotool", "windowfocus", "--sync", window);
        return new KeyPresser(window);
    }

    /// <summary>A click of the left button at a point of the window, in window pixels from its top-left.</summary>
    public void Click(int x, int y)
    {
        Shell.Run("xdotool", "mousemove", "--window", _window, x.ToString(), y.ToString());
        Shell.Run("xdotool", "mousedown", "1");
        Thread.Sleep(60);
        Shell.Run("xdotool", "mouseup", "1");
    }

    /// <summary>A short press of one key, named as xdotool names it ("q", "s", "Escape").</summary>
    public void Press(string key)
    {
        Shell.Run("xdotool", "windowfocus", _window);
        Shell.Run("xdotool", "key", key);
    }
}
