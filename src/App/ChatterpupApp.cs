using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Sounds;

namespace Chatterpup;

/// <summary>
/// The app's bootstrap, called once by the host before the first scene loads: the process state, the
/// synthesized sounds, the wardrobe's textures and the scene list. The host then loads scene 0 (or, with a developer option, any scene after
/// <see cref="CreateKeptAliveObjects"/>).
/// </summary>
public static class ChatterpupApp
{
    public static void Install(World world)
    {
        if (world.Services.Get<AppState>() == null) world.Services.Register(new AppState());
        if (world.Services.Get<SoundClips>() == null) world.Services.Register(new SoundClips(Task.Run(SoundCatalog.Build)));
        WardrobeTextures.Register(world.Resources);
        AppScenes.Register(world);
    }

    /// <summary>
    /// Makes the objects the loader scene would have left alive, for starting straight in another scene.
    /// Call after <see cref="Install"/> and before loading that scene.
    /// </summary>
    public static void CreateKeptAliveObjects(World world) => KeptAliveObjects.Create(world);
}
