using System.Collections.Immutable;

namespace Chatterpup.DressUp;

/// <summary>
/// The wardrobe's wire names: its screen and buttons, the objects the dressed scenes carry, its clips, the
/// outfit textures' paths and the stored outfit.
/// </summary>
public static class DressUpNames
{
    public const string Screen = "DressUpEkran";

    /// <summary>The object that dresses a scene's dog and room from the stored outfit as the scene starts.</summary>
    public const string OutfitLoader = "UcitajPodesavanja";

    // The wardrobe's buttons.
    public const string CloseButton = "xDressDugme";
    public const string LeftArrow = "StrelicaLevoDugme";
    public const string RightArrow = "StrelicaDesnoDugme";
    public const string WornButton = "SelektovanoDugme";
    public const string PutOnButton = "ObuciDugme";

    /// <summary>The four category tabs: hats, glasses, suits, backgrounds.</summary>
    public static ImmutableArray<string> TabButtons { get; } = ["KapeDugme", "NaocareDugme", "SkinDugme", "PozadineDugme"];

    /// <summary>The dog's head groups of the headwear.</summary>
    public const string Hats = "Kape";
    public const string Glasses = "Naocare";

    /// <summary>The sparkle of a changed item, and the call at its end.</summary>
    public const string SparkClip = "iskre";
    public const string SparkEnd = nameof(ItemChangeEffect.Ugasi);

    public const string SwayClip = "njihanje";

    public const string SuitTexturePrefix = "Odela/Textura";
    public const string BackgroundTexturePrefix = "Pozadine/poz";

    public const string HatKey = "BrojIzabraneKape";
    public const string GlassesKey = "BrojIzabraneNaocare";
    public const string SuitKey = "BrojIzabranoOdelo";
    public const string BackgroundKey = "BrojIzabranaPozadina";
}
