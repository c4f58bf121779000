using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.Flappy;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Arcade.Flappy;

/// <summary>The flappy game entered as from the menu.</summary>
internal sealed class FlappyRun : ArcadeRun
{
    public FlappyRun(IPlayerPrefs? prefs = null, double frame = TestHost.DefaultFrame, AppRun? run = null)
        : base(SceneList.Flappy, prefs, frame, run)
    {
    }

    public Kontrola Game => Run.Object(FlappyNames.ControllerObject).GetComponent<Kontrola>()!;
    public Rigidbody Body => Run.Object(FlappyNames.Dog).GetComponent<Rigidbody>()!;
    public Vector3 Dog => Body.Transform.Position;

    /// <summary>A pixel of open sky, away from the HUD's pause button.</summary>
    public Vector2 Sky => new(Host.World.Screen.Width * 0.5f, Host.World.Screen.Height * 0.4f);

    /// <summary>A quick tap, pressed and released between two frames: the press acts in the first, the release reaches the second.</summary>
    public void Tap()
    {
        QuickTap(TestHost.DefaultFrame);
        Host.Frame();
    }

    /// <summary>The frame of a quick tap; its release is left for whatever frame comes next.</summary>
    public void QuickTap(double frame)
    {
        Host.Input.FeedPointerDown(Sky);
        Host.Input.FeedPointerUp(Sky);
        Host.Frame(frame);
    }

    public void PauseButton() => Host.Click(GameFrameNames.PauseButton);

    /// <summary>Puts the dog where a test wants it, moving as given (the body is let go if it was frozen).</summary>
    public void Place(Vector3 position, Vector3 velocity)
    {
        Body.IsKinematic = false;
        Body.Transform.Position = position;
        Body.Velocity = velocity;
    }

    /// <summary>The x of every pole, in row order.</summary>
    public float[] PoleXs() => Game.Bandere.Select(p => p.Transform.Position.X).ToArray();

    public int StoredBest => World.Prefs.GetInt(HighScore.Flappy.Key);
}
