using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.FlyingPup;
using Chatterpup.Kit;
using Chatterpup.Kit.Utilities;
using Chatterpup.Locale;
using Chatterpup.Sounds;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>
/// Builds scene 9, the flappy game: the camera that follows the dog sideways with the sky and meadow, the
/// row of bone posts, the winged pup waiting mid-air, the HUD and the hint, the shared pause and game-over
/// screens, the label loader, and the controller wired to all of them.
/// </summary>
public static class FlappyScene
{
    /// <summary>The middle of the view: halfway between the lowest and the highest gap.</summary>
    public const float ViewCentreY = (FlappyRules.LowestPole + FlappyRules.HighestPole) / 2;

    /// <summary>The dog's collider; the pup is drawn a little larger, so a close shave is forgiven.</summary>
    public const float DogRadius = 0.32f;

    public const float DogMass = 1f;

    /// <summary>The crash comes with the game-over screen's "new best!" jingle; a little softer, the two stay clean together.</summary>
    private const float CrashVolume = 0.7f;

    public static void Build(World world)
    {
        var camera = SceneCamera.Create(world, Color.FromHex("#BFE6F7"));
        camera.Transform.Position = new Vector3(kameraPomeraj.Lead, ViewCentreY, SceneCamera.Z);
        var (far, near) = FlappyScenery.Build(world, camera);
        var (poles, candies) = FlappyCourseBuilder.Build(world, world.CreateObject("Bandere"));
        var (dog, picture, pose) = Dog(world);
        camera.GameObject.AddComponent<kameraPomeraj>().igrac = dog.Transform;

        var (hud, score) = FlappyHudBuilder.Build(world, camera);
        var best = HighScore.Flappy.Best(world);
        var (hint, hintCaption) = TapHintBuilder.Build(world, camera.GameObject, new Vector3(0.3f, 2.1f, -camera.Transform.Position.Z), best);
        var pause = PausePanelBuilder.Build(world, camera, hud);
        var over = GameOverPanelBuilder.Build(world, camera, GameFrameNames.FlappyBoard);

        var controller = world.CreateObject(FlappyNames.ControllerObject);
        var loader = controller.AddComponent<XMLMini>();
        loader.Normalan = Font.Bold;
        loader.thaiFont = Font.ThaiBold;
        loader.Tekstovi = new List<TextLabel> { over.LeaderboardCaption, over.RestartCaption, over.QuitCaption, pause.ResumeCaption, hintCaption };

        var game = controller.AddComponent<Kontrola>();
        game.Ptica = dog;
        game.MajmunSlika = picture;
        game.MajmunCol = dog.GetComponent<Collider>();
        game.Bandere = poles;
        game.Bombone = candies;
        game.Broj = score;
        game.ScoreText = over.ScoreText;
        game.HighScoreText = over.HighScoreText;
        game.HUD = hud;
        game.PauzaMeni = pause.Root;
        game.KrajEkran = over.Root;
        game.Objashnjenje = hint;
        game.Pozadina = far;
        game.Pozadina2 = near;
        game.KlikZvuk = GameSoundSource.Create(world, controller, "FlapSound", SoundNames.Flap);
        game.BonusZvuk = GameSoundSource.Create(world, controller, "PointSound", SoundNames.Score);
        game.GameOverZvuk = GameSoundSource.Create(world, controller, "CrashSound", SoundNames.Hit, CrashVolume);
        game.Feedback = FlappyEffectsBuilder.Build(world, camera, hud, dog.GetComponent<Rigidbody>()!, pose,
            score.GameObject.GetComponent<Engine.Animation.ClipPlayer>()!);
    }

    /// <summary>The dog: a frozen body until the first tap, its tilting picture, and the winged pup drawn in it.</summary>
    private static (GameObject Dog, GameObject Picture, FlyingPupPose Pose) Dog(World world)
    {
        var dog = world.CreateObject(FlappyNames.Dog);
        dog.Transform.Position = new Vector3(0, ViewCentreY, 0);
        var body = dog.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = DogMass;
        dog.AddComponent<SphereCollider>().Radius = DogRadius;
        var picture = world.CreateObject(FlappyNames.DogPicture, dog);
        picture.AddComponent<KriviSe>();
        var pose = FlyingPupBuilder.Build(world, picture, FlappyEffectsBuilder.PupScale, SortingLayers.Default, 10);
        pose.Body = body;
        return (dog, picture, pose);
    }
}
