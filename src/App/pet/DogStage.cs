using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Kit.Room;

namespace Chatterpup.Pet;

/// <summary>
/// The dog's corner of the main screen, built in one call: the room with its two tappable pictures, the
/// puppet with its animations, touch zones, props and reaction controller, the scratch marks and the listener
/// with its listening cue.
/// </summary>
public sealed class DogStage
{

    private DogStage(RoomRig room, DogRig dog, DogAnimators animators, KontrolaMacke controller, GameObject listener, ScratchMarks marks)
    {
        Room = room;
        Dog = dog;
        Animators = animators;
        Controller = controller;
        Listener = listener;
        ScratchMarks = marks;
    }

    public RoomRig Room { get; }
    public DogRig Dog { get; }
    public DogAnimators Animators { get; }

    /// <summary>The reaction controller; the main screen's action buttons call it.</summary>
    public KontrolaMacke Controller { get; }

    /// <summary>Hidden until the controller lets the dog listen.</summary>
    public GameObject Listener { get; }

    public ScratchMarks ScratchMarks { get; }

    /// <summary>Builds everything under <paramref name="parent"/> (the main screen, centred on the view).</summary>
    public static DogStage Build(World world, GameObject? parent)
    {
        var room = RoomBuilder.Build(world, parent);
        PetTouchZones.Attach(room);
        var dog = DogPuppet.Build(world, parent);
        PetTouchZones.Attach(dog);
        var marks = ScratchMarksOn(world, dog);
        var animators = DogAnimations.Install(dog, marks.Group);
        var listener = Listen(world, parent, dog, animators);
        var controller = dog.Root.AddComponent<KontrolaMacke>();
        var (triggers, lengths) = PetReactions.Build();
        controller.MackaAnim = animators.States;
        controller.Trigeri = triggers;
        controller.DuzineAnimacije = lengths;
        controller.Skaliranje = animators.Squash;
        controller.SlushanjeObjekat = listener;
        controller.Spavanje = dog.Props.SleepBubbles;
        controller.Truba = dog.Props.Trumpet;
        controller.Duga = dog.Props.Rainbow;
        controller.Prdez = dog.Props.CloudPuff;
        controller.Rep = dog.Tail;
        return new DogStage(room, dog, animators, controller, listener, marks);
    }

    /// <summary>Under the dog, so its scratching state can show them, yet laid over the whole view.</summary>
    private static ScratchMarks ScratchMarksOn(World world, DogRig dog)
    {
        var marks = ScratchMarksBuilder.Build(world, dog.Root);
        marks.Group.Transform.LocalPosition = -dog.Root.Transform.LocalPosition;
        marks.Group.AddComponent<grebanje>().Grebovi = marks.Marks.ToList();
        return marks;
    }

    private static GameObject Listen(World world, GameObject? parent, DogRig dog, DogAnimators animators)
    {
        var listener = world.CreateObject(PetNames.Listener, parent);
        listener.SetActive(false);
        var source = listener.AddComponent<AudioSource>();
        source.OutputGroup = ListenerVoice.GroupIn(world.Audio.Mixer);
        var mic = listener.AddComponent<MicControlC>();
        var talk = listener.AddComponent<SlushanjeISmaranje>();
        mic.mixer = world.Audio.Mixer;
        mic.SlushanjeSkripta = talk;
        talk.MikrofonSkripta = mic;
        talk.MackaAnimator = animators.States;
        talk.Udaranje = dog.Root;
        talk.SpavanjeZ = dog.Props.SleepBubbles;
        ListeningCueBuilder.Build(world, listener, mic);
        return listener;
    }
}
