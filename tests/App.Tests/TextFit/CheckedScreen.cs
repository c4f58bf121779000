using Chatterpup.App.Tests.Scenes;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// A screen the layout check looks at: how to bring it up in a run of the app whose language is already
/// stored. The visit yields once for each moment to measure (most screens have one), named for the report.
/// </summary>
internal sealed record CheckedScreen(string Name, Func<AppRun, IEnumerable<string>> Visit)
{
    /// <summary>
    /// The screen is one of the main scene's: it is visited in the language's one main-scene run, already
    /// started, and leaves that run on the main screen again.
    /// </summary>
    public bool InMainScene { get; init; }

    /// <summary>Only the labels under the object of this name count; null counts every label shown.</summary>
    public string? Within { get; init; }
}
