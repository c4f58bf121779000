using System.Text;

namespace Chatterpup.Desktop.Cli;

/// <summary>The --help page, written from the option table so no option goes unlisted.</summary>
public static class HelpText
{
    public static string Build()
    {
        var width = OptionTable.All.Max(s => s.Usage.Length) + 2;
        var text = new StringBuilder();
        text.AppendLine("Usage: chatterpup [options]");
        text.AppendLine();
        text.AppendLine("Options:");
        foreach (var option in OptionTable.All) text.AppendLine("  " + option.Usage.PadRight(width) + option.Help);
        text.AppendLine();
        text.AppendLine("Keys: Escape back, F11 fullscreen, Left/Right arrows tilt (with Shift: full tilt), K shake.");
        return text.ToString();
    }
}
