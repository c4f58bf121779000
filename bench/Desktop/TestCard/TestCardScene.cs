/*
 * Assembles the test card as world objects and wires them to the two components that bring it to
 * life. Register stores a builder under a scene index, and Build runs when that scene is loaded,
 * creating the camera, pictures, labels, wave and sparks first. The controller object comes last
 * because MicrophoneMeter and CardReactions are given references to those parts. The Sprite and
 * Label helpers place each part and set its sorting layer.
 */
using System.Numerics;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Bench.Desktop.TestCard;

/// <summary>
/// The first scene the desktop shell shows until the app's scenes arrive: the dog's face, every language's
/// name in its own script, a microphone meter, and a ring and a chime where the pointer presses.
/// </summary>
public static class TestCardScene
{
    public const string Name = "testcard";

    private static readonly Color Background = Color.FromHex("#FBE7D3");
    private static readonly Color Ink = Color.FromHex("#2E1E14");
    private static readonly Color Brown = Color.FromHex("#6B3F1F");

    public static void Register(World world, int index)
    {
        // The chime is synthesized here, once, and captured by the builder, so loading the scene
        // again reuses the clip.
        var chime = Chime.CreateClip();
        world.Scenes.Register(index, Name, w => Build(w, chime));
    }

    public static void Build(World world, AudioClip chime)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().BackgroundColor = Background;

        // Shares its centre height, −1.45, with the language names and lies on the back layer to
        // serve as their backdrop; their MaxWidth of 4.9 keeps them inside its 5.3.
        Sprite(world, "Card", CardShapes.Card("card", 5.3f, 2.35f), new Vector3(0, -1.45f, 0), SortingLayers.Back);
        var face = Sprite(world, "DogFace", DogFaceDrawing.Create(), new Vector3(0, 1.6f, 0), SortingLayers.Default);

        Label(world, "Title", "Chatterpup", Font.Bold, 0.72f, new Vector3(0, 4.3f, 0), Brown, Color.White);
        Label(world, "Subtitle", "desktop test card", Font.Normal, 0.3f, new Vector3(0, 3.72f, 0), Ink);
        // Four to a row sets the 19 names in five rows, the last with three.
        var languages = Label(world, "Languages", LanguageNames.Block(4), Font.Normal, 0.34f, new Vector3(0, -1.45f, 0), Ink);
        languages.MaxWidth = 4.9f;

        // Starts empty; the meter writes the device name or "No microphone" into it.
        var caption = Label(world, "MicCaption", "", Font.Normal, 0.26f, new Vector3(0, -3.62f, 0), Ink);
        caption.MaxWidth = 5.2f;
        // Bars have their pivot at the left middle, so x −2.3 with a width of 4.6 centres the
        // track on the card.
        var track = Sprite(world, "MeterTrack", CardShapes.Bar("track", 4.6f, 0.28f), new Vector3(-2.3f, -4.08f, 0), SortingLayers.Default);
        track.Color = Color.FromHex("#E3CDB8");
        // Drawn one unit wide because the meter scales it by share × FillWidth. It starts at the
        // track's left end and grows rightwards, on a layer of its own.
        var fill = Sprite(world, "MeterFill", CardShapes.Bar("fill", 1f, 0.28f), new Vector3(-2.3f, -4.08f, 0), SortingLayers.Front);
        var wave = world.CreateObject("Wave").AddComponent<LineRenderer>();
        // The meter writes points around zero, x −2.3 to 2.3, so they must be relative to this
        // object for the position below to move the wave into place.
        wave.UseWorldSpace = false;
        wave.Width = 0.035f;
        wave.Color = Brown;
        wave.SortingLayerName = SortingLayers.Front;
        wave.Transform.Position = new Vector3(0, -3.05f, 0);

        var keys = Label(world, "KeyLabel", "tap · ← → tilt · K shake · F11 fullscreen", Font.Normal, 0.22f, new Vector3(0, -4.62f, 0), Brown);
        var ring = Sprite(world, "PressRing", CardShapes.Ring("ring"), Vector3.Zero, SortingLayers.TextMenu);
        // Hidden until the first press; CardReactions then shows it, fades it and hides it again.
        ring.Enabled = false;

        var sparks = world.CreateObject("Sparks").AddComponent<ParticleEmitter>();
        // Sparks appear only when CardReactions calls Emit on a press.
        sparks.PlayOnAwake = false;
        sparks.SortingLayerName = SortingLayers.TextMenu;
        sparks.Shape = EmitterShape.Circle;
        sparks.Radius = 0.1f;
        sparks.StartSpeed = (1.5f, 3f);
        sparks.StartSize = (0.18f, 0.34f);
        sparks.StartLifetime = (0.5f, 0.8f);
        sparks.GravityModifier = 0.4f;
        sparks.StartColor = (Color.FromHex("#F6C453"), Color.FromHex("#E76F7E"));
        // Each spark fades to transparent over its life rather than vanishing at full strength.
        sparks.ColorOverLifetime = (Color.White, Color.White.WithAlpha(0));
        sparks.EndSizeFactor = 0.4f;

        var controller = world.CreateObject("TestCard");
        var meter = controller.AddComponent<MicrophoneMeter>();
        meter.Fill = fill;
        meter.Wave = wave;
        meter.Caption = caption;
        // Must equal the track's width, or a full level would stop short of its end or run past
        // it.
        meter.FillWidth = 4.6f;
        var sound = controller.AddComponent<AudioSource>();
        sound.Clip = chime;
        var reactions = controller.AddComponent<CardReactions>();
        reactions.Chime = sound;
        reactions.Face = face.Transform;
        reactions.Ring = ring;
        reactions.Sparks = sparks;
        reactions.KeyLabel = keys;
    }

    /// <summary>
    /// Returns the renderer so that Build can recolour, hide or hand it on.
    /// </summary>
    private static SpriteRenderer Sprite(World world, string name, Sprite sprite, Vector3 position, string layer)
    {
        var r = world.CreateObject(name).AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayerName = layer;
        r.Transform.Position = position;
        return r;
    }

    /// <summary>
    /// Labels go on the TextMenu layer whatever their place; a null outline is passed on as no
    /// outline colour.
    /// </summary>
    private static TextLabel Label(World world, string name, string text, Font font, float size, Vector3 position, Color color, Color? outline = null)
    {
        var label = world.CreateObject(name).AddComponent<TextLabel>();
        label.Text = text;
        label.Font = font;
        label.CharacterSize = size;
        label.Color = color;
        label.OutlineColor = outline;
        label.SortingLayerName = SortingLayers.TextMenu;
        label.Transform.Position = position;
        return label;
    }
}
