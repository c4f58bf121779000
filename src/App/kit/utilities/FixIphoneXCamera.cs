using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>
/// Keeps the picture 9:16 on screens taller than that: the camera on this object draws into a centred
/// horizontal band with equal bars above and below. Screens (and desktop windows) of 9:16 or wider keep the
/// full viewport. The size is read once per process, by the first fix, and reused by every later one.
/// </summary>
public sealed class FixIphoneXCamera : AppComponent
{

    /// <summary>The picture's aspect (width ÷ height).</summary>
    public const float PictureAspect = 0.5625f;

    /// <summary>Screens up to this aspect get the band; a little under 9:16 so rounding never bands a 9:16 screen.</summary>
    public const float TallestUnbanded = 0.55f;

    /// <summary>Scene data: false leaves the viewport alone.</summary>
    public bool enableFix { get; set; } = true;

    protected override void Awake()
    {
        Prefs.DeleteKey(KitNames.CameraMovedKey);
        if (!enableFix) return;
        var state = CameraFixState.Of(World);
        if (!state.procitao)
        {
            state.width = World.Screen.Width;
            state.height = World.Screen.Height;
            state.procitao = true;
        }
        var aspect = state.width / (float)state.height;
        if (aspect > TallestUnbanded) return;
        var camera = GetComponent<Camera>();
        if (camera == null)
        {
            Log.Warn($"FixIphoneXCamera on '{Name}' has no camera to fit");
            return;
        }
        var r = aspect / PictureAspect;
        camera.ViewportRect = new Rect(0f, (1f - r) * 0.5f, 1f, r);
        state.pomerioKameru = true;
        Prefs.SetString(KitNames.CameraMovedKey, "asdasd");
    }
}
