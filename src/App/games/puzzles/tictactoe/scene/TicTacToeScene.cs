/*
 * Assembles the tic-tac-toe scene in one pass: shared services first, then the screens, then the
 * components that tie them together. The theme board, the two localizers and the sounds are
 * bundled into one SceneParts, which every builder receives. The builders' results, such as
 * panels, groups and labels, are then handed to the components that use them, so each Build call
 * has to come before the lines that read its output.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Art;
using Chatterpup.Kit;
using Chatterpup.Locale;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>
/// Scene 8, tic-tac-toe: the themed room, the three screens under their switcher "GLAVNI", the statistics
/// object "Start", and the one- and two-player managers, which sit outside the screens so that visiting the
/// statistics never interrupts a game.
/// </summary>
public static class TicTacToeScene
{
    public static void Build(World world)
    {
        SceneCamera.Create(world, Color.FromHex("#BFE8E2"));
        var themes = world.CreateObject("Theme").AddComponent<ThemedBoard>();
        themes.ThemeCount = BoardTheme.All.Count;
        var language = world.CreateObject("Texts");
        var captions = language.AddComponent<uniqueLocalization>();
        captions.StandardFont = Font.Bold;
        captions.thaiFont = Font.ThaiBold;
        var labels = language.AddComponent<IksOksXML>();
        labels.Normalan = Font.Bold;
        labels.thaiFont = Font.ThaiBold;
        var parts = new SceneParts(world, themes, captions, labels, new TicTacToeSounds(world));
        parts.Themed(world.CreateObject("Backdrop"), BoardArt.Backdrop, SortingLayers.Behind, 0);

        var stats = new StatsScreenBuilder(parts);
        var game = new GameScreenBuilder(parts);
        var board = new BoardBuilder(parts);
        var themeScreen = new ThemesScreenBuilder(parts);
        // The order matters: the click and theme components below are attached by position, to
        // screens[0] for statistics and screens[2] for themes.
        var screens = new List<GameObject> { stats.Build(), game.Build(), themeScreen.Build() };
        board.Build(game.Screen);
        world.CreateObject(TicTacToeNames.Switcher).AddComponent<GlavnaSve>().Ekrani = screens;
        // ToList copies the labels at once, so the game screen and board must already be built.
        // Order and repeats are kept: after n level labels, the win label sits at n and n+1, the
        // draw label at n+2 and n+3, OK at n+4.
        labels.Tekstovi = game.LevelLabels.Concat(new[] { board.WinLabel, board.WinLabel, board.DrawLabel, board.DrawLabel, board.OkLabel }).ToList();

        var statistics = world.CreateObject(TicTacToeNames.Statistics).AddComponent<StartScript>();
        // Groups are matched by index alone, so the statistics builder must supply at least six,
        // in this order.
        statistics.Total = stats.Groups[0];
        statistics.Easy = stats.Groups[1];
        statistics.Medium = stats.Groups[2];
        statistics.Hard = stats.Groups[3];
        statistics.Expert = stats.Groups[4];
        statistics.TwoPlayers = stats.Groups[5];
        statistics.Statistika = stats.Panel;
        statistics.Themes = themeScreen.Panel;
        statistics.SvePocetak = game.Screen;

        var (single, _) = Managers.Build(parts, game, board);
        var play = game.Screen.AddComponent<GamePlay>();
        play.Singleplayer = single;
        play.DugmeZvuk = parts.Sounds.Click;
        screens[0].AddComponent<StatsSkripta>().DugmeZvuk = parts.Sounds.Click;
        var picker = screens[2].AddComponent<ThemePicker>();
        picker.Board = themes;
        picker.Ticks = themeScreen.Ticks;
        picker.DugmeZvuk = parts.Sounds.Click;
    }
}
