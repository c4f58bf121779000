using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Locale;
using Chatterpup.Sounds;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// Builds scene 4, the watch-out game: the stage with its two backgrounds and tinted floors, the four
/// figures, the balls and the pass sensor, the controller "Kontrola" with the HUD (hidden until the
/// instructions end), the instruction panels, the shared pause and game-over screens and the label loader.
/// </summary>
public static class WatchOutScene
{
    /// <summary>The figures stand 2.55 units out from the middle, so the view is wider than the usual 5.625.</summary>
    public const float CameraHalfHeight = 6.4f;

    public static void Build(World world)
    {
        var camera = SceneCamera.Create(world, Color.FromHex("#A8D8F5"));
        camera.OrthographicSize = CameraHalfHeight;
        var zoom = CameraHalfHeight / SceneCamera.HalfHeight;
        var shake = camera.GameObject.AddComponent<ScreenShake>();
        var stage = WatchOutStageBuilder.Build(world);
        var figures = WatchOutFigureBuilder.Build(world, shake);
        var movers = WatchOutMoverBuilder.Build(world);

        var controllerObject = world.CreateObject(WatchOutNames.Controller);
        var hud = WatchOutHudBuilder.Build(world, controllerObject, zoom);
        var pause = PausePanelBuilder.Build(world, camera, hud.Root);
        var over = GameOverPanelBuilder.Build(world, camera, GameFrameNames.WatchOutBoard);

        var game = controllerObject.AddComponent<KontrolaWatchOut>();
        game.Delovi = figures;
        game.Levo = movers.Left;
        game.Desno = movers.Right;
        game.Boje = WatchOutStageBuilder.Colours.ToList();
        game.Belo = stage.LeftTop;
        game.Sivo = stage.LeftFront;
        game.Belo2 = stage.RightTop;
        game.Sivo2 = stage.RightFront;
        game.PrvaPozadina = stage.FirstBackground;
        game.DrugaPozadina = stage.SecondBackground;
        game.Brojka = hud.Score;
        game.ScoreText = over.ScoreText;
        game.HighscoreText = over.HighScoreText;
        game.Scores = over.Scores;
        game.KrajEkran = over.Root;
        game.PauzaEkran = pause.Root;
        game.HUD = hud.Root;
        game.Jump = Sound(world, controllerObject, "JumpSound", SoundNames.Jump);
        game.GameOver = Sound(world, controllerObject, "GameOverSound", SoundNames.Bonk);
        game.PointSound = Sound(world, controllerObject, "PointSound", SoundNames.Score);
        game.ColourSound = Sound(world, controllerObject, "ColourSound", SoundNames.ColourSwap);

        var panels = WatchOutInstructionsBuilder.Build(world, zoom);
        panels.Steps.Kontrola = controllerObject;

        var labels = world.CreateObject("Labels").AddComponent<XMLWatchOut>();
        labels.Normalan = Font.Bold;
        labels.thaiFont = Font.ThaiBold;
        labels.Tekstovi.AddRange(new[]
        {
            over.LeaderboardCaption, over.RestartCaption, over.QuitCaption, pause.ResumeCaption,
            panels.Middle, panels.Right, panels.Left, panels.TapToStart,
        });

        controllerObject.SetActive(false);
    }

    private static AudioSource Sound(World world, GameObject parent, string name, string sound)
    {
        var source = world.CreateObject(name, parent).AddComponent<AudioSource>();
        source.Clip = SoundClips.Of(world).Named(sound);
        return source;
    }
}
