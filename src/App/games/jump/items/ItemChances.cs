using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Jump.Items;

/// <summary>
/// Which thing an ordinary platform gets, by its item code and its height: things are rarer the higher the
/// platform. Item numbers: 1 spring, 2 trampoline, 3 propeller, 5 rocket, 7 double points, 8 shield,
/// 9 monster; 0 (and 4, 6, any other) is nothing.
/// </summary>
public static class ItemChances
{
    public const int Nothing = 0, Spring = 1, Trampoline = 2, Propeller = 3, Rocket = 5, DoublePoints = 7, Shield = 8, Monster = 9;

    public const int RandomThing = 0, AlwaysSpring = -2, NoThing = -1, ExactFrom = 21;

    private static readonly (float Below, int N)[] RandomDraws =
        { (100, 200), (200, 250), (400, 300), (600, 450), (800, 600), (1000, 750), (1100, 850), (1300, 900), (1500, 1000) };
    private const int RandomDrawTop = 1300;

    private static readonly (float Below, int N)[] ExactDraws =
        { (100, 10), (200, 15), (400, 20), (600, 30), (800, 40), (1000, 50), (1100, 60) };
    private const int ExactDrawTop = 80;

    /// <summary>The item for code <paramref name="pomoc"/> on a platform at height <paramref name="y"/>.</summary>
    public static int ForCode(int pomoc, float y, RandomSource random) => pomoc switch
    {
        RandomThing => PostaviNesto(y, random),
        AlwaysSpring => Spring,
        NoThing => Nothing,
        >= ExactFrom => PostaviTacno(pomoc - ExactFrom, y, random),
        _ => PostaviTacno(random.Range(0, pomoc), y, random),
    };

    /// <summary>A random boost (never a shield or a monster), the rarer the higher.</summary>
    public static int PostaviNesto(float y, RandomSource random) => random.Range(0, Draw(RandomDraws, RandomDrawTop, y)) switch
    {
        < 30 => Nothing,
        <= 39 => Spring,
        <= 47 => Propeller,
        <= 51 => Trampoline,
        <= 57 => Rocket,
        <= 60 => DoublePoints,
        _ => Nothing,
    };

    /// <summary>Item <paramref name="broj"/> with its own chance at height <paramref name="y"/>.</summary>
    public static int PostaviTacno(int broj, float y, RandomSource random)
    {
        var r = random.Range(0, Draw(ExactDraws, ExactDrawTop, y));
        var placed = broj switch
        {
            Spring or Shield or Monster => r <= 24,
            Trampoline or Rocket => r <= 4,
            Propeller => r <= 2,
            DoublePoints => r <= 1,
            _ => false,
        };
        return placed ? broj : Nothing;
    }

    private static int Draw((float Below, int N)[] table, int top, float y)
    {
        foreach (var (below, n) in table)
            if (y < below) return n;
        return top;
    }
}
