using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Pet;
using Chatterpup.Platform;
using Chatterpup.Services;

namespace Chatterpup.Scenes;

/// <summary>
/// The objects that the loader scene makes and that then live for the whole process: the host bridge, the
/// game services, the remote configuration, the screenshot taker, the games' launch counter and the player of
/// sounds that outlive their scene (each keeps itself alive, and a second one made by re-entering the loader
/// removes itself). Starting in another scene (a developer option) makes them the same way first. The bridge
/// comes first: the game services talk to it as they start.
/// </summary>
public static class KeptAliveObjects
{
    public static void Create(World world)
    {
        world.CreateObject(PlatformNames.Bridge).AddComponent<Komunikacija>();
        world.CreateObject(PlatformNames.GameServices).AddComponent<GPlaySkripta>();
        world.CreateObject(ServiceNames.RemoteConfigObject).AddComponent<FirebaseSve>();
        world.CreateObject(PetNames.ScreenshotTaker).AddComponent<Slikanje>();
        world.CreateObject(GameFrameNames.AchCounterObject).AddComponent<AchCounter>();
        world.CreateObject(KitNames.KeptSoundPlayer).AddComponent<KeptSoundPlayer>();
    }
}
