using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Kit;

/// <summary>Shows <see cref="Screen"/> on the back key or a press, the way one screen hands over to the next.</summary>
public sealed class ScreenOpener : AppComponent
{
    public GameObject? Screen { get; set; }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) || Input.PointerPressed) Screen?.SetActive(true);
    }
}
