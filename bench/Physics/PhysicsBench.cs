/*
 * Measures frame cost in a world that has been run long enough to settle. Run asks for three
 * cases: updaters alone, updaters with bodies, and the same full world with just its physics step
 * timed. Runs repeats a case, and each repeat goes through Measure, which builds its own world, so
 * no state carries over between repeats. Report then reduces the per-frame times and the
 * allocation of each repeat to printed figures.
 */
using System.Diagnostics;
using System.Numerics;
using Chatterpup.Bench.Measuring;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;

namespace Chatterpup.Bench.Physics;

/// <summary>
/// Frame time of 2,000 objects with an Update each plus 200 bodies (spheres and boxes, some triggers) falling
/// into a walled pit and settling into a pile, stepped at 60 frames per second; and the physics step alone.
/// </summary>
public static class PhysicsBench
{
    private const int Updaters = 2000;
    private const int Bodies = 200;
    private const double Frame = 1.0 / 60.0;
    // 100 s of play: the pile has settled, contact lists have reached their size and the JIT its final tier.
    private const int WarmUpFrames = 6000;
    private const int MeasuredFrames = 1000;

    public static void Run()
    {
        Console.WriteLine("physics:");
        Report("2,000 Update components, frame", Runs(() => Measure(bodies: 0, stepOnly: false)));
        Report("2,000 Update components + 200 bodies, frame", Runs(() => Measure(Bodies, stepOnly: false)));
        Report("the physics step alone, 200 bodies", Runs(() => Measure(Bodies, stepOnly: true)));
    }

    /// <summary>
    /// Materialized because Report goes through the result three times; a lazy sequence would build
    /// and measure the worlds again for each figure.
    /// </summary>
    private static (double[] FrameMs, double BytesPerFrame)[] Runs(Func<(double[], double)> run)
        => Enumerable.Range(0, Figure.MinRuns).Select(_ => run()).ToArray();

    private static World BuildWorld(int bodies)
    {
        var world = new World();
        world.Scenes.Register(0, "bench", w =>
        {
            for (var i = 0; i < Updaters; i++) w.CreateObject("Updater" + i).AddComponent<Spinner>();
            BuildPit(w);
            for (var i = 0; i < bodies; i++) AddBody(w, i);
        });
        world.Scenes.LoadNow(0);
        return world;
    }

    /// <summary>
    /// With each box centred on its position, the floor's top lies at y = 0 and the inner faces at
    /// x = ±10 and z = ±2, with walls up to y = 20. The starting grid in AddBody has to stay inside
    /// these bounds.
    /// </summary>
    private static void BuildPit(World world)
    {
        Wall(world, "Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 4));
        Wall(world, "Left", new Vector3(-10.5f, 10, 0), new Vector3(1, 20, 4));
        Wall(world, "Right", new Vector3(10.5f, 10, 0), new Vector3(1, 20, 4));
        Wall(world, "Back", new Vector3(0, 10, -2.5f), new Vector3(22, 20, 1));
        Wall(world, "Front", new Vector3(0, 10, 2.5f), new Vector3(22, 20, 1));
    }

    private static void Wall(World world, string name, Vector3 position, Vector3 size)
    {
        var wall = world.CreateObject(name);
        wall.Transform.Position = position;
        wall.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>Bodies start on a grid with varied sideways speeds; every tenth one also carries a child trigger.</summary>
    private static void AddBody(World world, int i)
    {
        var obj = world.CreateObject("Body" + i);
        // Nineteen columns, x from -9 to 9; i / 19 is integer division and gives the row, 1.5
        // apart. Body 40 is in column 2, row 2 and the middle depth: (-7, 5, 0). The last body,
        // 199, is in row 10 at y = 17, still below the top of the walls.
        obj.Transform.Position = new Vector3(-9 + i % 19, 2 + i / 19 * 1.5f, (i % 3 - 1) * 0.8f);
        var body = obj.AddComponent<Rigidbody>();
        // The remainder runs from 0 to 10, so the speed lies between -3.5 and 3.5 and is the same
        // on every run. Body 40: 1480 % 11 = 6, giving 0.7.
        body.Velocity = new Vector3((i * 37 % 11 - 5) * 0.7f, 0, 0);
        Collider collider = i % 2 == 0 ? obj.AddComponent<SphereCollider>() : obj.AddComponent<BoxCollider>();
        collider.Bounciness = 0.3f;
        if (i % 10 != 0) return;
        var sensor = world.CreateObject("Sensor" + i, obj).AddComponent<SphereCollider>();
        sensor.Radius = 1.5f;
        sensor.IsTrigger = true;
    }

    private static (double[] FrameMs, double BytesPerFrame) Measure(int bodies, bool stepOnly)
    {
        var world = BuildWorld(bodies);
        for (var i = 0; i < WarmUpFrames; i++) world.Step(Frame);
        var ms = new double[MeasuredFrames];
        // Read after the sample array is created, so that array is not counted. The counter covers
        // this thread only.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            // The warm-up above uses full frames in both modes, so the physics step alone is timed
            // on the same settled pile as the whole frame.
            if (stepOnly) world.Physics.FixedStep();
            else world.Step(Frame);
            ms[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return (ms, (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)MeasuredFrames);
    }

    /// <summary>
    /// Each repeat is first reduced to one number, and Figure then takes the median of those. For
    /// 1,000 frames the p99 is the 990th smallest time.
    /// </summary>
    private static void Report(string name, (double[] FrameMs, double BytesPerFrame)[] runs)
    {
        new Figure($"{name}, mean", runs.Select(r => r.FrameMs.Average()), "ms").Print();
        new Figure($"{name}, p99", runs.Select(r => Repeat.Percentile(r.FrameMs, 99)), "ms").Print();
        new Figure($"{name}, allocated", runs.Select(r => r.BytesPerFrame), "bytes").Print();
    }

    /// <summary>A typical small per-frame behaviour.</summary>
    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalEulerAngles += new Vector3(0, 0, 90 * Time.DeltaTime);
    }
}
