using Chatterpup.Art;
using Chatterpup.Art.Dog;
using SkiaSharp;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>
/// The pup for the games' pictures, drawn from the same cut-out pieces as the puppet in the room, so the
/// star of every picture is the very dog the player knows, posed instead of animated.
/// </summary>
internal static class PupSketch
{
    /// <summary>The point of the dog's space placed at (x, y): the chest for the whole dog, the face for a head.</summary>
    private static readonly SKPoint Chest = new(DogSpace.CentreX, 380), Face = new(DogSpace.CentreX, 210);

    private const float LookReach = 11f;

    /// <summary>Draws the pup at (x, y), <paramref name="scale"/> art units per dog unit, turned <paramref name="degrees"/>.</summary>
    public static void Draw(SKCanvas canvas, PupPose pose, float x, float y, float scale, float degrees = 0)
    {
        var anchor = pose.Whole ? Chest : Face;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-anchor.X, -anchor.Y);
        if (pose.Whole) Body(canvas, pose);
        Head(canvas, pose);
        canvas.Restore();
    }

    private static void Body(SKCanvas canvas, PupPose pose)
    {
        var c = DogSpace.CentreX;
        Turned(canvas, DogBodyArt.TailRoot, -pose.TailSwing, () => Coated(canvas, DogBodyArt.Tail(), DogBodyArt.TailInk()));
        Coated(canvas, DogBodyArt.BackLegLeft(), DogBodyArt.BackLegLeftInk());
        Coated(canvas, DogBodyArt.BackLegLeft().Mirrored("LegBackRight", c), DogBodyArt.BackLegLeftInk().Mirrored("LegBackRightInk", c));
        Coated(canvas, DogBodyArt.Body(), DogBodyArt.BodyInk());
        DogBodyArt.Belly().Draw(canvas);
        Coated(canvas, DogBodyArt.FrontLegLeft(), DogBodyArt.FrontLegLeftInk());
        Coated(canvas, DogBodyArt.FrontLegLeft().Mirrored("LegFrontRight", c), DogBodyArt.FrontLegLeftInk().Mirrored("LegFrontRightInk", c));
    }

    private static void Head(SKCanvas canvas, PupPose pose)
    {
        var c = DogSpace.CentreX;
        DogHeadArt.Head().Draw(canvas);
        var ear = DogHeadArt.EarLeft();
        Turned(canvas, ear.Pivot, pose.EarSwing, () => ear.Draw(canvas));
        var right = ear.Mirrored("EarRight", c);
        Turned(canvas, right.Pivot, -pose.EarSwing, () => right.Draw(canvas));
        Eye(canvas, pose.Look, mirrored: false);
        Eye(canvas, pose.Look, mirrored: true);
        DogEyeArt.Brow().Draw(canvas);
        DogEyeArt.Brow().Mirrored("BrowRight", c).Draw(canvas);
        DogHeadArt.Muzzle().Draw(canvas);
        Mouth(canvas, pose.MouthOpen);
        DogHeadArt.Nose().Draw(canvas);
    }

    private static void Eye(SKCanvas canvas, SKPoint look, bool mirrored)
    {
        var c = DogSpace.CentreX;
        var eye = DogEyeArt.Eye();
        var iris = DogEyeArt.Iris();
        if (mirrored)
        {
            eye = eye.Mirrored("EyeRight", c);
            iris = iris.Mirrored("IrisRight", c);
        }
        eye.Draw(canvas);
        canvas.Save();
        canvas.Translate(look.X * LookReach, look.Y * LookReach);
        iris.Draw(canvas);
        DogEyeArt.Highlight("Highlight", iris.Pivot).Draw(canvas);
        canvas.Restore();
    }

    /// <summary>The mouth as the puppet opens it: the inside grows down from the lip and the chin drops with it.</summary>
    private static void Mouth(SKCanvas canvas, float open)
    {
        if (open > 0)
        {
            var pivot = DogHeadArt.MouthPivot;
            canvas.Save();
            canvas.Scale(0.85f + 0.15f * open, open, pivot.X, pivot.Y);
            DogHeadArt.MouthInside().Draw(canvas);
            DogHeadArt.Tongue().Draw(canvas);
            canvas.Restore();
        }
        canvas.Save();
        canvas.Translate(0, DogHeadArt.JawDrop * open);
        DogHeadArt.Jaw().Draw(canvas);
        canvas.Restore();
        DogHeadArt.UpperLip().Draw(canvas);
    }

    private static void Coated(SKCanvas canvas, CutoutPiece fill, CutoutPiece ink)
    {
        fill.Draw(canvas);
        ink.Draw(canvas);
    }

    private static void Turned(SKCanvas canvas, SKPoint pivot, float degrees, Action draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, pivot.X, pivot.Y);
        draw();
        canvas.Restore();
    }
}
