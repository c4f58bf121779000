using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Dog;

/// <summary>
/// The left eye (viewer's left) in the dog's shared space; the right one is its mirror image. The lid is
/// a fur-coloured cap pivoting on the eye's top edge: scaled down to nothing it is open, at full height it
/// covers the eye and leaves only its lash line.
/// </summary>
internal static class DogEyeArt
{
    public static readonly SKPoint Centre = new(250, 206);
    public const float RadiusX = 39f;
    public const float RadiusY = 45f;
    public static readonly SKPoint IrisCentre = new(255, 214);
    public const float IrisRadius = 27f;
    public static readonly SKPoint LidPivot = new(Centre.X, Centre.Y - RadiusY - 4);
    public static readonly SKPoint BrowCentre = new(246, 146);

    public static CutoutPiece Eye() => new("EyeLeft", Around(Centre, RadiusX + 6, RadiusY + 6), Centre, canvas =>
    {
        using var eye = Ellipse(Centre.X, Centre.Y, RadiusX, RadiusY);
        ArtKit.Fill(canvas, eye, Palette.EyeWhite);
        using var shade = Ellipse(Centre.X, Centre.Y + RadiusY * 0.95f, RadiusX * 1.1f, RadiusY * 0.35f);
        ArtKit.Inside(canvas, eye, shade, new SKColor(0xE6, 0xE2, 0xEA));
        ArtKit.Outline(canvas, eye);
    });

    public static CutoutPiece Iris() => new("IrisLeft", Around(IrisCentre, IrisRadius + 2, IrisRadius + 2), IrisCentre, canvas =>
    {
        using var iris = Circle(IrisCentre.X, IrisCentre.Y, IrisRadius);
        using var light = SKShader.CreateRadialGradient(new SKPoint(IrisCentre.X, IrisCentre.Y + 10), IrisRadius,
            new[] { Palette.IrisLight, Palette.Iris }, SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, iris, light);
        using var pupil = Circle(IrisCentre.X, IrisCentre.Y, IrisRadius * 0.55f);
        ArtKit.Fill(canvas, pupil, Palette.Pupil);
    });

    /// <summary>Two catch-lights, upper right large and lower left small: the same on both eyes, as one light.</summary>
    public static CutoutPiece Highlight(string name, SKPoint irisCentre) => new(name,
        Around(irisCentre, IrisRadius, IrisRadius), irisCentre, canvas =>
        {
            using var big = Circle(irisCentre.X + 9, irisCentre.Y - 10, 9.5f);
            ArtKit.Fill(canvas, big, SKColors.White);
            using var small = Circle(irisCentre.X - 9, irisCentre.Y + 10, 4f);
            ArtKit.Fill(canvas, small, SKColors.White.WithAlpha(0xE0));
        });

    public static CutoutPiece Eyelid() => new("EyelidLeft", Around(Centre, RadiusX + 8, RadiusY + 8), LidPivot, canvas =>
    {
        using var lid = Ellipse(Centre.X, Centre.Y, RadiusX + 4, RadiusY + 4);
        ArtKit.Fill(canvas, lid, Palette.Caramel);
        using var lash = new SKPath();
        lash.AddArc(new SKRect(Centre.X - RadiusX, Centre.Y - RadiusY, Centre.X + RadiusX, Centre.Y + RadiusY), 25, 130);
        ArtKit.Outline(canvas, lash);
        using var lashes = new SKPath();
        lashes.MoveTo(Centre.X - RadiusX * 0.84f, Centre.Y + RadiusY * 0.5f);
        lashes.LineTo(Centre.X - RadiusX * 1.08f, Centre.Y + RadiusY * 0.62f);
        ArtKit.Outline(canvas, lashes, ArtKit.DetailLine);
    });

    public static CutoutPiece Brow() => new("BrowLeft", Around(BrowCentre, 30, 14), BrowCentre, canvas =>
    {
        using var brow = SmoothClosed(P(BrowCentre.X - 25, BrowCentre.Y + 7), P(BrowCentre.X, BrowCentre.Y - 8),
            P(BrowCentre.X + 25, BrowCentre.Y + 3), P(BrowCentre.X, BrowCentre.Y + 3));
        ArtKit.Fill(canvas, brow, Palette.EarBrown);
    });

    private static SKRect Around(SKPoint c, float rx, float ry) => new(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry);
}
