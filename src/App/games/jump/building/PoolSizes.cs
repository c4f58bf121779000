namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// How many pieces each pool prepares. A piece comes back once it drops below the view, so a pool needs what
/// can be out between the bottom of the view and 20 units above it; the climb test logs the high-water marks
/// these leave room over.
/// </summary>
internal static class PoolSizes
{
    public const int Ordinary = 90, Fake = 30, Fake2 = 14, Switch = 16, UpDown = 30, LeftRight = 30, LeftRight2 = 14;
    public const int Special = 8, Chain = 4;
    public const int Springs = 14, Trampolines = 6, Propellers = 6, Rockets = 6, Doubles = 6, Shields = 10, Monsters = 12;
    public const int Magnets = 3, Megas = 3, Bones = 24;
}
