using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles;

/// <summary>Hides another object each time its own object is shown: a screen that takes that object's place.</summary>
public sealed class HideOnShow : AppComponent
{
    public GameObject? Target { get; set; }

    protected override void OnEnable() => Target?.SetActive(false);
}
