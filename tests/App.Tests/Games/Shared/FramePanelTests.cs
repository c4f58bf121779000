using System.Numerics;
using Chatterpup.App.Tests.Locale;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.Games.Shared;

public sealed class FramePanelTests
{
    [Fact]
    public void A_new_best_is_cheered_and_a_lower_score_after_a_restart_is_not()
    {
        // The preferences start empty, so a score of 3 becomes both the score and the best.
        var game = new StandInRun().Play(3);
        Assert.Equal(("3", "3"), (game.Label("ScoreText"), game.Label("HighScoreText")));
        Assert.NotNull(game.World.Find("NewBest"));
        Assert.True(game.Host.Get(GameOverPanelBuilder.ObjectName).GetComponent<GameOverScores>()!.NewBestSound!.IsPlaying);
        Assert.False(game.HudShown);

        game.Host.Click(GameFrameNames.RestartButton);
        game.Host.Frame();
        game.Play(1);

        Assert.Equal(("1", "3"), (game.Label("ScoreText"), game.Label("HighScoreText")));
        // The second game scores 1 against a stored 3, so the best stays and no cheer may be left
        // over from the first game.
        Assert.Null(game.World.Find("NewBest"));
        // The first game and the restarted one each count as a launch.
        Assert.Equal(2, game.World.Prefs.GetInt(AchCounter.FlappyKey));
    }

    [Fact]
    public void The_screens_follow_a_moved_and_larger_camera_and_their_buttons_win_over_the_game_under_them()
    {
        var run = new AppRun();
        // Assigned inside the scene callback, because the panel needs the world and camera that
        // exist only there.
        GameOverPanel? over = null;
        run.Host.Scene(world =>
        {
            var camera = SceneCamera.Create(world, Color.FromHex("#000000"));
            // Size and position both differ from the plain camera, so a panel with fixed size or
            // place would miss the view.
            camera.OrthographicSize = 12f;
            camera.Transform.LocalPosition = new Vector3(3f, 40f, SceneCamera.Z);
            // Two rival buttons in the game's plane, one at the view's centre and one under
            // Restart. Offsets scale by 12/5 with the camera: -1.52 becomes about -3.65, which
            // puts the second at y = 36.35.
            foreach (var (name, y) in new[] { ("GameDugme", 0f), ("UnderRestart", -1.52f) })
            {
                var thing = world.CreateObject(name);
                thing.Transform.LocalPosition = new Vector3(3f, 40f + y * 12f / 5f, 0);
                Buttons.Make(thing, new Vector2(2f, 2f));
            }
            over = GameOverPanelBuilder.Build(world, camera, GameFrameNames.JumpBoard);
        }, index: 42);
        over!.Root.SetActive(true);
        run.Host.Run(0.5);

        Assert.Equal(GameFrameNames.RestartButton, NameAt(run, GameFrameNames.RestartButton));
        // The centre holds GameDugme but no panel button, so the veil itself has to take the
        // touch.
        Assert.Equal("Veil", HitTest.NameAt(run.World, run.Host.MainCamera, run.Host.ScreenOf(new Vector3(3f, 40f, 0)), AppComponentDistance));
        var restart = run.World.Find(GameFrameNames.RestartButton)!;
        // The button's world height grows with the view: 0.9 at a camera size of 5 becomes 2.16 at
        // 12.
        Assert.Equal(12f / 5f * 0.9f, restart.Transform.LossyScale.Y * restart.GetComponent<BoxCollider>()!.Size.Y, 3);
    }

    [Fact]
    public void A_body_falling_behind_an_open_game_over_screen_falls_as_if_it_were_not_there_and_the_buttons_still_answer()
    {
        // The two falls run in separate worlds that differ only in whether the screen is shown.
        var (free, _) = Fall(screenShown: false);
        var (behind, run) = Fall(screenShown: true);

        // Without this the comparison could pass for a ball that never got as low as the buttons.
        Assert.True(free.Y < -1.5f, "the body falls past the screen's buttons");
        // Compared without tolerance, so even a slight touch against a panel collider would show
        // up.
        Assert.Equal(free, behind);
        Assert.Equal(GameFrameNames.RestartButton, NameAt(run, GameFrameNames.RestartButton));
    }

    /// <summary>A ball dropped in the play plane, through the middle of the view, for a second; where it ends.</summary>
    private static (Vector3 End, AppRun Run) Fall(bool screenShown)
    {
        var run = new AppRun();
        // Filled in by the scene callback and read after the run, when the ball has come to its
        // end position.
        Rigidbody? ball = null;
        run.Host.Scene(world =>
        {
            var camera = SceneCamera.Create(world, Color.FromHex("#000000"));
            var over = GameOverPanelBuilder.Build(world, camera, GameFrameNames.SpikesBoard);
            over.Root.SetActive(screenShown);
            var falling = world.CreateObject("Ball");
            falling.Transform.Position = new Vector3(0.3f, 3f, 0);
            ball = falling.AddComponent<Rigidbody>();
            falling.AddComponent<SphereCollider>().Radius = 0.4f;
        }, index: 42);
        run.Host.Run(1.0);
        return (ball!.Transform.Position, run);
    }

    [Theory]
    [InlineData("Nemacki")]
    [InlineData("Tajlandski")]
    public void Every_caption_is_in_the_stored_language_and_bold(string language)
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetString(LocaleNames.LanguageKey, language);
        var game = new StandInRun(run: new AppRun(prefs));
        game.Pause();
        var table = LocaleTestKit.Real(TableKind.Interface, language);

        // Maps each label's object name to its entry in the interface table, so the expected text
        // comes from the same language table as the chosen language.
        var captions = new Dictionary<string, int>
        {
            ["Title"] = FrameTexts.Paused,
            [$"{GameFrameNames.ResumeButton}Caption"] = FrameTexts.Continue,
            [$"{GameFrameNames.RestartButton}Caption"] = FrameTexts.Restart,
            [$"{GameFrameNames.QuitButton}Caption"] = FrameTexts.GamesMenu,
        };
        foreach (var (name, entry) in captions)
        {
            var label = game.Host.Get(name).GetComponent<TextLabel>()!;
            Assert.Equal(table.Texts[entry], label.Text);
            // Thai has a bold font of its own; the German row covers the common one.
            Assert.Equal(language == Languages.Thai ? Font.ThaiBold : Font.Bold, label.Font);
        }
    }

    /// <summary>
    /// How far the hit test looks from the camera; both direct and NameAt lookups use it so that
    /// they see the same objects.
    /// </summary>
    private const float AppComponentDistance = 30f;
    private static string NameAt(AppRun run, string objectName)
        => HitTest.NameAt(run.World, run.Host.MainCamera, run.Host.ScreenOf(objectName), AppComponentDistance);
}
