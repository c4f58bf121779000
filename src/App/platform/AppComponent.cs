using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Storage;

namespace Chatterpup.Platform;

/// <summary>Base of the app's behaviour components: the app-wide state and the common ways to reach others.</summary>
public abstract class AppComponent : Component
{
    public const string SoundBankObject = "ZvuciSve";
    public const string BridgeObject = "Komunikacija";

    /// <summary>The process-wide values; created on first use when the host did not install them.</summary>
    protected AppState App => AppStateOf(World);

    protected IPlayerPrefs Prefs => World.Prefs;

    protected RandomSource Random => World.Random;

    /// <summary>The host around the app; null in scenes run without one (tests of single components).</summary>
    protected IHostActivity? Host => World.Services.Get<IHostActivity>();

    public static AppState AppStateOf(World world)
    {
        var state = world.Services.Get<AppState>();
        if (state == null)
        {
            state = new AppState();
            world.Services.Register(state);
        }
        return state;
    }

    /// <summary>Sends a named message to the object of that name when it exists; true when it did.</summary>
    protected bool SendTo(string objectName, string message, object? argument = null)
    {
        var target = Find(objectName);
        if (target == null) return false;
        target.SendMessage(message, argument);
        return true;
    }

    /// <summary>Plays a numbered sound of the main scene's sound bank.</summary>
    protected void PlaySound(int number) => SendTo(SoundBankObject, "PustiZvuk", number);
}
