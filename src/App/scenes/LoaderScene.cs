using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Locale;

namespace Chatterpup.Scenes;

/// <summary>
/// Scene 0: the app's name over the dog's face, and the loading part ("loaderGame": the bar, then the
/// Continue button) that start-up switches on with the Continue caption's localizer once the host has
/// handed over the language. Also a hidden OK notice that leads to the tutorial, and the objects that
/// live for the whole process.
/// </summary>
public static class LoaderScene
{
    public const string LoadingPart = "loaderGame";
    public const string CaptionLoader = "XmlMic";
    public const string CaptionLabel = "TextNext";
    public const string NoticeName = "MicEkran";

    private static readonly Vector2 ContinueSize = new(3.2f, 0.9f);

    public static void Build(World world)
    {
        KeptAliveObjects.Create(world);
        var camera = SceneCamera.Create(world, Color.FromHex("#FFE3B8"));
        var art = LoaderBuilder.Build(world, null);
        var title = Labels.Create(world, art.Root, "LoaderTitle", new Vector2(0, 3.55f), 0.78f, Color.FromHex("#8A4B22"), 5f, text: "Chatterpup");
        title.OutlineColor = Color.White;

        var loading = world.CreateObject(LoadingPart, art.Root);
        art.Loading.Transform.SetParent(loading.Transform, worldPositionStays: true);
        art.ContinueButton.Transform.SetParent(loading.Transform, worldPositionStays: true);
        Buttons.Make(art.ContinueButton, ContinueSize);
        art.ContinueButton.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        var caption = Labels.Create(world, art.ContinueButton, CaptionLabel, Vector2.Zero, 0.42f, Labels.OnButton, UiSprites.ContinueLabelWidth);
        var loader = loading.AddComponent<FakeLoader>();
        loader.HudCamera = camera;
        loader.buttonObject = art.ContinueButton;
        loader.chickensObjects = art.Loading;
        loader.loaderBar = art.BarFill.Transform;
        loading.SetActive(false);

        var captionLoader = world.CreateObject(CaptionLoader);
        var mic = captionLoader.AddComponent<XMLMic>();
        mic.Normalan = Font.Bold;
        mic.thaiFont = Font.ThaiBold;
        mic.TextNext = caption;
        captionLoader.SetActive(false);

        var start = world.CreateObject(FrameNames.LoaderStart).AddComponent<PrvoSve>();
        start.XmlMic = captionLoader;
        start.loaderGame = loading;

        Notice(world);
    }

    /// <summary>A card with one OK button; nothing in the app shows it, but the scene keeps it ready.</summary>
    private static void Notice(World world)
    {
        var notice = world.CreateObject(NoticeName);
        SpriteObjects.Create(world, notice, "Card", ScreenArt.Card("Card", 4.6f, 3.2f, Palette.Panel), Vector2.Zero, 0, SortingLayers.Front);
        var ok = SpriteObjects.Create(world, notice, FrameNames.OkButton, ScreenArt.Pill(FrameNames.OkButton, 2.4f, 0.8f, Palette.Leaf),
            new Vector2(0, -0.6f), 2, SortingLayers.Front);
        Buttons.Make(ok, new Vector2(2.4f, 0.8f));
        Labels.Create(world, ok, "Caption", Vector2.Zero, 0.4f, Labels.OnButton, text: "OK");
        notice.AddComponent<MicEkran>();
        notice.SetActive(false);
    }
}
