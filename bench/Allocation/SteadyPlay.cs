using System.Numerics;
using Chatterpup.Bench.Arcade;
using Chatterpup.Bench.Desktop;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Input;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Player;
using Chatterpup.Games.Puzzles.Mastermind;
using Chatterpup.Platform;

namespace Chatterpup.Bench.Allocation;

/// <summary>
/// The main scene and each game on main in play, each with the scripted player that keeps it going: worlds
/// at the moment play starts, for the allocation bench to settle and measure.
/// </summary>
internal static class SteadyPlay
{
    public static readonly SteadyScene[] Scenes =
    {
        // With a microphone it may use, as in the app: between reactions the dog listens.
        new("main scene (2), idle, listening", BenchWorld.MainScene.Create, 30),
        // Twenty-two foods, each with five paths to fall along: each pair binds its clip once.
        new("food drop (3)", FoodDropBench.InPlay, 180),
        new("watch-out (4)", WatchOutBench.InPlay, 30),
        // Hundreds of pooled platforms, pick-ups and monsters; the rarer kinds come out late.
        new("jump climb (6)", JumpClimb, 300),
        new("Code Breaker (7)", CodeBreaker, 30),
        new("tic-tac-toe (8)", TicTacToe, 30),
    };

    /// <summary>Past the first game's overlay, with a player that lifts the dog as from a spring whenever it falls low.</summary>
    private static World JumpClimb(ILog log) => Loaded(log, SceneList.Jump,
        w => w.Prefs.SetString(JumpNames.TutorialKey, JumpNames.FlagValue), w => w.CreateObject("BenchClimber").AddComponent<Climber>());

    /// <summary>
    /// Past the tutorial and the menu, a key every two seconds: seven rows of four colours handed in (the code
    /// stays unbroken), then a peg put in and taken out again and again, so the game never ends: playing again
    /// would load the scene anew.
    /// </summary>
    private static World CodeBreaker(ILog log) => Loaded(log, SceneList.Mastermind, w =>
    {
        w.Prefs.SetString(MastermindNames.TutorialSeenKey, MastermindNames.TutorialSeenValue);
        w.Prefs.SetString(MastermindNames.ExplainedKey, MastermindNames.TutorialSeenValue);
    }, w =>
    {
        Press(w, Key.Return);
        var rows = Enumerable.Range(0, 7).SelectMany(row => new[] { Key.Alpha1 + row % 6, Key.Alpha2, Key.Alpha3 + row % 4, Key.Alpha4, Key.Return });
        KeyPlayer.Add(w, 120, rows.ToArray(), Key.Alpha5, Key.Backspace);
    });

    /// <summary>Against the computer: the player tries the cells in a fixed order and plays again after each result.</summary>
    private static World TicTacToe(ILog log) => Loaded(log, SceneList.TicTacToe, _ => { }, w =>
        KeyPlayer.Add(w, 30, Array.Empty<Key>(), Key.Alpha5, Key.Alpha1, Key.Alpha9, Key.Alpha3, Key.Alpha7, Key.Alpha2, Key.Alpha8, Key.Alpha4, Key.Alpha6, Key.Return));

    private static World Loaded(ILog log, int scene, Action<World> before, Action<World> after)
    {
        var world = new World(log);
        world.Screen.SetSize(BenchWorld.Width, BenchWorld.Height);
        ChatterpupApp.Install(world);
        ChatterpupApp.CreateKeptAliveObjects(world);
        before(world);
        world.Scenes.LoadNow(scene);
        world.Step(BenchWorld.Frame);
        after(world);
        return world;
    }

    private static void Press(World world, Key key)
    {
        world.Input.FeedKeyDown(key);
        world.Step(BenchWorld.Frame);
        world.Input.FeedKeyUp(key);
        world.Step(BenchWorld.Frame);
    }

    /// <summary>Presses its first keys once, then the others round and round, each held for a frame.</summary>
    private sealed class KeyPlayer : Component
    {
        private int _framesApart, _frame, _next;
        private Key[] _first = Array.Empty<Key>(), _then = Array.Empty<Key>();

        public static void Add(World world, int framesApart, Key[] first, params Key[] then)
        {
            var player = world.CreateObject("BenchPlayer").AddComponent<KeyPlayer>();
            (player._framesApart, player._first, player._then) = (framesApart, first, then);
        }

        protected override void Update()
        {
            var key = _next < _first.Length ? _first[_next] : _then[(_next - _first.Length) % _then.Length];
            if (_frame % _framesApart == 0) Input.FeedKeyDown(key);
            else if (_frame % _framesApart == 1)
            {
                Input.FeedKeyUp(key);
                _next++;
            }
            _frame++;
        }
    }

    /// <summary>
    /// Keeps the dog climbing: falling below the middle of the view it is sent up again as a spring would, and
    /// it wears a shield, so the climb (and the laying, recycling and scrolling it drives) never ends.
    /// </summary>
    private sealed class Climber : Component
    {
        private const float Lift = 16f;
        private Pudla? _dog;

        protected override void Start() => _dog = World.Find(JumpNames.Player)?.GetComponent<Pudla>();

        protected override void FixedUpdate()
        {
            var camera = World.Cameras.Main;
            if (_dog == null || camera == null) return;
            _dog.PokupljenStit = true;
            var body = _dog.Body;
            if (body.Velocity.Y < 0 && _dog.Transform.Position.Y < camera.Transform.Position.Y) body.Velocity = body.Velocity with { Y = Lift };
        }
    }
}
