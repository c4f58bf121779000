using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Tutorial;
using Chatterpup.DressUp;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Kit.Room;
using Chatterpup.Locale;
using Chatterpup.Tutorial;

namespace Chatterpup.Scenes;

/// <summary>
/// Builds scene 1 (<see cref="Frame.SceneList.Tutorial"/>), the tutorial: the room and the dog with its touch areas, the demonstrating hand, the
/// instruction bubble, the skip button and the controller. Sounds are the app's shared clips when they are
/// registered; without them the steps are silent.
/// </summary>
public static class TutorialScene
{
    /// <summary>Sound-bank numbers of the five steps' reactions: a boing, a wobble, a slap from the right, a belly bomp, a paw boop.</summary>
    public static IReadOnlyList<int> StepSounds { get; } = new[] { 10, 14, 12, 15, 6 };

    /// <summary>Scaled-table entries of the five instructions, then "Well done!" and "You're ready to play!".</summary>
    public static IReadOnlyList<int> HintEntries { get; } = new[] { 55, 56, 57, 58, 59, 60, 61 };

    /// <summary>
    /// The bubble spans the upper wall from just below the skip button to just above the dog's head, hiding
    /// the window whole; the room leaves off the clock and shelf that would stick out from under its ends.
    /// </summary>
    public static readonly Vector2 BubbleCentre = new(0, 2.925f);
    private const float BubbleWidth = 4.7f, BubbleHeight = 1.75f;
    /// <summary>The skip button, wide enough for its longest caption ("Überspringen") at full size.</summary>
    public static readonly Vector2 SkipCentre = new(1.33f, 4.35f);
    private const float SkipWidth = 2.8f, SkipHeight = 0.72f;
    /// <summary>
    /// The dog's triggers by the tutorial's index with each reaction's length: 1 the slap from the right, 3 the
    /// belly giggle, 4 the right paw; 0 returns to idle; 2 is not used.
    /// </summary>
    private static readonly (string Trigger, float Seconds)[] DogReactions =
    {
        (DogTriggers.Idle, 0f), (DogTriggers.SlapFromRight, ClipLengths.SlapSide), ("", 0f), (DogTriggers.BellyGiggle, ClipLengths.BellyGiggle),
        (DogTriggers.LegRight, ClipLengths.Leg),
    };

    private const int UiOrder = 30, HandOrder = 40;
    private const float HandScale = 1.25f;

    public static void Build(World world)
    {
        var camera = world.CreateObject(KitNames.MainCamera);
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        RoomBuilder.Build(world, null, sideDecor: false);

        var controller = world.CreateObject("TutorijalScript");
        controller.AddComponent<AudioSource>();
        var script = controller.AddComponent<TutorijalScript>();
        var dog = AddDog(world, script);
        AddHand(world, script, new HandMotions.Targets(dog.BellyZone.Centre, dog.LegsRightZone.Centre, dog.HeadRightZone.Centre));
        AddSkip(world, script);
        AddHints(world, script);
        AddSounds(world, controller, script);
    }

    private static DogRig AddDog(World world, TutorijalScript script)
    {
        var dog = DogPuppet.Build(world, null);
        // The coat shows the shared suit material as it is: the settings' tutorial button has just put the
        // default suit on it, so the stored outfit is deliberately not applied here.
        foreach (var coat in dog.Coat) coat.SharedMaterial = WardrobeMaterials.Of(world).Odelo;
        var animators = DogAnimations.Install(dog);
        (script.MackaAnim, script.Skaliranje) = (animators.States, animators.Squash);
        foreach (var (trigger, seconds) in DogReactions)
        {
            script.TrigeriMacka.Add(trigger);
            script.DuzineMacka.Add(seconds);
        }

        HitArea(world, PetZones.Belly, dog.BellyZone);
        HitArea(world, PetZones.SlapRight, dog.HeadRightZone);
        script.NogeColl1 = HitArea(world, TutorialNames.LegsZone, dog.LegsLeftZone);
        script.NogeColl2 = HitArea(world, TutorialNames.LegsZone, dog.LegsRightZone);
        script.NogeColl1.SetActive(false);
        script.NogeColl2.SetActive(false);
        return dog;
    }

