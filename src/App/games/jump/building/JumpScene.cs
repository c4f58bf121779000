using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Generator;
using Chatterpup.Games.Jump.Platforms;
using Chatterpup.Games.Jump.Screens;
using Chatterpup.Games.Shared;
using Chatterpup.Locale;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// Builds scene 6, the jump game: the jumper, the rising camera with its sky, HUD, pause and game-over
/// screens, the pools, the generator with its special stretches, the first game's overlay and the labels.
/// </summary>
public static class JumpScene
{
    /// <summary>
    /// The dog's world: a plain bounce (13.7 units/s) rises 13.7² / (2 × 28) ≈ 3.35 units, a third of the
    /// 10-unit view. The other tuning is in the folder's TUNING.md.
    /// </summary>
    public static readonly System.Numerics.Vector2 Gravity = new(0, -28f);

    public const float StartPadY = -4.65f;

    public static void Build(World world)
    {
        world.Physics2D.Gravity = Gravity;
        var dog = JumperBuilder.Build(world);
        var camera = SceneryBuilder.Build(world, dog.Transform);
        var hud = HudBuilder.Build(world, camera);
        var pause = Pause(world, camera, hud.Root);
        var over = GameOverPanelBuilder.Build(world, camera, GameFrameNames.JumpBoard);
        var items = ItemsBuilder.Build(world);
        var pools = PlatformsBuilder.Build(world, items);
        var generator = Generator(world, pools, dog);
        StartPad(world);
        Stretches(world, generator, pools, items);
        world.CreateObject(JumpNames.Dragging).AddComponent<KliktanjeNaPlatforme>();

        dog.Kontrola = generator;
        dog.Zvuci = JumpSoundsBuilder.Dog(world, dog.GameObject);
        dog.Efekti = JumpEffectsBuilder.Build(world);
        (dog.HUD, dog.PauzaEkran, dog.GameOverEkran) = (hud.Root, pause.Root, over.Root);
        (dog.PoeniText, dog.VisinaText, dog.ScoreText, dog.HighScoreText) = (hud.Score, hud.Height, over.ScoreText, over.HighScoreText);
        Labels(world, hud, pause, over);
    }

    /// <summary>
    /// A platform under the dog's first fall: the random starting rows may leave no platform under the
    /// middle of the screen, and a game must not end before the player has touched a key.
    /// </summary>
    private static void StartPad(World world)
    {
        var (pad, _) = PlatformsBuilder.Platform(world, null, JumpNames.Ordinary, Art.PlatformArt.Ordinary());
        pad.Name = "Pocetna";
        pad.Transform.Position = new System.Numerics.Vector3(0, StartPadY, 0);
    }

    private static KontrolaPlatformi Generator(World world, PlatformPools pools, Player.Pudla dog)
    {
        var generator = world.CreateObject("KontrolaPlatformi").AddComponent<KontrolaPlatformi>();
        (generator.Obicne, generator.Lazne, generator.Lazne2, generator.Prekidaci) = (pools.Obicne, pools.Lazne, pools.Lazne2, pools.Prekidaci);
        (generator.GoreDole, generator.LevoDesno, generator.LevoDesno2) = (pools.GoreDole, pools.LevoDesno, pools.LevoDesno2);
        generator.PudlicaSkripta = dog;
        generator.Tutorijal = TutorialBuilder.Build(world);
        return generator;
    }

    private static void Stretches(World world, KontrolaPlatformi generator, PlatformPools pools, Items.GenerishiPomociIMonstere items)
    {
        var stretches = generator.GameObject.AddComponent<SpecialStretches>();
        stretches.Generator = generator;
        (stretches.Nestajuce, stretches.KadSkocis, stretches.Pojavljivanje, stretches.Pomeranje) =
            (pools.Nestajuce, pools.KadSkocis, pools.Pojavljivanje, pools.Pomeranje);
        (stretches.Magneti, stretches.Koske, stretches.Mega) = (items.MagnetiHolder1, items.KoskeHolder, ItemsBuilder.Megas(world));
        pools.Pomeranje.TapMove = DragHintBuilder.Build(world);
    }

    /// <summary>The frame's pause card, run by the jump game's own pause logic.</summary>
    private static PausePanel Pause(World world, Camera camera, GameObject hud)
    {
        var pause = PausePanelBuilder.Draw(world, camera);
        var screen = pause.Root.AddComponent<PauzaJump>();
        screen.HUD = hud;
        screen.KlikZvuk = JumpSoundsBuilder.Click(world, pause.Root);
        return pause;
    }

    /// <summary>
    /// The loader's eight labels: the game-over buttons' captions, the pause card's Continue and title, the
    /// score captions and the height caption. The frame's cards fill their other captions themselves.
    /// </summary>
    private static void Labels(World world, HudBuilder.Hud hud, PausePanel pause, GameOverPanel over)
    {
        var loader = world.CreateObject(nameof(XMLJump)).AddComponent<XMLJump>();
        (loader.Normalan, loader.thaiFont) = (Font.Bold, Font.ThaiBold);
        loader.Tekstovi.AddRange(new[]
        {
            over.LeaderboardCaption, over.RestartCaption, over.QuitCaption, pause.ResumeCaption, pause.Title, hud.ScoreCaption,
            over.BestCaption, hud.HeightCaption,
        });
    }
}
