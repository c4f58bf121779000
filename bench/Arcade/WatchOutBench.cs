using System.Globalization;
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Games.Arcade.WatchOut;
using Chatterpup.Platform;

namespace Chatterpup.Bench.Arcade;

/// <summary>
/// The watch-out game played for ten minutes by a scripted player that times each jump at the big figure;
/// it has no pools (two balls, four figures and one effect, all made with the scene).
/// </summary>
internal static class WatchOutBench
{
    private static readonly Vector2 LeftHalf = new(135, 250), RightHalf = new(405, 250);

    public static void Run()
    {
        Console.WriteLine("arcade watch-out (scene 4):");
        var world = InPlay(new MemoryLog());
        var game = world.Find(WatchOutNames.Controller)!.GetComponent<KontrolaWatchOut>()!;
        var warm = ArcadeBench.AllocatedPerFrame(world, ArcadeBench.SoakFrames / 2);
        var steady = ArcadeBench.AllocatedPerFrame(world, ArcadeBench.SoakFrames / 2);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  10 min of play: {(game.Kraj ? "hit" : "still playing")} at {game.broj} points, speed {game.Brzina:0.0000}; no pools"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  managed allocation per frame: first 5 min {warm:0.0} bytes, last 5 min {steady:0.0##} bytes — goal 0: {ArcadeBench.AllocationVerdict(steady)}"));
        ArcadeBench.Gpu("watch-out in play", log =>
        {
            var w = InPlay(log);
            ArcadeBench.Steps(w, 20);
            return w;
        });
    }

    internal static World InPlay(ILog log)
    {
        var world = ArcadeBench.Load(log, SceneList.WatchOut);
        for (var i = 0; i < 4 && world.Find(WatchOutNames.Controller) == null; i++) ArcadeBench.Tap(world, LeftHalf);
        world.CreateObject("BenchPlayer").AddComponent<Jumper>();
        return world;
    }

    /// <summary>Taps the big figure's half once the ball rolling at it is a quarter of a second from its body.</summary>
    private sealed class Jumper : Component
    {
        private const float Reach = 0.4f + WatchOutMoverBuilder.TriggerRadius;
        private KontrolaWatchOut? _game;
        private bool _lifting;

        protected override void Start() => _game = World.Find(WatchOutNames.Controller)?.GetComponent<KontrolaWatchOut>();

        protected override void Update()
        {
            if (_lifting)
            {
                Input.FeedPointerUp(LeftHalf);
                _lifting = false;
                return;
            }
            if (_game is not { Kraj: false } game) return;
            var (figure, ball, half, jumped) = game.LevoVeliki
                ? (game.Delovi[0], game.Desno!, LeftHalf, game.BrojKlikaLevo)
                : (game.Delovi[2], game.Levo!, RightHalf, game.BrojKlikaDesno);
            var gap = MathF.Abs(ball.Position.X - figure.Transform.Position.X) - Reach;
            if (jumped > 0 || gap <= 0 || gap > 0.25f * game.Brzina * WatchOutRules.UnitsPerSpeed) return;
            Input.FeedPointerDown(half);
            _lifting = true;
        }
    }
}