    /// <summary>Touch areas stay where the dog sits at rest, so its moves never shift what a tap hits.</summary>
    private static GameObject HitArea(World world, string name, DogZone zone)
    {
        var area = world.CreateObject(name);
        area.Transform.LocalPosition = new Vector3(zone.Centre, 0);
        area.AddComponent<BoxCollider>().Size = new Vector3(zone.Size, 1f);
        return area;
    }

    private static void AddHand(World world, TutorijalScript script, HandMotions.Targets targets)
    {
        var hand = SpriteObjects.Group(world, null, TutorialNames.Hand, targets.Belly);
        SpriteObjects.Create(world, hand, TutorialNames.HandRing, HandArt.Ring(), Vector2.Zero, HandOrder, SortingLayers.Front);
        SpriteObjects.Create(world, hand, TutorialNames.HandPicture, HandArt.Hand(), Vector2.Zero, HandOrder + 1, SortingLayers.Front);
        hand.Transform.LocalScale = new Vector3(HandScale, HandScale, 1);
        var animator = hand.AddComponent<Animator>();
        animator.Controller = HandMotions.Controller(targets);
        (script.Ruka, script.TrigeriRuka) = (animator, HandMotions.Triggers.ToList());
    }

    private static void AddSkip(World world, TutorijalScript script)
    {
        var skip = SpriteObjects.Create(world, null, TutorialNames.SkipButton,
            ScreenArt.Pill("SkipPill", SkipWidth, SkipHeight, Palette.Tangerine, TutorialArt.SkipIcon), SkipCentre, UiOrder, SortingLayers.Front);
        skip.AddComponent<BoxCollider>().Size = new Vector3(SkipWidth, SkipHeight, 1f);
        skip.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        // The caption centres in the pill beside its icon.
        script.SkipText = Label(world, skip, "SkipText", new Vector2(SkipHeight * 0.45f, 0), 0.3f, Color.White, SkipWidth - SkipHeight - 0.35f, Font.Bold);
    }

    private static void AddHints(World world, TutorijalScript script)
    {
        var bubble = SpriteObjects.Create(world, null, "Uputstvo", TutorialArt.Bubble(BubbleWidth, BubbleHeight), BubbleCentre, UiOrder, SortingLayers.Front);
        var elements = new List<TextElement>();
        var hints = new List<GameObject>();
        foreach (int entry in HintEntries)
        {
            var label = Label(world, bubble, $"Savet{entry}", Vector2.Zero, 0.3f, Color.FromHex("#2E1E14"), BubbleWidth - 0.2f, Font.Normal);
            label.Wrap = true;
            label.GameObject.SetActive(false);
            elements.Add(new TextElement { description = $"tutorial text {entry}", textTransform = label, xmlIndex = entry });
            hints.Add(label.GameObject);
        }
        bubble.AddComponent<uniqueLocalization>().Texts = elements;
        script.Uputstva = hints.Take(5).Cast<GameObject?>().ToList();
        (script.Bravo, script.Spreman) = (hints[5], hints[6]);
    }

    private static void AddSounds(World world, GameObject controller, TutorijalScript script)
    {
        var clips = world.Services.Get<SoundClips>();
        if (clips == null) world.Log.Info("tutorial: the app's sound clips are not registered; the steps play no sound");
        foreach (int number in StepSounds)
        {
            var source = world.CreateObject($"Zvuk{number}", controller).AddComponent<AudioSource>();
            source.Clip = clips?.Bank(number);
            script.Zvuci.Add(source);
        }
    }

    private static TextLabel Label(World world, GameObject parent, string name, Vector2 at, float size, Color colour, float maxWidth, Font font)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        var label = obj.AddComponent<TextLabel>();
        (label.CharacterSize, label.Color, label.MaxWidth, label.Font) = (size, colour, maxWidth, font);
        label.SortingLayerName = SortingLayers.TextMenu;
        return label;
    }
}
