using System.Globalization;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// Plays the app at random through its window: taps and swipes anywhere, and every key the app answers to
/// but the two that leave it (Escape on the main scene quits; F11 resizes the window). Screenshots are
/// taken now and then, as a person would. A seed makes a run repeatable.
/// </summary>
internal sealed class RandomPlayer
{
    private const int Width = 540;
    private const int Height = 960;
    private const double ScreenshotShare = 0.01;

    private static readonly string[] Keys =
    [
        "q", "w", "e", "r", "t", "k", "j", "a", "d", "p", "space", "Return", "Tab", "BackSpace", "l",
        "Left", "Right", "Up", "Down", "1", "2", "3", "4", "5", "6", "7", "8", "9",
    ];

    private readonly string _window;
    private readonly Random _random;

    public RandomPlayer(AppProcess app, int seed)
    {
        _window = KeyPresser.For(app).Window;
        _random = new Random(seed);
    }

    public int Events { get; private set; }

    /// <summary>Plays until <paramref name="until"/> seconds of the app's life, one event every ~150 ms.</summary>
    public void PlayUntil(AppProcess app, double until)
    {
        while (app.Elapsed < until && app.Running)
        {
            Shell.Run("xdotool", NextEvent());
            Events++;
            Thread.Sleep(_random.Next(50, 250));
        }
    }

    private string[] NextEvent()
    {
        var roll = _random.NextDouble();
        if (roll < ScreenshotShare) return ["windowfocus", _window, "key", "s"];
        if (roll < 0.45) return Tap();
        if (roll < 0.65) return Swipe();
        return ["windowfocus", _window, "key", Keys[_random.Next(Keys.Length)]];
    }

    private string[] Tap()
    {
        var (x, y) = Point();
        return ["mousemove", "--window", _window, x, y, "mousedown", "1", "sleep", "0.06", "mouseup", "1"];
    }

    private string[] Swipe()
    {
        var (x0, y0) = Point();
        var (x1, y1) = Point();
        return ["mousemove", "--window", _window, x0, y0, "mousedown", "1", "sleep", "0.03",
            "mousemove", "--window", _window, Mid(x0, x1), Mid(y0, y1), "sleep", "0.03",
            "mousemove", "--window", _window, x1, y1, "sleep", "0.03", "mouseup", "1"];
    }

    private (string X, string Y) Point()
        => (_random.Next(4, Width - 4).ToString(CultureInfo.InvariantCulture), _random.Next(4, Height - 4).ToString(CultureInfo.InvariantCulture));

    private static string Mid(string a, string b)
        => ((int.Parse(a, CultureInfo.InvariantCulture) + int.Parse(b, CultureInfo.InvariantCulture)) / 2).ToString(CultureInfo.InvariantCulture);
}
