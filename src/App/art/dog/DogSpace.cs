namespace Chatterpup.Art.Dog;

/// <summary>
/// The shared drawing space of the dog: art units (100 = 1 world unit), y down, the dog facing the viewer
/// with its centre line at <see cref="CentreX"/> and its paws on <see cref="FloorY"/>.
/// </summary>
internal static class DogSpace
{
    public const float CentreX = 300f;
    public const float FloorY = 600f;
}
