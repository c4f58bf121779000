/*
 * Holds the fixed colours as shared read-only values and computes tints and shades from them on
 * request. Drawing code reads a field directly, sometimes thinning it with WithAlpha, so editing
 * one value recolours each piece that uses it. Tone has no state: it takes a colour and returns a
 * new one, as the dog's throat does with MouthInside. The three-argument constructor gives an
 * opaque colour; a fourth argument sets alpha.
 */
using SkiaSharp;

namespace Chatterpup.Art;

/// <summary>
/// The one palette every drawing takes its colours from. Shades and lights of a colour are named here too,
/// so that a darker caramel in the tail is the same darker caramel in the ears' shadow.
/// </summary>
public static class Palette
{
    // The dog.
    public static readonly SKColor Caramel = new(0xC9, 0x8B, 0x4F);
    /// <summary>
    /// Set by hand, not computed from Caramel, so a change to Caramel has to be carried over here
    /// and to CaramelLight.
    /// </summary>
    public static readonly SKColor CaramelShade = new(0xAE, 0x72, 0x3C);
    public static readonly SKColor CaramelLight = new(0xDD, 0xA5, 0x6C);
    /// <summary>
    /// Muzzle, upper lip and chin are separate pieces filled with this same value, which lets them
    /// read as one surface while the mouth moves.
    /// </summary>
    public static readonly SKColor Cream = new(0xF3, 0xE2, 0xC7);
    public static readonly SKColor CreamShade = new(0xE2, 0xC9, 0xA6);
    /// <summary>
    /// Reaches beyond the ears: the brows use it, and at alpha 0x4D it is the body's shading over
    /// the coat, so a change here shifts those too.
    /// </summary>
    public static readonly SKColor EarBrown = new(0x6B, 0x3F, 0x1F);
    public static readonly SKColor EarBrownLight = new(0x86, 0x55, 0x2E);
    public static readonly SKColor Outline = new(0x2E, 0x1E, 0x14);
    /// <summary>
    /// Equal to Outline but a separate value; changing one leaves the other as it was.
    /// </summary>
    public static readonly SKColor Nose = new(0x2E, 0x1E, 0x14);
    public static readonly SKColor Tongue = new(0xE7, 0x6F, 0x7E);
    public static readonly SKColor TongueShade = new(0xC9, 0x51, 0x62);
    public static readonly SKColor MouthInside = new(0x5C, 0x22, 0x28);
    public static readonly SKColor EyeWhite = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Iris = new(0x5A, 0x34, 0x1A);
    public static readonly SKColor IrisLight = new(0x8A, 0x57, 0x2E);
    public static readonly SKColor Pupil = new(0x1E, 0x12, 0x0B);
    public static readonly SKColor Blush = new(0xF2, 0x8C, 0x8C);

    // The room.
    public static readonly SKColor Wall = new(0xCF, 0xEC, 0xE3);
    public static readonly SKColor WallPattern = new(0xBF, 0xE3, 0xD8);
    public static readonly SKColor Skirting = new(0xF7, 0xF3, 0xEA);
    public static readonly SKColor Floor = new(0xEE, 0xD3, 0xAE);
    public static readonly SKColor FloorShade = new(0xE2, 0xC2, 0x97);
    public static readonly SKColor Rug = new(0xB9, 0xC6, 0xF0);
    public static readonly SKColor RugBorder = new(0x9D, 0xAE, 0xE6);
    public static readonly SKColor Sky = new(0xA8, 0xD8, 0xF5);
    public static readonly SKColor SkyLight = new(0xD6, 0xEF, 0xFC);
    public static readonly SKColor Curtain = new(0xF6, 0xB8, 0xB0);
    public static readonly SKColor CurtainShade = new(0xE9, 0x9C, 0x95);
    public static readonly SKColor Frame = new(0xF4, 0xC6, 0x6A);
    public static readonly SKColor FrameShade = new(0xD9, 0xA4, 0x45);
    public static readonly SKColor Grass = new(0xA6, 0xD9, 0x8A);

