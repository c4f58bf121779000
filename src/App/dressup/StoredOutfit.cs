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

    /// <summary>Stores the four keys as one change, so a crash never leaves half an outfit.</summary>
    public void Write(IPlayerPrefs prefs)
    {
        var outfit = this;
        prefs.WriteTogether(() =>
        {
            prefs.SetInt(HatKey, outfit.Hat);
            prefs.SetInt(GlassesKey, outfit.Glasses);
            prefs.SetInt(SuitKey, outfit.Suit);
            prefs.SetInt(BackgroundKey, outfit.Background);
        });
    }
}
