using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Frame.Placeholders;
using SkiaSharp;

namespace Chatterpup.Scenes;

/// <summary>
/// Stand-ins for the settings (1), contact (2) and how-to (3) screens: their titles, texts and named
/// buttons in place, and the links between the screens, until the screens' own behaviour arrives.
/// </summary>
public static class InfoScreens
{
    private static readonly Vector2 CardCentre = new(0, -0.2f);
    private static readonly Vector2 CardSize = new(5.1f, 8.8f);
    internal static readonly Vector2 ClosePosition = new(2.05f, 3.55f);
    private static readonly Vector2 WidePill = new(3.6f, 0.68f);
    internal const float TitleY = 3.5f;
    internal const float TitleWidth = 3.0f;

    public static GameObject Settings(World world, MainSceneLabels labels, Camera camera)
    {
        var p = Panel(world, "SettingsScreen", labels, Palette.SkyBlue);
        p.Title(32, TitleY, TitleWidth);
        p.Close("xDugme", ClosePosition, 38);
        p.Pill("JezikDugme", 16, new Vector2(0, 2.45f), WidePill, Palette.SkyBlue);
        p.Text(29, new Vector2(0.95f, 1.9f), 0.16f, 0.8f);
        p.Text(30, new Vector2(1.85f, 1.9f), 0.16f, 0.8f);
        Switch(p, 17, "ChildSliderHolder", 1.45f);
        Switch(p, 36, "ViolenceSliderHolder", 0.7f);
        p.Text(43, new Vector2(0, -0.05f), 0.26f);
        p.Pill("GoogleSignInDugme", 24, new Vector2(-1.1f, -0.75f), new Vector2(2.05f, 0.62f), Palette.Leaf);
        p.Pill("GoogleSignOutDugme", 25, new Vector2(1.1f, -0.75f), new Vector2(2.05f, 0.62f), Palette.Coral);
        p.Pill("HowToDugme", 19, new Vector2(0, -1.75f), WidePill, Palette.Teal);
        p.Pill("ContactDugme", 27, new Vector2(0, -2.65f), WidePill, Palette.Grape);
        p.Pill("TutorialDugme", 26, new Vector2(0, -3.55f), WidePill, Palette.Tangerine);
        return Finish(p, camera, KontrolaSve.MainScreen, ("xDugme", KontrolaSve.MainScreen), ("HowToDugme", "3"), ("ContactDugme", "2"));
    }

    public static GameObject Contact(World world, MainSceneLabels labels, Camera camera)
    {
        var p = Panel(world, "ContactScreen", labels, Palette.Grape);
        p.Title(3, TitleY, TitleWidth);
        p.Close("xDugme", ClosePosition, 4);
        p.Text(28, new Vector2(0, 2.2f));
        SocialButtons(p, 0.9f, ("ShareDugme", 0), ("FacebookDugme", 1), ("TwitterDugme", 2), ("RateDugme", 21), ("MailDugme", 44));
        return Finish(p, camera, "1", ("xDugme", "1"));
    }

    public static GameObject HowTo(World world, MainSceneLabels labels, Camera camera)
    {
        var p = Panel(world, "HowToScreen", labels, Palette.Teal);
        p.Title(47, TitleY, TitleWidth);
        p.Close("xDugme", ClosePosition, 20);
        var content = world.CreateObject("HolderSlider", p.Root);
        p.Text(56, new Vector2(0, 2.35f), parent: content);
        p.Text(60, new Vector2(0, 1.2f), parent: content);
        SocialButtons(p, 0.1f, ("ShareDugme", 37), ("FacebookDugme", 33), ("TwitterDugme", 34), ("RateDugme", 22), ("MailDugme", 61));
        return Finish(p, camera, "1", ("xDugme", "1"));
    }

    internal static PanelBuilder Panel(World world, string name, MainSceneLabels labels, SKColor tone)
    {
        var p = new PanelBuilder(world, world.CreateObject(name), labels);
        p.Backdrop(Palette.Tone(tone, 0.75f), Palette.Tone(tone, 0.45f));
        p.Card(CardCentre, CardSize);
        return p;
    }

    internal static GameObject Finish(PanelBuilder p, Camera camera, string backTo, params (string Button, string Screen)[] links)
    {
        var panel = p.Root.AddComponent<ScreenPanel>();
        panel.HudCamera = camera;
        panel.BackTo = backTo;
        panel.Links = links.ToDictionary(l => l.Button, l => l.Screen);
        return p.Root;
    }

    private static void Switch(PanelBuilder p, int captionSlot, string holder, float y)
    {
        p.Text(captionSlot, new Vector2(-0.85f, y), 0.24f, 2.7f);
        p.Pill(holder, null, new Vector2(1.4f, y), new Vector2(1.2f, 0.5f), Palette.Tone(Palette.Leaf, -0.05f));
    }

    private static void SocialButtons(PanelBuilder p, float top, params (string Name, int Slot)[] buttons)
    {
        SKColor[] colours = { Palette.Tangerine, Palette.SkyBlue, Palette.Teal, Palette.Rose, Palette.Grape };
        for (var i = 0; i < buttons.Length; i++)
            p.Pill(buttons[i].Name, buttons[i].Slot, new Vector2(0, top - i * 0.92f), WidePill, colours[i]);
    }
}
