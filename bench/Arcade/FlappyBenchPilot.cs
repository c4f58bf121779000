using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Games.Arcade.Flappy;
using Chatterpup.Platform;

namespace Chatterpup.Bench.Arcade;

/// <summary>
/// Plays the flappy game for a bench, through the input like a person: it taps when the falling dog sinks
/// below the middle of the next gap; a second after a crash it starts again.
/// It lives across scene loads, so one pilot plays game after game, and allocates nothing while it plays.
/// </summary>
internal sealed class FlappyBenchPilot : Component
{
    private const float Below = 0.45f, RestartAfter = 1f;
    private const int TapFrames = 2;

    private Scene? _scene;
    private Kontrola? _game;
    private Rigidbody? _dog;
    private float _overFor;
    private int _framesSinceTap;

    public int Games { get; private set; }
    public int BestScore { get; private set; }
    public int Recycled { get; private set; }

    /// <summary>The points of the game in play.</summary>
    public int Score => _game?.Predjeni ?? 0;

    protected override void Update()
    {
        _framesSinceTap++;
        if (World.Scenes.Current != _scene) Meet();
        if (_game == null || _dog == null) return;
        if (_game.Kraj) Restart(_game);
        else if (!_game.PoceoIgru || Sinks(_game, _dog)) Tap();
    }

    private void Meet()
    {
        _scene = World.Scenes.Current;
        _game = World.Find(FlappyNames.ControllerObject)?.GetComponent<Kontrola>();
        _dog = _game?.Ptica?.GetComponent<Rigidbody>();
    }

    private void Restart(Kontrola game)
    {
        _overFor += Time.DeltaTime;
        if (_overFor < RestartAfter) return;
        _overFor = 0;
        Games++;
        BestScore = Math.Max(BestScore, game.Predjeni);
        Recycled += Math.Max(0, game.Predjeni - FlappyRules.PointsBeforeRecycling);
        World.Scenes.LoadScene(SceneList.Flappy);
    }

    private static bool Sinks(Kontrola game, Rigidbody dog)
    {
        var at = dog.Transform.Position;
        var gap = new Vector3(float.MaxValue, 0, 0);
        foreach (var pole in game.Bandere)
        {
            var p = pole.Transform.Position;
            if (p.X + 0.7f > at.X && p.X < gap.X) gap = p;
        }
        return at.Y < gap.Y - Below && dog.Velocity.Y < 1f;
    }

    /// <summary>A tap takes two frames to arrive (press, then release); another fed sooner would only queue up behind it.</summary>
    private void Tap()
    {
        if (_framesSinceTap < TapFrames) return;
        _framesSinceTap = 0;
        var sky = new Vector2(World.Screen.Width / 2f, World.Screen.Height * 0.4f);
        Input.FeedPointerDown(sky);
        Input.FeedPointerUp(sky);
    }
}
