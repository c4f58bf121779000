using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;

namespace Chatterpup.Platform;

/// <summary>Base of the app's behaviour components: the app-wide state and the common ways to reach others.</summary>
public abstract class AppComponent : Component
{

    /// <summary>The sound bank's number of the button click every screen plays.</summary>
    public const int ClickSound = 20;

    /// <summary>Hit-test distance on screens and in games; the dog and the tutorial use 50.</summary>
    public const float ScreenHitDistance = 30f;
    public const float DogHitDistance = 50f;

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

    /// <summary>As the other overload, with a whole number (a sound's, an index) sent without boxing it anew.</summary>
    protected bool SendTo(string objectName, string message, int argument)
    {
        var target = Find(objectName);
        target?.SendMessage(message, argument);
        return target != null;
    }

    /// <summary>The name of the object under the pointer through <paramref name="camera"/>, or "".</summary>
    protected string HitName(Camera? camera, float distance)
        => camera == null ? "" : HitTest.NameAt(World, camera, Input.PointerPosition, distance);

    /// <summary>The press animation: an object whose name has "Dugme" plays its press clip at speed 2.</summary>
    protected void PlayPressAnimation(string objectName)
    {
        if (objectName.Contains(PlatformNames.ButtonMark, StringComparison.Ordinal)) PlayPressClip(objectName);
    }

    /// <summary>Plays the press clip of any object that has one, whatever its name, at speed 2.</summary>
    protected void PlayPressClip(string objectName)
    {
        if (objectName.Length == 0) return;
        var player = Find(objectName)?.GetComponent<ClipPlayer>();
        if (player == null || !player.HasClip(PlatformNames.PressClip)) return;
        player[PlatformNames.PressClip].Speed = 2f;
        player.Play(PlatformNames.PressClip);
    }

    /// <summary>Plays a numbered sound of the main scene's sound bank.</summary>
    protected void PlaySound(int number) => SendTo(PlatformNames.SoundBank, PlatformNames.PlaySound, number);
}
