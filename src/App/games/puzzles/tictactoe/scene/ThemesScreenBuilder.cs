/*
 * Builds the themes screen from BoardTheme.All, one tappable card per theme, and leaves it hidden.
 * The theme's index ties everything together: it gives the card's name suffix, its height on the
 * screen, its caption entry and its place in Ticks. Reordering the themes therefore means
 * reordering the caption entries too.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Art;
using Chatterpup.Kit;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>The themes screen (screen 2): a card per board theme, with a small board in it, its name and a tick on the one in use.</summary>
internal sealed class ThemesScreenBuilder
{
    private const int TitleText = 116, FirstThemeText = 118, BackText = 30;
    /// <summary>
    /// The pitch leaves a gap of 0.3 between cards. Centres go down from TopCard: theme 0 at 2.55,
    /// theme 1 at 0.1.
    /// </summary>
    private const float CardWidth = 5.1f, CardHeight = 2.15f, CardPitch = 2.45f, TopCard = 2.55f, NameWidth = 2.6f;

    private readonly SceneParts _parts;

    public ThemesScreenBuilder(SceneParts parts) => _parts = parts;

    public GameObject Panel { get; private set; } = null!;
    public List<GameObject> Ticks { get; } = new();

    public GameObject Build()
    {
        var world = _parts.World;
        var screen = world.CreateObject("ThemesScreen");
        Panel = SpriteObjects.Group(world, screen, "ThemesPanel", Vector2.Zero);
        ScreenHeader.Build(_parts, Panel, TicTacToeNames.CloseThemes, TitleText, BackText);
        var cardArt = ScreenArt.Card("ThemeCard", CardWidth, CardHeight, Palette.Panel);
        var tick = ScreenArt.Round("Tick", Palette.Leaf, SettingsIcons.Check);
        for (int theme = 0; theme < BoardTheme.All.Count; theme++)
        {
            var card = SpriteObjects.Create(world, Panel, TicTacToeNames.ThemePrefix + theme, cardArt, new Vector2(0, TopCard - theme * CardPitch), 0, SortingLayers.Back);
            PuzzleButtons.Make(card, new Vector2(CardWidth, CardHeight));
            // Drawn in the card's own theme and not registered with SceneParts.Themed, so it stays
            // the same when the board's theme changes.
            SpriteObjects.Create(world, card, "Preview", BoardArt.Preview(BoardTheme.All[theme]), new Vector2(-1.45f, 0), 1, SortingLayers.Back);
            var name = Labels.Create(world, card, "Name", new Vector2(0.75f, 0), 0.4f, Labels.Ink, NameWidth);
            name.Wrap = true;
            // Theme names are consecutive entries: theme 0 takes 118, theme 1 takes 119.
            _parts.Caption(name, FirstThemeText + theme, "theme name");
            // The tick sits on the card's corner, clear of a name on two lines.
            var ticked = SpriteObjects.Create(world, card, "Tick", tick, new Vector2(CardWidth / 2 - 0.3f, CardHeight / 2 - 0.2f), 2, SortingLayers.Back);
            // No theme is marked here; the tick for the theme in use has to be switched on through
            // Ticks.
            ticked.SetActive(false);
            Ticks.Add(ticked);
        }
        screen.SetActive(false);
        return screen;
    }
}
