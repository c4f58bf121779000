namespace Chatterpup.Engine.Core;

/// <summary>
/// One box for each of the small whole numbers that messages carry most (sound numbers, indexes, scores), made
/// once and shared: boxes never change, so a message with such a number allocates nothing.
/// </summary>
internal static class BoxedInts
{
    private const int Lowest = -128, Highest = 1023;
    private static readonly object[] Boxes = Enumerable.Range(Lowest, Highest - Lowest + 1).Select(static i => (object)i).ToArray();

    public static object Of(int value) => value is >= Lowest and <= Highest ? Boxes[value - Lowest] : value;
}
