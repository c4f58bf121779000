/*
 * Assembles the food drop game's scene graph in one pass and hands the parts references to each
 * other. Build first creates the camera, picnic, food pools, dog and ground, then the controller
 * object with its HUD and the pause and game-over panels, because the later wiring needs them all.
 * The dog's catcher and the ground are two ImpactVocke components that share one FoodTally, one
 * feedback component and the same pools and end screen. The countdown receives the controller
 * object, which is left inactive when Build returns.
 */
using System.Numerics;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Locale;
using Chatterpup.Sounds;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// Builds scene 3, the food drop game: the picnic, the dog with its catcher, the ground sensor, the food
/// pools, the thrower with the HUD (hidden until the countdown ends), the instructions, the shared pause and
/// game-over screens, the effects and the label loader.
/// </summary>
public static class FoodDropScene
{
    /// <summary>The ground sensor lies across the blanket, below the dog's head.</summary>
    public const float GroundY = -4.75f;

    public static void Build(World world)
    {
        var camera = SceneCamera.Create(world, Color.FromHex("#A8D8F5"));
        var shake = camera.GameObject.AddComponent<ScreenShake>();
        Scenery(world);
        var pools = FoodPoolBuilder.Build(world);
        var dog = FoodDogBuilder.Build(world);
        var ground = Ground(world);

        var controllerObject = world.CreateObject(FoodNames.Controller);
        var hud = FoodHudBuilder.Build(world, controllerObject);
        var pause = PausePanelBuilder.Build(world, camera, hud.Root);
        var over = GameOverPanelBuilder.Build(world, camera, GameFrameNames.FoodDropBoard);
        var effects = FoodEffectsBuilder.Build(world);

        var controller = controllerObject.AddComponent<KontrolaVocke>();
        // The controller gets a waiting and a falling holder for each kind of food; the impacts
        // below receive the same waiting holders, so both sides work on one set of pools.
        controller.OkVockeHolder = pools.GoodWaiting;
        controller.PokvareneVockeHolder = pools.SpoiledWaiting;
        controller.OkVockeHolder2 = pools.GoodFalling;
        controller.PokvareneVockeHolder2 = pools.SpoiledFalling;
        controller.Majmun = dog.Dog.Transform;
        controller.Hud = hud.Root;
        controller.PauseMeni = pause.Root;
        controller.KrajEkranGame = over.Root;

        var feedback = controllerObject.AddComponent<FoodFeedback>();
        feedback.RunningScore = hud.Score;
        feedback.MissCounter = hud.MissCounter;
        feedback.Dog = dog.Poses;
        feedback.Pops = effects.Pops;
        feedback.Splats = effects.Splats;
        feedback.Shake = shake;
        feedback.SplatSound = Sound(world, ground.GameObject, "SplatSound", SoundNames.Splat);
        feedback.YuckSound = Sound(world, dog.Dog, "YuckSound", SoundNames.Yuck);

        // One tally serves both impacts, so what the dog's catcher and the ground record lands in
        // the same object; a tally each would split the counts.
        var tally = new FoodTally();
        foreach (var impact in new[] { dog.Catcher, ground })
        {
            impact.Tally = tally;
            impact.OkVockeHolder = pools.GoodWaiting;
            impact.PokvareneVockeHolder = pools.SpoiledWaiting;
            impact.PromashajiText = hud.Misses;
            impact.HUD = hud.Root;
            impact.ZadnjiEkran = over.Root;
            impact.Kontrola = controllerObject;
            impact.Vocke = pools.Root;
            impact.ScoreText = over.ScoreText;
            impact.HighScoreText = over.HighScoreText;
            impact.Scores = over.Scores;
            impact.Feedback = feedback;
            // Each impact gets its own game-over source, parented to its own object.
            impact.UmroZvuk = Sound(world, impact.GameObject, "UmroZvuk", SoundNames.GameOver);
        }
        // Set outside the loop because the chomp belongs to the catcher alone; the ground gets no
        // such sound.
        dog.Catcher.PojeoZvuk = Sound(world, dog.Dog, "PojeoZvuk", SoundNames.Chomp);

        var instructions = FoodInstructionsBuilder.Build(world);
        var countdown = instructions.Countdown;
        countdown.KontrolaGame = controllerObject;
        countdown.SecZvuk = Sound(world, countdown.GameObject, "SecZvuk", SoundNames.Countdown);
        countdown.TickZvuk = Sound(world, countdown.GameObject, "TickSound", SoundNames.Countdown);
        countdown.GoZvuk = Sound(world, countdown.GameObject, "GoSound", SoundNames.Go);

        var labels = world.CreateObject("Labels").AddComponent<XMLFood>();
        labels.Normalan = Font.Bold;
        labels.thaiFont = Font.ThaiBold;
        labels.Tekstovi.AddRange(new[] { over.LeaderboardCaption, over.RestartCaption, over.QuitCaption, pause.ResumeCaption, instructions.TapToStart });

        // Comes last, once the components on this object are added and wired; the countdown holds
        // the reference to it.
        controllerObject.SetActive(false);
    }

    private static void Scenery(World world)
    {
        var scenery = world.CreateObject("Picnic");
        SpriteObjects.Create(world, scenery, "Meadow", PicnicArt.Meadow(), Vector2.Zero, 0, SortingLayers.Behind);
        SpriteObjects.Create(world, scenery, "Blanket", PicnicArt.Blanket(), new Vector2(0, FoodDogBuilder.PawsY + 0.35f), 0, SortingLayers.Back);
    }

    private static ImpactVocke Ground(World world)
    {
        var ground = SpriteObjects.Group(world, null, FoodNames.Ground, new Vector2(0, GroundY));
        var trigger = ground.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Centred on GroundY, the box spans y -5 to -4.5 and x -4 to 4. Fall paths end at y -5.3
        // and stay within about 2.15 of the middle, so they cross it.
        trigger.Size = new Vector3(8f, 0.5f, 1f);
        var impact = ground.AddComponent<ImpactVocke>();
        // False marks the ground; FoodDogBuilder sets the same flag to true on the dog's catcher.
        impact.Majmun = false;
        return impact;
    }

    /// <summary>
    /// Makes a child object holding one source with its clip looked up by name, and leaves playing
    /// it to whoever receives it.
    /// </summary>
    private static AudioSource Sound(World world, GameObject parent, string name, string sound)
    {
        var source = world.CreateObject(name, parent).AddComponent<AudioSource>();
        source.Clip = SoundClips.Of(world).Named(sound);
        return source;
    }
}
