using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Pet;
using Chatterpup.Platform;

namespace Chatterpup.Scenes;

/// <summary>
/// The objects that the loader scene makes and that then live for the whole process: the host bridge and
/// the screenshot taker (each keeps itself alive, and a second one made by re-entering the loader removes
/// itself). Starting in another scene (a developer option) makes them the same way first.
/// </summary>
public static class KeptAliveObjects
{
    public static void Create(World world)
    {
        world.CreateObject(PlatformNames.Bridge).AddComponent<Komunikacija>();
        world.CreateObject(PetNames.ScreenshotTaker).AddComponent<Slikanje>();
    }
}
