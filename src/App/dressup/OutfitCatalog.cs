using System.Globalization;

namespace Chatterpup.DressUp;

/// <summary>
/// The four categories by number, the fixed counts of suits and backgrounds, and the resource paths of
/// their textures ("Odela/Textura" and "Pozadine/poz" followed by the decimal number).
/// </summary>
public static class OutfitCatalog
{
    public const int Hats = 0;
    public const int Glasses = 1;
    public const int Suits = 2;
    public const int Backgrounds = 3;
    public const int CategoryCount = 4;

    /// <summary>The hat or glasses number that shows none.</summary>
    public const int None = -1;

    public const int SuitCount = 13;
    public const int BackgroundCount = 4;

    /// <summary>The background that the room's pictures belong to.</summary>
    public const int PictureBackground = 1;


    public static string SuitPath(int number) => DressUpNames.SuitTexturePrefix + number.ToString(CultureInfo.InvariantCulture);

    public static string BackgroundPath(int number) => DressUpNames.BackgroundTexturePrefix + number.ToString(CultureInfo.InvariantCulture);
}
