namespace Chatterpup.DressUp;

/// <summary>
/// How a category's number moves one step. Numbers in range move as the wardrobe's cycles say; a number out
/// of range (a bad stored value) lands at the cycle's start going forward and at its end going back.
/// </summary>
public static class OutfitSteps
{
    /// <summary>Hats and glasses: none, 0, 1, …, count − 1, none.</summary>
    public static int WithNone(int number, int count, int direction)
    {
        var next = number + Math.Sign(direction);
        if (next >= OutfitCatalog.None && next < count) return next;
        return direction > 0 ? OutfitCatalog.None : count - 1;
    }

    /// <summary>Suits and backgrounds: 0, 1, …, count − 1, 0.</summary>
    public static int Wrapped(int number, int count, int direction)
    {
        var next = number + Math.Sign(direction);
        if (next >= 0 && next < count) return next;
        return direction > 0 ? 0 : count - 1;
    }
}
