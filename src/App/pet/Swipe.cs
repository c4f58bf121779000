namespace Chatterpup.Pet;

/// <summary>Which way a finger was flicked across the screen.</summary>
public enum Swipe
{
    None,
    Left,
    Right,
    Down,
    Up,
}
