namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// Which two palette colours a fade runs between. Each request moves both on: (0, 1) at the start, then
/// (1, 2) … (23, 24), then back to (0, 1), round the 25 colours.
/// </summary>
public static class ColourPairs
{
    public const int Colours = 25;

    public static (int From, int To) Next(int from, int to)
    {
        from++;
        if (from >= Colours - 1) from = 0;
        to++;
        if (to >= Colours) to = 1;
        return (from, to);
    }
}
