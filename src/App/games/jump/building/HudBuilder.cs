using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Games.Jump.Scenery;
using Chatterpup.Games.Jump.Screens;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The HUD along the top of the view: the pause button pinned to the left edge, the score in the middle and
/// the height reached pinned to the right edge, each number on a plate that keeps it legible over any sky.
/// </summary>
internal static class HudBuilder
{
    public const float Row = -0.58f;
    private const float PlateWidth = 1.55f, PlateHeight = 0.78f;

    public sealed record Hud(GameObject Root, TextLabel Score, TextLabel Height, TextLabel ScoreCaption, TextLabel HeightCaption);

    public static Hud Build(World world, Camera camera)
    {
        var root = OnCamera(world, camera.GameObject, "HUD");
        root.AddComponent<HudSkripta>();
        var top = SpriteObjects.Group(world, root, "GoreHUD", Vector2.Zero);
        top.AddComponent<ZalepiGore>().GlavnaKameran = camera;

        var left = SpriteObjects.Group(world, top, "LevoHUD", Vector2.Zero);
        left.AddComponent<ZalepiLevo>().HudKamera = camera;
        var pause = SpriteObjects.Create(world, left, GameFrameNames.PauseButton, FrameArt.PauseButton(), new Vector2(0.58f, Row), 0,
            SortingLayers.Front);
        Buttons.Make(pause, Buttons.RoundSize);

        var (scoreCaption, score) = Counter(world, top, "Poeni", new Vector2(0.15f, Row), "Score", "0");
        var right = SpriteObjects.Group(world, top, "DesnoHUD", Vector2.Zero);
        right.AddComponent<ZalepiDesno>().HudKamera = camera;
        var (heightCaption, height) = Counter(world, right, "Visina", new Vector2(-PlateWidth / 2 - 0.12f, Row), "Height", "0.00");
        return new Hud(root, score, height, scoreCaption, heightCaption);
    }

    /// <summary>An object riding on the camera in the world's z = 0 plane.</summary>
    public static GameObject OnCamera(World world, GameObject camera, string name)
    {
        var obj = world.CreateObject(name, camera);
        obj.Transform.LocalPosition = new Vector3(0, 0, -SceneCamera.Z);
        return obj;
    }

    private static (TextLabel Caption, TextLabel Value) Counter(World world, GameObject parent, string name, Vector2 at, string caption,
        string initial)
    {
        var plate = SpriteObjects.Create(world, parent, name, JumpUiArt.Plate(name + "Plate", PlateWidth, PlateHeight), at, 0, SortingLayers.Front);
        // Apart enough for a Thai caption's marks below its line.
        var title = Labels.Create(world, plate, name + "Naslov", new Vector2(0, 0.21f), 0.22f, Labels.Ink, PlateWidth - 0.2f, text: caption);
        var value = Labels.Create(world, plate, name + "Text", new Vector2(0, -0.12f), 0.4f, Labels.Ink, PlateWidth - 0.15f, text: initial);
        return (title, value);
    }
}
