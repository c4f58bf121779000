using Chatterpup.Engine.Core;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Frame;

/// <summary>The loader screen's objects.</summary>
public sealed class LoaderRig
{
    internal LoaderRig(GameObject root, GameObject backdrop, DogHeadRig face, GameObject loading, GameObject barFill, GameObject continueButton)
    {
        Root = root;
        Backdrop = backdrop;
        Face = face;
        Loading = loading;
        BarFill = barFill;
        ContinueButton = continueButton;
    }

    public GameObject Root { get; }
    public GameObject Backdrop { get; }

    /// <summary>The dog's head on its own, with the same moving parts as the whole puppet's.</summary>
    public DogHeadRig Face { get; }

    /// <summary>The loading bar group (track, fill, frame); hide it when the Continue button shows.</summary>
    public GameObject Loading { get; }

    /// <summary>
    /// The bar's fill, pivot at its left edge: x scale 0 is empty, <see cref="LoaderBuilder.BarFullScale"/> is full.
    /// Starts empty.
    /// </summary>
    public GameObject BarFill { get; }

    /// <summary>The Continue pill, hidden at start; its label (a TextLabel) is the scene's.</summary>
    public GameObject ContinueButton { get; }
}
