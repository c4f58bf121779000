using Chatterpup.Bench.Physics;

namespace Chatterpup.Bench;

public static class Program
{
    /// <summary>Runs the benchmark named by the first argument.</summary>
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "physics":
                PhysicsBench.Run();
                return 0;
            default:
                Console.WriteLine("usage: bench physics");
                return 2;
        }
    }
}
