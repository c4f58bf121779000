using System.Globalization;
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Games.Arcade.Food;
using Chatterpup.Platform;

namespace Chatterpup.Bench.Arcade;

/// <summary>
/// The food drop game at its hardest for the pools: the dog stays out of the way and the misses are
/// forgiven, so every food falls its whole path and the game runs on for ten minutes, past the 200 s after
/// which food comes every 0.35 s.
/// </summary>
internal static class FoodDropBench
{
    public static void Run()
    {
        Console.WriteLine("arcade food drop (scene 3):");
        var world = InPlay(new MemoryLog());
        var controller = world.Find(FoodNames.Controller)!.GetComponent<KontrolaVocke>()!;
        var goodWaiting = controller.OkVockeHolder!;
        var spoiledWaiting = controller.PokvareneVockeHolder!;
        int goodHigh = 0, spoiledHigh = 0, goodLow = int.MaxValue, spoiledLow = int.MaxValue;
        void Watch(World _)
        {
            goodHigh = Math.Max(goodHigh, controller.OkVockeHolder2!.ChildCount);
            spoiledHigh = Math.Max(spoiledHigh, controller.PokvareneVockeHolder2!.ChildCount);
            goodLow = Math.Min(goodLow, goodWaiting.ChildCount);
            spoiledLow = Math.Min(spoiledLow, spoiledWaiting.ChildCount);
        }
        var warm = ArcadeBench.AllocatedPerFrame(world, ArcadeBench.SoakFrames / 2, Watch);
        var steady = ArcadeBench.AllocatedPerFrame(world, ArcadeBench.SoakFrames / 2, Watch);
        var total = goodWaiting.ChildCount + controller.OkVockeHolder2!.ChildCount;
        var spoiledTotal = spoiledWaiting.ChildCount + controller.PokvareneVockeHolder2!.ChildCount;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  10 min of play: good food falling at most {goodHigh} of {total} (fewest waiting {goodLow}), " +
            $"spoiled at most {spoiledHigh} of {spoiledTotal} (fewest waiting {spoiledLow}); throws skipped for an empty pool: {controller.SkippedThrows}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  managed allocation per frame: first 5 min {warm:0.0} bytes, last 5 min (steady, 0.35 s throws) {steady:0.0##} bytes — goal 0: {ArcadeBench.AllocationVerdict(steady)}"));
        ArcadeBench.Gpu("food drop in play", log =>
        {
            var w = InPlay(log);
            ArcadeBench.Steps(w, 210);
            return w;
        });
    }

    /// <summary>The game after its countdown, with the misses forgiver on.</summary>
    internal static World InPlay(ILog log)
    {
        var world = ArcadeBench.Load(log, SceneList.FoodDrop);
        ArcadeBench.Tap(world, new Vector2(270, 480));
        ArcadeBench.Steps(world, 3.2);
        world.CreateObject("BenchKeeper").AddComponent<MissForgiver>();
        return world;
    }

    /// <summary>Keeps the dog off stage and the miss count at zero, so food only falls and the game never ends.</summary>
    private sealed class MissForgiver : Component
    {
        private Transform? _dog;
        private ImpactVocke? _ground;

        protected override void Start()
        {
            _dog = World.Find(FoodDogBuilder.ObjectName)?.Transform;
            _ground = World.Find(FoodNames.Ground)?.GetComponent<ImpactVocke>();
        }

        protected override void Update()
        {
            if (_dog != null) _dog.Position = _dog.Position with { X = 50 };
            if (_ground != null) _ground.PromasheneVocke = 0;
        }
    }
}
