using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.DressUp;

/// <summary>
/// Dresses the dog of a scene in the stored outfit as the scene's objects are created, so the first frame
/// already shows it. A stored number out of range shows no hat or glasses; a missing texture clears the material.
/// </summary>
public sealed class UcitajPodesavanja : AppComponent
{
    public List<GameObject> Kape { get; set; } = new();
    public List<GameObject> Naocare { get; set; } = new();
    public Material? Odelo { get; set; }
    public Material? Pozadina { get; set; }

    /// <summary>The room's pictures, shown with their background (<see cref="DressUpKontrola.Slike"/>).</summary>
    public GameObject? Slike { get; set; }

    protected override void Awake()
    {
        var outfit = StoredOutfit.Read(Prefs);
        OutfitDisplay.ShowOnly(Kape, outfit.Hat);
        OutfitDisplay.ShowOnly(Naocare, outfit.Glasses);
        OutfitDisplay.Wear(World, Odelo, OutfitCatalog.SuitPath(outfit.Suit));
        OutfitDisplay.Wear(World, Pozadina, OutfitCatalog.BackgroundPath(outfit.Background));
        OutfitDisplay.ShowScenery(Slike, outfit.Background);
    }
}
