using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.WatchOut;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Arcade.WatchOut;

/// <summary>The watch-out game entered as from the menu.</summary>
internal sealed class WatchOutRun : ArcadeRun
{
    /// <summary>Screen rows of the floor fronts, where a person taps; x of each half's middle.</summary>
    public static readonly Vector2 LeftHalf = new(135, 250), RightHalf = new(405, 250);

    public WatchOutRun(IPlayerPrefs? prefs = null, double frame = TestHost.DefaultFrame, AppRun? run = null)
        : base(SceneList.WatchOut, prefs, frame, run)
    {
        Game = Run.Object(WatchOutNames.Controller).GetComponent<KontrolaWatchOut>()!;
        Steps = Run.Object(WatchOutNames.Instructions).GetComponent<ObjasnjenjeWatch>()!;
    }

    public KontrolaWatchOut Game { get; }
    public ObjasnjenjeWatch Steps { get; }

    public bool Playing => Game.GameObject.ActiveSelf;
    public int Stored => World.Prefs.GetInt(HighScore.WatchOut.Key, -1);

    /// <summary>Taps through the instructions until the game is on.</summary>
    public WatchOutRun Begin()
    {
        for (var i = 0; i < 4 && !Playing; i++) Host.Click(LeftHalf);
        Step(2 * Frame);
        return this;
    }

    public void Step(double seconds)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / Frame));
        for (var i = 0; i < frames; i++) Host.Frame(Frame);
    }

    /// <summary>A quick tap on a half of the screen: pressed and released between two frames, which the engine tells in two.</summary>
    public void Tap(Vector2 half)
    {
        Host.Input.FeedPointerDown(half);
        Host.Input.FeedPointerUp(half);
        Host.Frame(Frame);
        Host.Frame(Frame);
    }

    public GameObject Figure(int index) => Game.Delovi[index];

    /// <summary>The big figure of this pass and the ball rolling at it.</summary>
    public (GameObject Figure, Transform Ball, Vector2 Half) Danger => Game.LevoVeliki
        ? (Figure(0), Game.Desno!, LeftHalf)
        : (Figure(2), Game.Levo!, RightHalf);

    /// <summary>Units per second the balls roll at now.</summary>
    public float BallSpeed => Game.Brzina * WatchOutRules.UnitsPerSpeed;

    /// <summary>How far the ball rolling at the big figure still is from touching its body.</summary>
    public float Gap => MathF.Abs(Danger.Ball.Position.X - Danger.Figure.Transform.Position.X) - Reach;

    /// <summary>Centre distance at which the ball's trigger meets a big figure's body.</summary>
    public const float Reach = 0.4f + WatchOutMoverBuilder.TriggerRadius;
}
