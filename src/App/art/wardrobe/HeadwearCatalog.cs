namespace Chatterpup.Art.Wardrobe;

/// <summary>The hats and glasses in wardrobe order: their index is the number the outfit keys store.</summary>
internal static class HeadwearCatalog
{
    public static IReadOnlyList<CutoutPiece> Hats() => new[]
    {
        HatArt.PartyHat(), HatArt.GoldCrown(), HatArtCasual.Cap(), HatArtCasual.Beanie(), HatArtCasual.CowboyHat(),
        HatArt.TopHat(), HatArt.WizardHat(), HatArtCasual.FlowerCrown(),
    };

    public static IReadOnlyList<CutoutPiece> Glasses() => new[]
    {
        GlassesArt.Sunglasses(), GlassesArt.HeartGlasses(), GlassesArt.RoundSpecs(), GlassesArt.StarGlasses(),
        GlassesArtFun.SkiGoggles(), GlassesArtFun.Monocle(), GlassesArtFun.ThreeDGlasses(),
    };

    /// <summary>
    /// The lens a side view shows: the viewer's left one, unless the piece has none there (a monocle sits
    /// on the right eye only).
    /// </summary>
    public static float NearLensX(CutoutPiece glasses)
        => glasses.Area.Left > HeadwearSpace.EyeLeftX ? HeadwearSpace.EyeRightX : HeadwearSpace.EyeLeftX;
}
