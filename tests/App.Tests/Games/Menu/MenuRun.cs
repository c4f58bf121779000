using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Menu;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Menu;

/// <summary>The app in the main scene with the games menu open, and what it sent to the game services.</summary>
internal sealed class MenuRun
{
    public MenuRun(IPlayerPrefs? prefs = null, params string[] promotedApps)
    {
        Run = new AppRun(prefs);
        Run.App.PrviPut = false;
        if (promotedApps.Length > 0)
            Run.World.Services.Register(new PromotedAppList(promotedApps.Select(n => new PromotedAppIcon(n, Engine.Rendering.Color.FromHex("#8AB6D6")))));
        Run.Host.Get("GooglePlay").AddComponent(new SignInRecorder(SignIns));
        Run.StartMain();
        Run.Screen("5");
    }

    public AppRun Run { get; }
    public List<string> SignIns { get; } = new();
    public miniGamesEkran Menu => Run.Object(MenuNames.Screen).GetComponent<miniGamesEkran>()!;
    public Transform List => Menu.HolderSlider!;
    public float ListHeight => List.LocalPosition.Y;

    /// <summary>Puts the list at <paramref name="height"/> directly, as if scrolled there.</summary>
    public void ScrollTo(float height)
    {
        List.LocalPosition = List.LocalPosition with { Y = height };
        Run.Host.Frame();
    }

    /// <summary>The screen pixel of a world point.</summary>
    public Vector2 Pixel(float x, float y) => Run.Host.ScreenOf(new Vector3(x, y, 0));

    private sealed class SignInRecorder(List<string> calls) : Component
    {
        public void LogujSe() => calls.Add("LogujSe");
    }
}
