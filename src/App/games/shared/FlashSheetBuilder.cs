using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using SkiaSharp;

namespace Chatterpup.Games.Shared;

/// <summary>
/// A white sheet over a game's whole view, hidden until a hit: its clip blinks it on and fades it out, then
/// hides it again. It lies over everything, the game-over screen that comes up at the same moment included,
/// so the hit reads at a glance.
/// </summary>
public static class FlashSheetBuilder
{
    public const string Clip = "HitFlash";

    private const float Seconds = 0.35f, Strength = 0.75f;
    private const int OverAllOrder = 400;

    public static ClipPlayer Build(Chatterpup.Engine.Core.World world, Camera camera)
    {
        var sheet = SpriteObjects.Create(world, camera.GameObject, "Blesak", Sheet(), Vector2.Zero, OverAllOrder, SortingLayers.TextMenu);
        sheet.Transform.LocalPosition = new Vector3(0, 0, -camera.Transform.Position.Z);
        var player = sheet.AddComponent<ClipPlayer>();
        player.AddClip(AnimationClip.Build(Clip, Seconds).Smooth()
            .Alpha("", (0f, Strength), (Seconds, 0f))
            .Active("", (0f, true), (Seconds, false)));
        sheet.SetActive(false);
        return player;
    }

    private static Sprite Sheet() => ArtKit.Sprite("FlashSheet", FrameArt.CoverShort * 100, FrameArt.CoverLong * 100,
        FrameArt.CoverShort * 50, FrameArt.CoverLong * 50, canvas =>
        {
            using var paint = ArtKit.FillPaint(SKColors.White);
            canvas.DrawRect(0, 0, FrameArt.CoverShort * 100, FrameArt.CoverLong * 100, paint);
        });
}
