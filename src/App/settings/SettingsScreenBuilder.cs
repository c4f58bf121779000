/*
 * Lays out the settings screen once and hands its moving parts to the SettingsMenu on the root,
 * which does the work from then on. Build places backdrop, card and title, then each Add helper
 * draws one section and stores in the menu the objects it will later show, hide or move. Buttons
 * are tied to behaviour by name alone: SettingsMenu matches the SettingsNames and FrameNames
 * constants given here when a press or click arrives. Mirroring comes last, after the switch parts
 * have been marked to keep their side.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Flags;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Kit.Utilities;
using Chatterpup.Services;
using SkiaSharp;

namespace Chatterpup.Settings;

/// <summary>
/// Builds the settings screen (screen 1) in a 5.625 × 10 view centred on the parent's origin: title and
/// close button over a card holding the language button, the two switches, the leaderboard sign-in and the
/// tutorial, how-to and contact buttons. The controller <see cref="SettingsMenu"/> sits on the root. In a
/// right-to-left language the screen mirrors, but the switches keep their knobs' meaning: on is right.
/// </summary>
public static class SettingsScreenBuilder
{
    /// <summary>
    /// The pills are centred on x = 0, so a width of 4.5 puts their edges at ±2.25, just outside
    /// the captions' left edge at -2.2.
    /// </summary>
    public const float Left = -2.2f, ButtonWidth = 4.5f, ButtonHeight = 0.74f, SwitchX = 1.45f;

    /// <summary>The switch captions stop short of the switches; the legends' inner ends meet over a switch's middle.</summary>
    private const float SwitchCaptionWidth = 2.95f, LegendSize = 0.2f, LegendGap = 0.04f, OffLegendWidth = 1.4f, CardInnerRight = 2.43f;

    private static readonly SKColor Top = new(0xBF, 0xE5, 0xF6), Bottom = new(0xE4, 0xF5, 0xEC);

    /// <param name="parent">the screen's parent; null makes the screen a root object</param>
    /// <param name="hudCamera">the camera the screen's buttons are hit through</param>
    public static BuiltScreen Build(World world, GameObject? parent, Camera? hudCamera)
    {
        // The root must carry this name, because the game services address their sign-in answer to
        // it and SettingsMenu.ProverioGoogle receives it there.
        var ui = new ScreenLayout(world, parent, ServiceNames.SettingsObject);
        var menu = ui.Root.AddComponent<SettingsMenu>();
        menu.HudCamera = hudCamera;

        ui.Drawing("Backdrop", ScreenArt.Backdrop("SettingsBackdrop", Top, Bottom), Vector2.Zero, ScreenLayout.BackdropOrder);
        // Centred at y = -0.45 and 8.0 high, the card runs from 3.55 down to -4.45, which leaves
        // the title row at 4.38 above it and the lowest pill, ending at -4.18, inside.
        var card = ui.Drawing("Card", ScreenArt.Card("SettingsCard", 5.1f, 8.0f, Palette.Panel), new Vector2(0, -0.45f));
        ui.Root.AddComponent<SettSve>().Panel = card;
        ui.Label("Title", ui.Root, new Vector2(0, 4.38f), ScreenLayout.TitleSize, ScreenLayout.Ink, 3.6f, slot: LabelSlots.SettingsTitle);
        var close = ui.Button(FrameNames.CloseButton, UiSprites.CloseButton(), new Vector2(2.2f, 4.38f), new Vector2(0.8f, 0.8f));
        ui.Label("CloseCaption", close, new Vector2(0, -0.57f), InfoScreenParts.CloseCaptionSize, ScreenLayout.SoftInk, 1.1f, slot: LabelSlots.SettingsClose);

        AddLanguage(ui, menu);
        AddSwitches(ui, menu);
        AddLeaderboard(ui, menu);
        // The three pills step down by 0.83 and are 0.74 high, so 0.09 stays free between
        // neighbours; a taller ButtonHeight needs wider steps.
        Pill(ui, SettingsNames.TutorialButton, LabelSlots.Tutorial, -2.15f, Palette.Tangerine, SettingsIcons.GraduationCap);
        Pill(ui, SettingsNames.HowToButton, LabelSlots.HowTo, -2.98f, Palette.Teal, SettingsIcons.Question);
        Pill(ui, SettingsNames.ContactButton, LabelSlots.Contact, -3.81f, Palette.Rose, SettingsIcons.Bubble);
        // Has to follow every section, since the pieces and their KeepSide marks must exist before
        // the sides are swapped.
        ui.MirrorForRightToLeft();
        return ui.Result();
    }

    private static void AddLanguage(ScreenLayout ui, SettingsMenu menu)
    {
        ui.Label("LanguageCaption", ui.Root, new Vector2(Left, 3.08f), 0.24f, ScreenLayout.SoftInk, 3.5f,
            anchor: TextAnchor.MiddleLeft, slot: LabelSlots.Language);
        var button = ui.Button(SettingsNames.LanguageButton, ScreenArt.Pill("LanguagePill", ButtonWidth, 0.95f, Palette.SkyBlue),
            new Vector2(0, 2.4f), new Vector2(ButtonWidth, 0.95f));
        // The flags lie on top of each other and are added in index order, because
        // SettingsMenu.ShowFlag leaves active only the one whose place in the list equals the
        // language index. FlagArt must therefore keep the order of the language lists: index 2
        // shows Zastava2 and stores the third language name.
        for (int i = 0; i < FlagArt.Count; i++)
        {
            var flag = ui.Drawing($"Zastava{i}", FlagArt.Flag(i), new Vector2(-1.55f, 0), ScreenLayout.ButtonOrder + 2, button);
            flag.Transform.LocalScale = new Vector3(0.82f, 0.82f, 1);
            menu.IkoniceJezici.Add(flag);
        }
        // The arrow is a drawing rather than a button of its own; at x = 1.85 it lies within the
        // language button's area, so a tap on it also moves to the next language.
        ui.Turn(ui.Drawing("Next", ScreenArt.Badge("NextBadge", Palette.Tone(Palette.SkyBlue, -0.12f), SettingsIcons.ChevronRight, 22),
            new Vector2(1.85f, 0), ScreenLayout.ButtonOrder + 2, button));
        // Has no label slot, unlike the captions, because SettingsMenu.ShowName writes the
        // language's own name here and picks the font for it.
        menu.ImeJezika = ui.Label("ImeJezika", button, new Vector2(0.15f, 0), 0.34f, ScreenLayout.OnButton, 2.3f);
    }

    private static void AddSwitches(ScreenLayout ui, SettingsMenu menu)
    {
        // "Off" reads towards the knob's off end and "On" towards its on end, each free to run outwards.
        var legends = ui.Group("Legends", new Vector2(SwitchX, 1.6f));
        // Anchored at its right end, so a longer translation grows to the left, away from the "On"
        // legend; the inner ends sit at x = 1.41 and 1.49.
        ui.KeepSide(ui.Label("OffLegend", legends, new Vector2(-LegendGap, 0), LegendSize, ScreenLayout.SoftInk, OffLegendWidth,
            anchor: TextAnchor.MiddleRight, slot: LabelSlots.SwitchOff).GameObject);
        // The width is what remains up to the card's inner edge: 2.43 - 1.45 - 0.04 = 0.94.
        ui.KeepSide(ui.Label("OnLegend", legends, new Vector2(LegendGap, 0), LegendSize, ScreenLayout.SoftInk, CardInnerRight - SwitchX - LegendGap,
            anchor: TextAnchor.MiddleLeft, slot: LabelSlots.SwitchOn).GameObject);

        // Starting at -2.2 with a width of 2.95, the caption ends at x = 0.75, short of the switch
        // centred on 1.45.
        ui.Label("ChildCaption", ui.Root, new Vector2(Left, 1.05f), 0.28f, ScreenLayout.Ink, SwitchCaptionWidth, anchor: TextAnchor.MiddleLeft, slot: LabelSlots.ChildMode);
        var child = Switch(ui, SettingsNames.ChildSwitch, 1.05f);
        (menu.SliderChild, menu.ZelenoChild, menu.CrvenoChild) = (child.Knob, child.On, child.Off);

        ui.Label("ViolenceCaption", ui.Root, new Vector2(Left, 0.25f), 0.28f, ScreenLayout.Ink, SwitchCaptionWidth, anchor: TextAnchor.MiddleLeft, slot: LabelSlots.RoughPlay);
        // Shares SwitchX with the child-mode switch, so the one pair of legends above serves both.
        var violence = Switch(ui, SettingsNames.ViolenceSwitch, 0.25f);
        (menu.SliderViolence, menu.ZelenoViolence, menu.CrvenoViolence) = (violence.Knob, violence.On, violence.Off);
    }

    /// <summary>
    /// Builds one switch as a button holding two marks and a knob. Both marks start active;
    /// SettingsMenu.ShowSwitch later leaves one of them and sets the knob to the stored state.
    /// </summary>
    private static (Transform Knob, GameObject On, GameObject Off) Switch(ScreenLayout ui, string name, float y)
    {
        var holder = ui.Button(name, SwitchArt.Track(), new Vector2(SwitchX, y), new Vector2(SwitchArt.TrackWidth + 0.16f, 0.7f));
        var on = ui.KeepSide(ui.Drawing("Zeleno", SwitchArt.OnMark(), Vector2.Zero, ScreenLayout.ButtonOrder + 1, holder));
        var off = ui.KeepSide(ui.Drawing("Crveno", SwitchArt.OffMark(), Vector2.Zero, ScreenLayout.ButtonOrder + 1, holder));
        // The knob's x is local to the holder, whose middle is 0, and SwitchKnob judges the state
        // from it: -0.2 is off, 0.2 is on. It keeps its side in a mirrored screen, or the same x
        // would no longer match the legends.
        var knob = ui.KeepSide(ui.Drawing("Slider", SwitchArt.Knob(), new Vector2(SwitchKnob.OffX, 0), ScreenLayout.ButtonOrder + 2, holder));
        return (knob.Transform, on, off);
    }

    private static void AddLeaderboard(ScreenLayout ui, SettingsMenu menu)
    {
        ui.Drawing("Trophy", ScreenArt.Badge("TrophyBadge", Palette.Sunflower, SettingsIcons.Trophy, 24), new Vector2(Left + 0.2f, -0.55f), ScreenLayout.ButtonOrder);
        ui.Label("LeaderboardCaption", ui.Root, new Vector2(Left + 0.55f, -0.55f), 0.26f, ScreenLayout.Ink, 3.2f,
            anchor: TextAnchor.MiddleLeft, slot: LabelSlots.Leaderboard);
        menu.SignInDugme = Pill(ui, SettingsNames.SignInButton, LabelSlots.SignIn, -1.25f, Palette.Leaf, SettingsIcons.SignIn);
        // Takes the same place as the sign-in pill, so only one of the two may be active;
        // SettingsMenu.ShowSignedIn switches them as a pair, and until an answer comes the screen
        // shows the signed-out state.
        menu.SignOutDugme = Pill(ui, SettingsNames.SignOutButton, LabelSlots.SignOut, -1.25f, Palette.Grape, SettingsIcons.SignOut);
        menu.SignOutDugme.SetActive(false);
    }

    private static GameObject Pill(ScreenLayout ui, string name, int slot, float y, SKColor colour, ScreenArt.Icon icon)
        => InfoScreenParts.Pill(ui, name, slot, new Vector2(0, y), new Vector2(ButtonWidth, ButtonHeight), colour, icon);
}
