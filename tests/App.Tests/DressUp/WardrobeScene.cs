using System.Numerics;
using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Room;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>
/// A main screen in small: the camera, the room, the dog, a standard part with the wardrobe button, the sound
/// bank and the wardrobe screen, built the way the main scene builds them.
/// </summary>
internal sealed class WardrobeScene
{
    private WardrobeScene(TestHost host) => Host = host;

    public TestHost Host { get; }
    public World World => Host.World;
    public DressUpScreen Screen { get; private set; } = null!;
    public DressUpKontrola Control => Screen.Controller;
    public GameObject Standard { get; private set; } = null!;
    public GameObject MainScreen { get; private set; } = null!;
    public SoundBank Sounds { get; private set; } = null!;
    public DogRig Dog { get; private set; } = null!;
    public RoomRig Room { get; private set; } = null!;
    public Material Suit => Screen.Outfit.Materials.Odelo;
    public Material Wall => Screen.Outfit.Materials.Pozadina;

    /// <param name="stored">stored settings written before the scene is built</param>
    /// <param name="textures">whether the wardrobe's textures are registered (start-up does it)</param>
    public static WardrobeScene Build(Action<WardrobeScene>? stored = null, bool textures = true)
    {
        var scene = new WardrobeScene(new TestHost());
        if (textures) WardrobeTextures.Register(scene.World.Resources);
        stored?.Invoke(scene);
        scene.Host.Scene(scene.Create);
        return scene;
    }

    /// <summary>What the main screen's wardrobe button does.</summary>
    public WardrobeScene Open()
    {
        Standard.SetActive(false);
        Screen.Root.SetActive(true);
        Host.Frame();
        return this;
    }

    public void Tap(string button) => Host.Click(button);

    public int ShownHat => ShownIndex(Screen.Outfit.Headwear.Hats);
    public int ShownGlasses => ShownIndex(Screen.Outfit.Headwear.Glasses);

    /// <summary>The texture the stored-outfit path names, as the resource store answers it.</summary>
    public Texture? Texture(string path) => World.Resources.LoadTexture(path);

    public bool IsActive(string name) => World.Find(name) != null;

    private static int ShownIndex(IReadOnlyList<GameObject> items)
    {
        var shown = items.Select((item, i) => (item, i)).Where(x => x.item.ActiveSelf).Select(x => x.i).ToList();
        Assert.True(shown.Count <= 1, $"more than one item is shown: {string.Join(", ", shown)}");
        return shown.Count == 0 ? OutfitCatalog.None : shown[0];
    }

    private void Create(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        var hud = camera.AddComponent<Camera>();
        Sounds = world.CreateObject(PlatformNames.SoundBank).AddComponent<SoundBank>();
        MainScreen = world.CreateObject("MainScreen");
        Room = RoomBuilder.Build(world, MainScreen);
        Dog = DogPuppet.Build(world, MainScreen);
        Standard = world.CreateObject("2Standardni", MainScreen);
        var dressUp = world.CreateObject("DugmeDressUp", Standard);
        Screen = DressUpScreenBuilder.Build(world, MainScreen, Dog, Room, Standard, dressUp, hud);
    }
}
