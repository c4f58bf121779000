using Chatterpup.Engine.Core;

namespace Chatterpup.DressUp;

/// <summary>The built wardrobe screen: its object (hidden), its controller, the dressed dog and its localized labels.</summary>
public sealed class DressUpScreen
{
    internal DressUpScreen(GameObject root, DressUpKontrola controller, DogOutfit outfit, WardrobeLabels labels)
    {
        Root = root;
        Controller = controller;
        Outfit = outfit;
        Labels = labels;
    }

    /// <summary>"DressUpEkran": the object the main screen's wardrobe button shows.</summary>
    public GameObject Root { get; }
    public DressUpKontrola Controller { get; }
    public DogOutfit Outfit { get; }

    /// <summary>For the main scene's localizer: slot labels by slot, and the English-only tab captions with their counterparts.</summary>
    public WardrobeLabels Labels { get; }
}
