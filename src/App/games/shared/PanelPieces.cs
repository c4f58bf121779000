using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using SkiaSharp;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The pieces both game screens are made of. A screen hangs under the scene's camera on the z = 0 plane, so
/// it stays in view however the camera moves, and scales with the camera's size, so it looks the same in
/// every game. All of it draws on the text layer above the game's own drawings and texts. Its colliders are
/// deeper than a game's (which are 1 unit deep), so the hit test meets its buttons first, then the veil
/// that keeps taps from reaching the game underneath. They are triggers: the hit test meets them, but a
/// game's bodies, which share the screen's plane, move through them instead of being pushed out of it.
/// </summary>
internal sealed class PanelPieces
{
    private const float ButtonDepth = 2f, VeilDepth = 1.5f;

    /// <summary>The part of the view a portrait veil stops taps in: the whole 5.625 × 10 view.</summary>
    private static readonly Vector2 View = new(5.62f, 9.99f);

    private const int VeilOrder = 100, HeadOrder = 110, CardOrder = 130, OnCardOrder = 135, RibbonOrder = 140,
        ButtonOrder = 150, TagOrder = 160, TextOrder = 200, CoverOrder = 300;

    public const float TitleSize = 0.42f, CaptionSize = 0.32f;

    private readonly World _world;

    public PanelPieces(World world, Camera camera, string name, bool landscape)
    {
        _world = world;
        Root = world.CreateObject(name, camera.GameObject);
        var scale = camera.OrthographicSize / SceneCamera.HalfHeight;
        Root.Transform.LocalPosition = new Vector3(0, 0, -camera.Transform.Position.Z);
        Root.Transform.LocalScale = new Vector3(scale, scale, 1);
        Labels = Root.AddComponent<PanelLabels>();
        var veil = Sprite(Root, "Veil", FrameArt.Veil(landscape), Vector2.Zero, VeilOrder);
        Collide(veil, landscape ? new Vector2(View.Y, View.X) : View, VeilDepth);
        Body = SpriteObjects.Group(world, Root, "Body", Vector2.Zero);
        var pop = Body.AddComponent<ClipPlayer>();
        pop.UseUnscaledTime = true;
        pop.AddClip(FrameClips.CardPop);
        Body.AddComponent<PopOnShow>();
    }

    /// <summary>The screen's object; hidden once the builder is done, until the game shows it.</summary>
    public GameObject Root { get; }

    /// <summary>Everything but the veil: it springs up each time the screen shows.</summary>
    public GameObject Body { get; }

    public PanelLabels Labels { get; }

    public GameObject Card(Vector2 centre, Vector2 size)
        => Sprite(Body, "Card", ScreenArt.Card("Card", size.X, size.Y, Palette.Panel), centre, CardOrder);

    /// <summary>The dog's head peeking over the card's top edge at <paramref name="top"/>, its paws on the edge.</summary>
    public DogHeadRig PeekingDog(float top)
    {
        var head = DogHeadBuilder.BuildAlone(_world, Body, new Vector2(0, top + 0.28f), SortingLayers.TextMenu, HeadOrder);
        head.Head.LocalScale = new Vector3(0.42f, 0.42f, 1);
        Sprite(Body, "Paws", FrameArt.PeekPaws(1.15f), new Vector2(0, top - 0.02f), OnCardOrder);
        return head;
    }

    /// <summary>The title ribbon across the card; its text is interface entry <paramref name="entry"/> unless null.</summary>
    public TextLabel Title(string english, int? entry, float y, SKColor colour)
    {
        var ribbon = Sprite(Body, "Ribbon", FrameArt.Ribbon("Ribbon", 4.1f, 0.78f, colour), new Vector2(0, y), RibbonOrder);
        var title = Text(ribbon, "Title", english, Vector2.Zero, TitleSize, Kit.Labels.OnButton, 3.8f);
        title.OutlineColor = Kit.Labels.Ink;
        if (entry is { } e) Labels.Add(title, e);
        return title;
    }

    /// <summary>
    /// A pill button named <paramref name="name"/>, with an icon at its left end and its caption (interface
    /// entry <paramref name="entry"/>) beside it; it squashes when pressed, also while game time stands still.
    /// </summary>
    public TextLabel Button(string name, string english, int entry, Vector2 centre, Vector2 size, SKColor colour, ScreenArt.Icon icon)
    {
        var button = Sprite(Body, name, ScreenArt.Pill(name, size.X, size.Y, colour, icon), centre, ButtonOrder);
        Collide(button, size, ButtonDepth);
        var press = button.AddComponent<ClipPlayer>();
        press.UseUnscaledTime = true;
        press.AddClip(ButtonClips.Press);
        var iconRoom = size.Y * 0.8f;
        var caption = Text(button, $"{name}Caption", english, new Vector2(iconRoom * 0.3f, 0), CaptionSize * size.Y / 0.9f, Kit.Labels.OnButton, size.X - iconRoom - size.Y * 0.45f);
        caption.OutlineColor = Kit.Labels.Ink;
        Labels.Add(caption, entry);
        return caption;
    }

    public TextLabel Text(GameObject parent, string name, string text, Vector2 position, float size, Color colour, float maxWidth = 0f)
    {
        var label = Kit.Labels.Create(_world, parent, name, position, size, colour, maxWidth, Font.Bold, text);
        label.SortingOrder = TextOrder;
        return label;
    }

    public GameObject Sprite(GameObject parent, string name, Sprite sprite, Vector2 position, int order = OnCardOrder)
        => SpriteObjects.Create(_world, parent, name, sprite, position, order, SortingLayers.TextMenu);

    public GameObject Tag(GameObject parent, string name, Sprite sprite, Vector2 position)
        => Sprite(parent, name, sprite, position, TagOrder);

    /// <summary>A hidden cover over everything, the game's texts and the screen's own included.</summary>
    public GameObject Cover(Sprite sprite)
    {
        var cover = Sprite(Root, sprite.Name, sprite, Vector2.Zero, CoverOrder);
        cover.SetActive(false);
        return cover;
    }

    /// <summary>A sound source on the screen playing the sound named <paramref name="sound"/>.</summary>
    public AudioSource Sound(string name, string sound)
    {
        var source = _world.CreateObject(name, Root).AddComponent<AudioSource>();
        source.Clip = SoundClips.Of(_world).Named(sound);
        return source;
    }

    private static void Collide(GameObject obj, Vector2 size, float depth)
    {
        var box = Buttons.Make(obj, size).GetComponent<BoxCollider>()!;
        box.Size = new Vector3(size, depth);
        box.IsTrigger = true;
    }

    /// <summary>Hides the screen: the game shows it when the time comes.</summary>
    public void Finish() => Root.SetActive(false);
}
