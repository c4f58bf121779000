using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>On each figure: its landing (<see cref="FigureHop"/>) ends the pass, so a pass well jumped goes on at once.</summary>
public sealed class ZavrshioSkok : AppComponent
{
    public void Hop() => SendTo(WatchOutNames.Controller, nameof(KontrolaWatchOut.KrajJedne));
}
