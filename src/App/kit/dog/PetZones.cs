namespace Chatterpup.Kit.Dog;

/// <summary>Names of the objects whose colliders the dog's controller tells apart under the finger.</summary>
public static class PetZones
{
    public const string Belly = "Stomak";
    public const string LegsLeft = "NogeLevo";
    public const string LegsRight = "NogeDesno";
    public const string Tail = "Rep";
    public const string SlapLeft = "Levo";
    public const string SlapRight = "Desno";
    public const string SlapMiddle = "Sredina";
    public const string DragonPicture = "ZmajSlika";
    public const string CatPicture = "MackaSlika";

    public static IReadOnlyList<string> All { get; } =
        new[] { Belly, LegsLeft, LegsRight, Tail, SlapLeft, SlapRight, SlapMiddle, DragonPicture, CatPicture };
}
