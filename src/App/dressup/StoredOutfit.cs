using Chatterpup.Engine.Storage;

namespace Chatterpup.DressUp;

/// <summary>The outfit kept in the stored settings: one integer per category, written when the wardrobe closes.</summary>
public readonly record struct StoredOutfit(int Hat, int Glasses, int Suit, int Background)
{
    public const string HatKey = "BrojIzabraneKape";
    public const string GlassesKey = "BrojIzabraneNaocare";
    public const string SuitKey = "BrojIzabranoOdelo";
    public const string BackgroundKey = "BrojIzabranaPozadina";

    /// <summary>No hat, no glasses, the plain coat and the first background: what an absent key reads as.</summary>
    public static readonly StoredOutfit Default = new(OutfitCatalog.None, OutfitCatalog.None, 0, 0);

    public static StoredOutfit Read(IPlayerPrefs prefs) => new(
        prefs.GetInt(HatKey, Default.Hat),
        prefs.GetInt(GlassesKey, Default.Glasses),
        prefs.GetInt(SuitKey, Default.Suit),
        prefs.GetInt(BackgroundKey, Default.Background));

    public void Write(IPlayerPrefs prefs)
    {
        prefs.SetInt(HatKey, Hat);
        prefs.SetInt(GlassesKey, Glasses);
        prefs.SetInt(SuitKey, Suit);
        prefs.SetInt(BackgroundKey, Background);
    }
}
