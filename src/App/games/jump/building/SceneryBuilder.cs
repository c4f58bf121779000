using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Games.Jump.Scenery;
using Chatterpup.Kit;
using Chatterpup.Kit.Utilities;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The camera that rises with the dog, the sky on it, the far layer that lags behind (hills at the start,
/// balloons and kites, the moon and planets), the clouds that leapfrog up the climb and the death line under it.
/// </summary>
internal static class SceneryBuilder
{
    /// <summary>Sky and far pieces sit in the z = 0 plane, like the world, though they ride on the camera.</summary>
    private const float OnCamera = -SceneCamera.Z;

    public const int Clouds = 12;
    private const float CloudSpacing = Oblak.Leap / Clouds;
    private const int FarPieces = 8;

    public static Camera Build(World world, Transform dog)
    {
        var camera = SceneCamera.Create(world, Color.FromHex("#7CC6F2"));
        var sky = camera.GameObject.AddComponent<SkyByHeight>();
        for (var i = 0; i < SkyArt.Skies.Length; i++)
            sky.Skies.Add(OnView(world, camera.GameObject, "Nebo" + i, SkyArt.Gradient(i), Vector2.Zero, SortingLayers.Behind, i));
        sky.Stars = OnView(world, camera.GameObject, "Zvezde", SkyArt.Stars(), Vector2.Zero, SortingLayers.Behind, SkyArt.Skies.Length);
        var far = SpriteObjects.Group(world, camera.GameObject, "Paralax", Vector2.Zero);
        far.Transform.LocalPosition = new Vector3(0, 0, OnCamera);
        OnView(world, far, "Brda", SkyArt.Hills(), new Vector2(0, -3.9f), SortingLayers.Back, 0);
        FarPieceRow(world, far, sky);
        CloudColumn(world, sky);
        var follow = camera.GameObject.AddComponent<Prati>();
        (follow.Kuche, follow.Paralax) = (dog, far.Transform);
        DeathLine(world, camera);
        return camera;
    }

    private static SpriteRenderer OnView(World world, GameObject parent, string name, Sprite sprite, Vector2 at, string layer, int order)
    {
        var obj = SpriteObjects.Create(world, parent, name, sprite, at, order, layer);
        if (parent.GetComponent<Camera>() != null) obj.Transform.LocalPosition = new Vector3(at, OnCamera);
        return obj.GetComponent<SpriteRenderer>()!;
    }

    /// <summary>Far pieces over 100 units of the far layer: balloons and kites for the day, the moon and planets for the night.</summary>
    private static void FarPieceRow(World world, GameObject far, SkyByHeight sky)
    {
        Sprite[] day = { SkyArt.Balloon(), SkyArt.Kite() }, space = { SkyArt.Moon(), SkyArt.Planet() };
        for (var i = 0; i < FarPieces; i++)
        {
            var x = (i % 2 == 0 ? -1 : 1) * (1.4f + 0.3f * (i % 3));
            var piece = SpriteObjects.Group(world, far, "Deo" + i, new Vector2(x, 7 + i * Oblak.Leap / FarPieces));
            piece.AddComponent<Oblak>();
            AddPicture(piece, day[i % 2], sky.DayPieces, 0.7f);
            AddPicture(piece, space[i % 2], sky.SpacePieces, 1f);
        }

        void AddPicture(GameObject piece, Sprite sprite, List<SpriteRenderer> list, float scale)
        {
            var picture = SpriteObjects.Create(world, piece, sprite.Name, sprite, Vector2.Zero, 1, SortingLayers.Back);
            picture.Transform.LocalScale = new Vector3(scale, scale, 1);
            picture.AddComponent<PozadinskiDelovi>();
            JumperBuilder.Loop(picture, JumperClips.Bob(0.15f, 3f));
            list.Add(picture.GetComponent<SpriteRenderer>()!);
        }
    }

    /// <summary>Clouds by the edges, one every 100/12 units; each leaps 100 up once the camera has passed it.</summary>
    private static void CloudColumn(World world, SkyByHeight sky)
    {
        var root = world.CreateObject("Oblaci");
        for (var i = 0; i < Clouds; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var cloud = SpriteObjects.Group(world, root, "Oblak" + i, new Vector2(side * (1.5f + 0.35f * (i % 3)), 2 + i * CloudSpacing));
            cloud.AddComponent<Oblak>();
            var picture = SpriteObjects.Create(world, cloud, "Slika", SkyArt.Cloud(i % 3), Vector2.Zero, 2, SortingLayers.Back);
            picture.Transform.LocalScale = new Vector3(1.1f + 0.2f * (i % 2), 1.1f + 0.2f * (i % 2), 1);
            picture.AddComponent<OblakSprite>();
            sky.Clouds.Add(picture.GetComponent<SpriteRenderer>()!);
        }
    }

    /// <summary>The trigger the dog meets when it falls below the screen, wider than any wrap could carry it past.</summary>
    private static void DeathLine(World world, Camera camera)
    {
        var line = world.CreateObject(JumpNames.DeathLine);
        line.Transform.Position = new Vector3(0, -PratiKameruEnd.BelowCamera, 0);
        var box = line.AddComponent<BoxCollider2D>();
        (box.Size, box.IsTrigger) = (new Vector2(30, 0.5f), true);
        line.AddComponent<PratiKameruEnd>().Kamera = camera;
    }
}
