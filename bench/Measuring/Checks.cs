namespace Chatterpup.Bench.Measuring;

/// <summary>Checks a benchmark makes besides its figures; one that fails makes the whole run exit with 1.</summary>
public static class Checks
{
    public static bool Failed { get; private set; }

    public static void Fail(string what)
    {
        Failed = true;
        Console.WriteLine("  CHECK FAILED: " + what);
    }
}
