using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>On the settings screen: each time the screen is shown its settings panel is shown too, whatever hid it last time.</summary>
public sealed class SettSve : AppComponent
{
    /// <summary>Scene data: the settings panel object.</summary>
    public GameObject? Panel { get; set; }

    protected override void OnEnable() => Panel?.SetActive(true);
}
