using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Pet;

/// <summary>The dog's puppet alone in a scene with its animators, one frame in.</summary>
internal static class AnimatedDog
{
    public static (TestHost Host, DogRig Rig, DogAnimators Animators) Start()
    {
        var host = new TestHost();
        DogRig? rig = null;
        DogAnimators? animators = null;
        host.Scene(w => animators = DogAnimations.Install(rig = DogPuppet.Build(w, null)));
        host.Frame();
        return (host, rig!, animators!);
    }
}
