namespace Chatterpup.Kit;

/// <summary>
/// The kit's wire names beyond the dog's own (<c>PetZones</c>, <c>DogTriggers</c>, <c>SquashClips</c>): the
/// scenes' camera, what the camera fix stores and the kept-alive sound player.
/// </summary>
public static class KitNames
{
    public const string MainCamera = "Main Camera";

    /// <summary>The kept-alive object of the sounds that must outlive their scene (<see cref="KeptSoundPlayer"/>).</summary>
    public const string KeptSoundPlayer = "KeptSoundPlayer";

    /// <summary>Set while the camera fix has moved the picture into a band, so the next run starts from it.</summary>
    public const string CameraMovedKey = "pomerioKameru";
}
