using Chatterpup.Engine.Storage;

namespace Chatterpup.DressUp;

/// <summary>The outfit kept in the stored settings: one integer per category, written when the wardrobe closes.</summary>
public readonly record struct StoredOutfit(int Hat, int Glasses, int Suit, int Background)
{

    /// <summary>No hat, no glasses, the plain coat and the first background: what an absent key reads as.</summary>
    public static readonly StoredOutfit Default = new(OutfitCatalog.None, OutfitCatalog.None, 0, 0);

    public static StoredOutfit Read(IPlayerPrefs prefs) => new(
        prefs.GetInt(DressUpNames.HatKey, Default.Hat),
        prefs.GetInt(DressUpNames.GlassesKey, Default.Glasses),
        prefs.GetInt(DressUpNames.SuitKey, Default.Suit),
        prefs.GetInt(DressUpNames.BackgroundKey, Default.Background));

    /// <summary>Stores the four keys as one change, so a crash never leaves half an outfit.</summary>
    public void Write(IPlayerPrefs prefs)
    {
        var outfit = this;
        prefs.WriteTogether(() =>
        {
            prefs.SetInt(DressUpNames.HatKey, outfit.Hat);
            prefs.SetInt(DressUpNames.GlassesKey, outfit.Glasses);
            prefs.SetInt(DressUpNames.SuitKey, outfit.Suit);
            prefs.SetInt(DressUpNames.BackgroundKey, outfit.Background);
        });
    }
}
