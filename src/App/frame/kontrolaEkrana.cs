using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>
/// Holder of the flag "the next main-scene start comes back from a game". The flag itself is process state
/// (<see cref="AppState.izIgrica"/>), so it outlives the scene this component sits in; the component only
/// gives the scene a handle on it.
/// </summary>
public sealed class kontrolaEkrana : AppComponent
{
    public bool izIgrica
    {
        get => App.izIgrica;
        set => App.izIgrica = value;
    }
}
