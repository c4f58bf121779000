using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Flags;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Utilities;
using SkiaSharp;

namespace Chatterpup.Settings;

/// <summary>
/// Builds the settings screen (screen 1) in a 5.625 × 10 view centred on the parent's origin: title and
/// close button over a card holding the language button, the two switches, the leaderboard sign-in and the
/// tutorial, how-to and contact buttons. The controller <see cref="SettingsMenu"/> sits on the root.
/// </summary>
public static class SettingsScreenBuilder
{
    public const float Left = -2.2f, ButtonWidth = 4.5f, ButtonHeight = 0.74f, SwitchX = 1.62f;

    private static readonly SKColor Top = new(0xBF, 0xE5, 0xF6), Bottom = new(0xE4, 0xF5, 0xEC);

    /// <param name="parent">the screen's parent; null makes the screen a root object</param>
    /// <param name="hudCamera">the camera the screen's buttons are hit through</param>
    public static BuiltScreen Build(World world, GameObject? parent, Camera? hudCamera)
    {
        var ui = new ScreenLayout(world, parent, SettingsMenu.ObjectName);
        var menu = ui.Root.AddComponent<SettingsMenu>();
        menu.HudCamera = hudCamera;

        ui.Drawing("Backdrop", ScreenArt.Backdrop("SettingsBackdrop", Top, Bottom), Vector2.Zero, ScreenLayout.BackdropOrder);
        var card = ui.Drawing("Card", ScreenArt.Card("SettingsCard", 5.1f, 8.0f, Palette.Panel), new Vector2(0, -0.45f));
        ui.Root.AddComponent<SettSve>().Panel = card;
        ui.Label("Title", ui.Root, new Vector2(0, 4.38f), ScreenLayout.TitleSize, ScreenLayout.Ink, 3.6f, slot: 32);
        var close = ui.Button("xDugme", UiSprites.CloseButton(), new Vector2(2.2f, 4.38f), new Vector2(0.8f, 0.8f));
        ui.Label("CloseCaption", close, new Vector2(0, -0.56f), 0.18f, ScreenLayout.SoftInk, 1.1f, slot: 38);

        AddLanguage(ui, menu);
        AddSwitches(ui, menu);
        AddLeaderboard(ui, menu);
        Pill(ui, "TutorialDugme", 26, -2.15f, Palette.Tangerine, SettingsIcons.GraduationCap);
        Pill(ui, "HowToDugme", 19, -2.98f, Palette.Teal, SettingsIcons.Question);
        Pill(ui, "ContactDugme", 27, -3.81f, Palette.Rose, SettingsIcons.Bubble);
        return ui.Result();
    }

    private static void AddLanguage(ScreenLayout ui, SettingsMenu menu)
    {
        ui.Label("LanguageCaption", ui.Root, new Vector2(Left, 3.08f), 0.24f, ScreenLayout.SoftInk, 3.5f,
            anchor: TextAnchor.MiddleLeft, slot: 16);
        var button = ui.Button(SettingsMenu.LanguageButton, ScreenArt.Pill("LanguagePill", ButtonWidth, 0.95f, Palette.SkyBlue),
            new Vector2(0, 2.4f), new Vector2(ButtonWidth, 0.95f));
        for (int i = 0; i < FlagArt.Count; i++)
        {
            var flag = ui.Drawing($"Zastava{i}", FlagArt.Flag(i), new Vector2(-1.55f, 0), ScreenLayout.ButtonOrder + 2, button);
            flag.Transform.LocalScale = new Vector3(0.82f, 0.82f, 1);
            menu.IkoniceJezici.Add(flag);
        }
        ui.Drawing("Next", ScreenArt.Badge("NextBadge", Palette.Tone(Palette.SkyBlue, -0.12f), SettingsIcons.ChevronRight, 22),
            new Vector2(1.85f, 0), ScreenLayout.ButtonOrder + 2, button);
        menu.ImeJezika = ui.Label("ImeJezika", button, new Vector2(0.15f, 0), 0.34f, ScreenLayout.OnButton, 2.3f);
    }

