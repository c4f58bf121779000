/*
 * Builds the help page as one string, with a usage line, a padded row for each entry of
 * OptionTable.All in table order, and then a row for each entry of the key list kept here, which
 * is plain text to be edited by hand.
 */
using System.Text;

namespace Chatterpup.Desktop.Cli;

/// <summary>The --help page: every option, from the option table so none goes unlisted, then every key.</summary>
public static class HelpText
{
    public static string Build()
    {
        // The longest usage plus a two-space gap: "--screenshot-after SECONDS FILE" has 31
        // characters, so usages are padded to 33 and the help texts line up.
        var width = OptionTable.All.Max(s => s.Usage.Length) + 2;
        var text = new StringBuilder();
        text.AppendLine("Usage: chatterpup [options]");
        text.AppendLine();
        text.AppendLine("Options:");
        foreach (var option in OptionTable.All) text.AppendLine("  " + option.Usage.PadRight(width) + option.Help);
        text.AppendLine();
        text.AppendLine("Keys:");
        // Keys get a column width of their own: "Left / Right" has 12 characters, which gives 14.
        var keyWidth = Keys.Max(k => k.Keys.Length) + 2;
        foreach (var (keys, does) in Keys) text.AppendLine("  " + keys.PadRight(keyWidth) + does);
        return text.ToString();
    }

    /// <summary>Every key the app answers to, as README.md lists them.</summary>
    public static readonly IReadOnlyList<(string Keys, string Does)> Keys = new[]
    {
        ("Escape", "back; on the main screen it quits the app, as a phone's back key does"),
        ("Left / Right", "tilt the device left or right (with Shift: all the way)"),
        ("K", "shake the device"),
        ("F11", "fullscreen on and off"),
        ("Q W E R T", "in the main scene: the dog's five actions (milk, trumpet, scratch, applause, wink)"),
        ("S", "a screenshot (three times the window's resolution) into the data folder"),
        ("J", "in the main scene: the next language (the first press after a start picks English)"),
    };
}
