using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Locale;
using Chatterpup.Sounds;
using static Chatterpup.Games.Arcade.Spikes.SpikesPalettes;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// Builds scene 5, the spikes game: the camera whose background fades through its palette, the box with its
/// walls and spike slots, the winged pup waiting in the middle, the big score and the hint, the candies and
/// the trail's puffs with their pools, the shared game-over screen, the label loader, and the dog's
/// controller wired to all of them.
/// </summary>
public static class SpikesScene
{
    /// <summary>The crash comes with the game-over screen's "new best!" jingle; a little softer, the two stay clean together.</summary>
    private const float CrashVolume = 0.7f;

    /// <summary>A hop at the wall sounds the knock and the wing beat together.</summary>
    private const float TogetherVolume = 0.7f;

    public static void Build(World world)
    {
        var camera = SceneCamera.Create(world, Background[StartColour]);
        var fade = camera.GameObject.AddComponent<menjanjePozadineKamere>();
        fade.boja = Background.ToList();
        fade.kamera = camera;
        SpriteObjects.Create(world, null, "Sare", SpikesArt.PawPattern(), System.Numerics.Vector2.Zero, 0, SortingLayers.Behind);

        var tint = new Material("Prepreke") { Color = Obstacles[StartColour] };
        var (box, left, right) = SpikesBoxBuilder.Build(world, tint);
        var obstacles = world.CreateObject(SpikesNames.Obstacles);
        var spikes = obstacles.AddComponent<PreprekeLevoDesno>();
        spikes.preprekeLevo = left;
        spikes.preprekeDesno = right;
        obstacles.AddComponent<menjanjePozadinePrepreka>().boja = Obstacles.ToList();

        var (display, score) = SpikesHudBuilder.Score(world);
        var best = HighScore.Spikes.Best(world);
        var (hint, tapCaption, spikesCaption) = SpikesHudBuilder.Hint(world, best);
        var (dog, anim, squash, pose) = SpikesDogBuilder.Build(world);
        var over = GameOverPanelBuilder.Build(world, camera, GameFrameNames.SpikesBoard);

        var loader = world.CreateObject("XMLSpikes").AddComponent<XMLSpikes>();
        loader.Normalan = Font.Bold;
        loader.thaiFont = Font.ThaiBold;
        loader.Tekstovi = new List<TextLabel> { over.LeaderboardCaption, over.RestartCaption, over.QuitCaption, spikesCaption, tapCaption };

        var player = dog.AddComponent<KontrolaRibe>();
        player.Prepreke = obstacles;
        player.glavnaKamera = camera;
        player.pomoc = SpikesPiecesBuilder.CandyPool(world);
        player.tekstposleSkupljenogNovcica = SpikesPiecesBuilder.TextPool(world);
        player.mehurici = SpikesPiecesBuilder.PuffPools(world);
        player.rep = pose.Tail;
        player.anim = anim;
        player.progres = display;
        player.ProgressTxt = score;
        player.Objashnjenje = hint;
        player.KrajEkran = over.Root;
        player.Score = over.ScoreText;
        player.HighScore = over.HighScoreText;
        player.ZidZvuk = GameSoundSource.Create(world, dog, "WallSound", SoundNames.WallBounce, TogetherVolume);
        player.TapZvuk = GameSoundSource.Create(world, dog, "HopSound", SoundNames.Flap, TogetherVolume);
        player.BombonicaZvuk = GameSoundSource.Create(world, dog, "CandySound", SoundNames.Coin);
        player.GameOverZvuk = GameSoundSource.Create(world, dog, "CrashSound", SoundNames.Hit, CrashVolume);

        var feedback = world.CreateObject("Efekti").AddComponent<SpikesFeedback>();
        feedback.Dog = dog.GetComponent<Rigidbody>();
        feedback.Pose = pose;
        feedback.Squash = squash;
        feedback.ScorePop = score.GameObject.GetComponent<Engine.Animation.ClipPlayer>();
        feedback.Banner = NewBestBannerBuilder.Build(world, display, new System.Numerics.Vector2(0, 1.75f), best);
        feedback.Shake = box.GetComponent<Engine.Animation.ClipPlayer>();
        feedback.Flash = FlashSheetBuilder.Build(world, camera);
        feedback.CrashStars = StarBurstBuilder.Build(world, "Zvezde", speed: 5f, size: 0.34f, SortingLayers.TextMenu, StarBurstBuilder.OverVeilOrder);
        player.Feedback = feedback;
    }
}