    private static void AddSwitches(ScreenLayout ui, SettingsMenu menu)
    {
        ui.Label("OffLegend", ui.Root, new Vector2(SwitchX - 0.27f, 1.6f), 0.17f, ScreenLayout.SoftInk, 0.6f, slot: 30);
        ui.Label("OnLegend", ui.Root, new Vector2(SwitchX + 0.27f, 1.6f), 0.17f, ScreenLayout.SoftInk, 0.6f, slot: 29);

        ui.Label("ChildCaption", ui.Root, new Vector2(Left, 1.05f), 0.28f, ScreenLayout.Ink, 3.1f, anchor: TextAnchor.MiddleLeft, slot: 17);
        var child = Switch(ui, SettingsMenu.ChildSwitch, 1.05f);
        (menu.SliderChild, menu.ZelenoChild, menu.CrvenoChild) = (child.Knob, child.On, child.Off);

        ui.Label("ViolenceCaption", ui.Root, new Vector2(Left, 0.25f), 0.28f, ScreenLayout.Ink, 3.1f, anchor: TextAnchor.MiddleLeft, slot: 36);
        var violence = Switch(ui, SettingsMenu.ViolenceSwitch, 0.25f);
        (menu.SliderViolence, menu.ZelenoViolence, menu.CrvenoViolence) = (violence.Knob, violence.On, violence.Off);
    }

    private static (Transform Knob, GameObject On, GameObject Off) Switch(ScreenLayout ui, string name, float y)
    {
        var holder = ui.Button(name, SwitchArt.Track(), new Vector2(SwitchX, y), new Vector2(SwitchArt.TrackWidth + 0.16f, 0.7f));
        var on = ui.Drawing("Zeleno", SwitchArt.OnMark(), Vector2.Zero, ScreenLayout.ButtonOrder + 1, holder);
        var off = ui.Drawing("Crveno", SwitchArt.OffMark(), Vector2.Zero, ScreenLayout.ButtonOrder + 1, holder);
        var knob = ui.Drawing("Slider", SwitchArt.Knob(), new Vector2(SwitchKnob.OffX, 0), ScreenLayout.ButtonOrder + 2, holder);
        return (knob.Transform, on, off);
    }

    private static void AddLeaderboard(ScreenLayout ui, SettingsMenu menu)
    {
        ui.Drawing("Trophy", ScreenArt.Badge("TrophyBadge", Palette.Sunflower, SettingsIcons.Trophy, 24), new Vector2(Left + 0.2f, -0.55f), ScreenLayout.ButtonOrder);
        ui.Label("LeaderboardCaption", ui.Root, new Vector2(Left + 0.55f, -0.55f), 0.26f, ScreenLayout.Ink, 3.2f,
            anchor: TextAnchor.MiddleLeft, slot: 43);
        menu.SignInDugme = Pill(ui, "GoogleSignInDugme", 24, -1.25f, Palette.Leaf, SettingsIcons.SignIn);
        menu.SignOutDugme = Pill(ui, "GoogleSignOutDugme", 25, -1.25f, Palette.Grape, SettingsIcons.SignOut);
        menu.SignOutDugme.SetActive(false);
    }

    private static GameObject Pill(ScreenLayout ui, string name, int slot, float y, SKColor colour, ScreenArt.Icon icon)
    {
        var button = ui.Button(name, ScreenArt.Pill(name, ButtonWidth, ButtonHeight, colour, icon), new Vector2(0, y),
            new Vector2(ButtonWidth, ButtonHeight));
        ui.Label("Caption", button, new Vector2(0.3f, 0), ScreenLayout.CaptionSize, ScreenLayout.OnButton, ButtonWidth - 2 * ButtonHeight, slot: slot);
        return button;
    }
}
