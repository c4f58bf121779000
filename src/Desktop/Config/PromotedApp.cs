namespace Chatterpup.Desktop.Config;

/// <summary>One app shown among the cross-promotion icons: its name (what a tap reports), its page and its icon colour.</summary>
public sealed class PromotedApp
{
    public string Name { get; init; } = "";
    public string Url { get; init; } = "";

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public string IconColor { get; init; } = DesktopConfig.DefaultIconColor;
}
