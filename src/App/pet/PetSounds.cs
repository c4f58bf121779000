/*
 * Gives names to sound bank numbers, a numbering separate from `PetReactions` though both are
 * plain ints: a sideways swipe is sound 9 but reaction 20.
 */
namespace Chatterpup.Pet;

/// <summary>The numbers of the main scene's sound bank that the dog plays.</summary>
public static class PetSounds
{
    public const int FallAsleep = 1;
    public const int SlapMiddle = 2;
    public const int Milk = 3;
    public const int Trumpet = 4;
    public const int Legs = 6;
    public const int Scratch = 7;
    public const int Wink = 8;
    public const int SwipeSide = 9;
    public const int Tail = 10;
    /// <summary>
    /// Equal to `Tail`, so replacing bank sound 10 changes both.
    /// </summary>
    public const int SwipeUp = 10;
    public const int SlapFromLeft = 11;
    public const int SlapFromRight = 12;
    /// <summary>
    /// Shared by downward and upward swipes; only the scaling clip differs.
    /// </summary>
    public const int SquashVertical = 13;
    public const int SquashSide = 14;
    public const int BellyFirst = 15;
    public const int BellySecond = 17;
    public const int Applause = 19;
    public const int Hiccup = 22;
    public const int DragonPicture = 23;
    public const int CatPicture = 24;
}
