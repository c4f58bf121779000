using Chatterpup.App.Tests.Scenes;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// A screen the layout check looks at: how to bring it up in a fresh run of the app whose language is already
/// stored. The visit yields once for each moment to measure (most screens have one), named for the report.
/// </summary>
internal sealed record CheckedScreen(string Name, Func<AppRun, IEnumerable<string>> Visit)
{
    /// <summary>Only the labels under the object of this name count; null counts every label shown.</summary>
    public string? Within { get; init; }
}
