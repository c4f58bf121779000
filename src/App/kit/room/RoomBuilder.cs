using System.Numerics;
using Chatterpup.Art.Room;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Kit.Room;

/// <summary>
/// Builds the room behind the dog on the "Zadnji" sorting layer, centred on its parent's origin. The wall is
/// the whole room — window, decor, floor and rug — so a background repaints it in one light; the two framed pictures hang in a group of their own, hidden: they
/// belong to the parlour, and whatever puts a background on shows them with it.
/// </summary>
public static class RoomBuilder
{
    /// <summary>The group of the two pictures, the wardrobe's scenery of the parlour.</summary>
    public const string PicturesName = "Slike";

    private static readonly SKPoint DragonCentre = new(92, 296);
    private static readonly SKPoint CatCentre = new(508, 296);

    /// <param name="sideDecor">
    /// the clock and the shelf beside the window; off where something wide hangs over the upper wall, so that
    /// neither peeks out from under its edges
    /// </param>
    public static RoomRig Build(World world, GameObject? parent, bool sideDecor = true)
    {
        var parts = new CutoutAssembler(world, SortingLayers.Back);
        var root = parts.AddGroup("Room", parent, RoomSpace.Centre, Vector2.Zero);
        var wall = parts.Add("Room", RoomArt.Wall(sideDecor), 0);
        var pictures = parts.AddGroup("Room", PicturesName, RoomSpace.Centre);
        var dragon = parts.Add(PicturesName, PictureArt.Dragon(DragonCentre), 2);
        var cat = parts.Add(PicturesName, PictureArt.Cat(CatCentre), 2);
        var rig = new RoomRig(root, wall, pictures, dragon, cat,
            WorldRect(dragon, parts.LocalRect("DragonPicture", PictureArt.FrameRect(DragonCentre))),
            WorldRect(cat, parts.LocalRect("CatPicture", PictureArt.FrameRect(CatCentre))));
        pictures.SetActive(false);
        return rig;
    }

    private static Rect WorldRect(GameObject obj, Rect local)
    {
        var m = obj.Transform.LocalToWorld;
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