    // Friendly accents, shared by buttons, props and pictures.
    public static readonly SKColor Coral = new(0xF2, 0x7D, 0x6B);
    public static readonly SKColor Tangerine = new(0xF3, 0x9A, 0x3E);
    public static readonly SKColor Sunflower = new(0xF6, 0xBE, 0x3B);
    public static readonly SKColor Leaf = new(0x6C, 0xC2, 0x6B);
    public static readonly SKColor Teal = new(0x3F, 0xB8, 0xAF);
    public static readonly SKColor SkyBlue = new(0x4F, 0xA3, 0xE8);
    public static readonly SKColor Grape = new(0x9B, 0x78, 0xDE);
    public static readonly SKColor Rose = new(0xEE, 0x7F, 0xB5);
    public static readonly SKColor Brass = new(0xF2, 0xB6, 0x33);
    public static readonly SKColor BrassShade = new(0xC8, 0x8A, 0x18);
    public static readonly SKColor BrassLight = new(0xFB, 0xDE, 0x86);
    public static readonly SKColor Milk = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Glass = new(0xDD, 0xF1, 0xFA);
    public static readonly SKColor DragonGreen = new(0x86, 0xCF, 0x7A);
    public static readonly SKColor DragonBelly = new(0xF7, 0xE6, 0x9A);
    public static readonly SKColor CatGrey = new(0xB4, 0xB4, 0xC4);
    public static readonly SKColor CatGreyShade = new(0x93, 0x93, 0xA8);
    public static readonly SKColor PuffGreen = new(0xD6, 0xEC, 0xB0);
    public static readonly SKColor PuffGreenShade = new(0xB7, 0xD8, 0x88);
    public static readonly SKColor Dream = new(0xE8, 0xE4, 0xFF);
    public static readonly SKColor DreamInk = new(0x6E, 0x62, 0xC8);
    public static readonly SKColor Wood = new(0xB9, 0x7A, 0x45);
    public static readonly SKColor WoodShade = new(0x94, 0x5C, 0x2E);
    public static readonly SKColor Gold = new(0xFF, 0xD3, 0x4E);
    public static readonly SKColor Glow = new(0xFF, 0xF1, 0xA8);

    // Interface.
    public static readonly SKColor Icon = new(0xFF, 0xFF, 0xFF);
    /// <summary>
    /// The Outline colour at alpha 0x40, 64 of 255 or about a quarter opaque, so what lies beneath
    /// shows through.
    /// </summary>
    public static readonly SKColor Shadow = new(0x2E, 0x1E, 0x14, 0x40);
    public static readonly SKColor Panel = new(0xFF, 0xFB, 0xF4);
    public static readonly SKColor BarTrack = new(0x8E, 0x6A, 0x4C);
    public static readonly SKColor BarFill = new(0x7E, 0xD3, 0x6A);
    public static readonly SKColor BarFillLight = new(0xB4, 0xEB, 0x9C);
    public static readonly SKColor LoaderSky = new(0xFF, 0xE3, 0xB8);
    public static readonly SKColor LoaderSkyLight = new(0xFF, 0xF4, 0xDF);

    /// <summary>A lighter (t &gt; 0, towards white) or darker (t &lt; 0, towards black) variant.</summary>
    public static SKColor Tone(SKColor c, float t)
    {
        // Zero falls on the white side, but harmlessly: the weight is then 0 and each channel
        // keeps its value.
        var target = t >= 0 ? (byte)255 : (byte)0;
        // The sign has already picked the target, so only the size counts as weight: 0 keeps the
        // colour, 1 reaches white or black. Keep t within -1 to 1, since a larger weight
        // overshoots the target and can leave the byte range.
        var k = MathF.Abs(t);
        // The subtraction is done in int, so it may go negative when darkening. Rounding comes
        // before the cast, which would otherwise drop the fraction: 92 at t = -0.35 gives 59.8 and
        // becomes 60, not 59.
        byte Mix(byte v) => (byte)MathF.Round(v + (target - v) * k);
        // Alpha is passed through unmixed, so a translucent colour stays just as translucent.
        // MouthInside (92, 34, 40) at -0.35 becomes (60, 22, 26).
        return new SKColor(Mix(c.Red), Mix(c.Green), Mix(c.Blue), c.Alpha);
    }
}
