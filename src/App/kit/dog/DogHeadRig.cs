using System.Numerics;
using Chatterpup.Art.Dog;
using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog;

/// <summary>
/// The head of the puppet and its moving parts. Left and right are as seen by the viewer. Pose setters
/// change the parts' local transforms only, so they can run in Update or from an animation event.
/// </summary>
public sealed class DogHeadRig
{
    private readonly Vector3 _jawRest;

    internal DogHeadRig(IReadOnlyDictionary<string, Transform> parts)
    {
        Transform Part(string name) => parts[name];
        Head = Part("Head");
        Muzzle = Part("Muzzle");
        Nose = Part("Nose");
        UpperLip = Part("UpperLip");
        MouthInside = Part("MouthInside");
        Tongue = Part("Tongue");
        Jaw = Part("Jaw");
        EyeLeft = Part("EyeLeft");
        EyeRight = Part("EyeRight");
        IrisLeft = Part("IrisLeft");
        IrisRight = Part("IrisRight");
        EyelidLeft = Part("EyelidLeft");
        EyelidRight = Part("EyelidRight");
        BrowLeft = Part("BrowLeft");
        BrowRight = Part("BrowRight");
        EarLeft = Part("EarLeft");
        EarRight = Part("EarRight");
        Eyelids = Head.GameObject.GetComponent<DogEyelids>()!;
        _jawRest = Jaw.LocalPosition;
        SetMouthOpen(0);
        SetEyesClosed(0);
    }

    /// <summary>Turns about the neck.</summary>
    public Transform Head { get; }
    public Transform Muzzle { get; }
    public Transform Nose { get; }
    public Transform UpperLip { get; }

    /// <summary>Pivots on its top edge under the upper lip; its y scale is the opening.</summary>
    public Transform MouthInside { get; }

    /// <summary>A child of <see cref="MouthInside"/>, so it opens with it.</summary>
    public Transform Tongue { get; }

    /// <summary>The chin; it moves down as the mouth opens.</summary>
    public Transform Jaw { get; }

    public Transform EyeLeft { get; }
    public Transform EyeRight { get; }

    /// <summary>Move in the eye's local space to make the dog look around (about ±0.08 stays inside the eye).</summary>
    public Transform IrisLeft { get; }
    public Transform IrisRight { get; }

    /// <summary>Pivot on the eye's top edge; y scale 0 is open, 1 is shut.</summary>
    public Transform EyelidLeft { get; }
    public Transform EyelidRight { get; }

    public Transform BrowLeft { get; }
    public Transform BrowRight { get; }

    /// <summary>Pivot at the root on top of the head; rotate to flop.</summary>
    public Transform EarLeft { get; }
    public Transform EarRight { get; }

    /// <summary>Hides a lid scaled too thin to draw; call <see cref="DogEyelids.Settle"/> after posing lids late in a frame.</summary>
    public DogEyelids Eyelids { get; }

    public float MouthOpen { get; private set; }
    public float EyesClosed { get; private set; }

    /// <summary>Opens the mouth by <paramref name="amount"/> (0 shut … 1 wide open), clamped.</summary>
    public void SetMouthOpen(float amount)
    {
        MouthOpen = Math.Clamp(amount, 0f, 1f);
        MouthInside.LocalScale = new Vector3(0.85f + 0.15f * MouthOpen, MouthOpen, 1);
        Jaw.LocalPosition = _jawRest - new Vector3(0, DogHeadArt.JawDrop / 100f * MouthOpen, 0);
    }

    /// <summary>Lowers both lids by <paramref name="amount"/> (0 open … 1 shut), clamped.</summary>
    public void SetEyesClosed(float amount)
    {
        EyesClosed = Math.Clamp(amount, 0f, 1f);
        EyelidLeft.LocalScale = new Vector3(1, EyesClosed, 1);
        EyelidRight.LocalScale = new Vector3(1, EyesClosed, 1);
        Eyelids.Settle();
    }
}
