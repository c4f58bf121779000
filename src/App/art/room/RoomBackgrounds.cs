using Chatterpup.Art.Props;
using Chatterpup.Art.Wardrobe;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Room;

/// <summary>
/// The backgrounds: four rooms, each drawn whole on the room's canvas (<see cref="Width"/> × <see cref="Height"/>
/// art units): its wall with its own window and what hangs beside it, and the floor and rug in the room's
/// light. The parlour leaves its sides bare for the framed pictures.
/// </summary>
internal static class RoomBackgrounds
{
    public const float Width = 600f;
    public const float Height = RoomSpace.Height;
    private const float SkirtingTop = 694f;

    /// <summary>The backgrounds in wardrobe order; the first is the room as it is drawn when nothing is worn.</summary>
    public static IReadOnlyList<Action<SKCanvas>> All { get; } = new Action<SKCanvas>[] { MintRoom, CosyParlour, SkyPlayroom, StarryNight };

    private static void MintRoom(SKCanvas canvas) => RoomArt.Wall().Draw(canvas);

    /// <summary>Peach stripes over a panelled dado and a warm afternoon outside: the parlour the framed pictures belong in.</summary>
    private static void CosyParlour(SKCanvas canvas)
    {
        const float rail = 468f;
        canvas.Clear(new SKColor(0xFB, 0xE3, 0xCF));
        using (var stripe = ArtKit.FillPaint(new SKColor(0xF6, 0xD2, 0xB6)))
            for (var x = 0f; x < Width; x += 48) canvas.DrawRect(x, 0, 20, rail, stripe);
        for (var x = 34f; x < Width; x += 48)
            for (var y = 24f; y < rail - 20; y += 64)
                Blossom(canvas, x, y + (x % 96 < 48 ? 0 : 32), 8);
        using var dado = RoundRect(-10, rail, Width + 20, SkirtingTop - rail, 0);
        ArtKit.Fill(canvas, dado, new SKColor(0xE4, 0xEE, 0xDC));
        for (var x = 18f; x < Width; x += 146)
        {
            using var panel = RoundRect(x, rail + 34, 118, SkirtingTop - rail - 60, 10);
            ArtKit.Fill(canvas, panel, new SKColor(0xEC, 0xF4, 0xE6));
            ArtKit.Stroke(canvas, panel, new SKColor(0xC6, 0xD6, 0xBC), ArtKit.DetailLine);
        }
        using var railBoard = RoundRect(-10, rail - 8, Width + 20, 18, 0);
        ArtKit.Shape(canvas, railBoard, Palette.Skirting, ArtKit.DetailLine);
        Skirting(canvas, Palette.Skirting);
        WindowArt.Draw(canvas, WindowArt.View.Afternoon, new SKColor(0xBF, 0xD8, 0xB0), new SKColor(0xA2, 0xC2, 0x92), Palette.Coral);
        RoomArt.FloorAndRug(canvas);
    }

    /// <summary>
    /// A playroom papered with a pale sky, soft clouds and little gold stars above white boards, a window onto
    /// the garden, toy blocks on a shelf and a paper balloon hanging from the ceiling.
    /// </summary>
    private static void SkyPlayroom(SKCanvas canvas)
    {
        const float boards = 492f;
        using var sky = ArtKit.VerticalGradient(new SKColor(0x9F, 0xD3, 0xF4), new SKColor(0xE3, 0xF4, 0xFD), 0, boards);
        using var wall = RoundRect(0, 0, Width, Height, 0);
        ArtKit.Fill(canvas, wall, sky);
        var clouds = new[] { (70f, 440f, 0.6f), (540f, 452f, 0.7f), (300f, 420f, 0.45f), (40f, 90f, 0.5f), (566f, 60f, 0.45f) };
        foreach (var (x, y, k) in clouds) PropArt.Cloud(canvas, x, y, k);
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (Scatter.Range(53, i, 10, Width - 10), Scatter.Range(57, i, 10, boards - 20));
            if (x > 130 && x < 470 && y < 350) continue;
            var r = Scatter.Range(51, i, 5, 9);
            using var star = Star(x, y, r, r * 0.45f);
            ArtKit.Fill(canvas, star, i % 3 == 0 ? SKColors.White : Palette.Sunflower.WithAlpha(0xC0));
        }
        RoomDecorArt.Wainscot(canvas, boards, SkirtingTop, Width);
        Skirting(canvas, SKColors.White);
        WindowArt.Draw(canvas, WindowArt.View.Garden, Palette.Sunflower, Palette.Tone(Palette.Sunflower, -0.15f), Palette.SkyBlue);
        RoomDecorArt.Shelf(canvas, 92, 320);
        RoomDecorArt.Blocks(canvas, 92, 320);
        RoomDecorArt.Balloon(canvas, 512, 310);
        RoomArt.FloorAndRug(canvas);
    }

    /// <summary>
    /// A bedroom at night: a deep lavender wall with twinkling stars and sleepy moons, the moon and stars in
    /// the window, fairy lights in a swag and a moon lamp glowing on its shelf.
    /// </summary>
    private static void StarryNight(SKCanvas canvas)
    {
        using var night = ArtKit.VerticalGradient(new SKColor(0x4A, 0x45, 0x8C), new SKColor(0x8E, 0x7C, 0xC9), 0, SkirtingTop);
        using var wall = RoundRect(0, 0, Width, Height, 0);
        ArtKit.Fill(canvas, wall, night);
        for (var i = 0; i < 70; i++)
        {
            var x = Scatter.Range(61, i, 0, Width);
            var y = Scatter.Range(67, i, 0, SkirtingTop - 20);
            if (x > 140 && x < 460 && y < 345) continue;
            if (i % 4 == 0)
            {
                var r = Scatter.Range(71, i, 7, 12);
                using var star = Star(x, y, r, r * 0.42f);
                ArtKit.Fill(canvas, star, Palette.Glow);
            }
            else ArtKit.Disc(canvas, x, y, Scatter.Range(73, i, 1.5f, 3.2f), SKColors.White.WithAlpha(0xC8));
        }
        Moon(canvas, 520, 520, 24);
        Moon(canvas, 110, 600, 18);
        Skirting(canvas, new SKColor(0xD9, 0xD2, 0xF2));
        WindowArt.Draw(canvas, WindowArt.View.Night, new SKColor(0x7B, 0x7F, 0xCF), new SKColor(0x64, 0x68, 0xB8), Palette.Gold);
        RoomDecorArt.FairyLights(canvas, new SKPoint(22, 198), new SKPoint(150, 186), 5);
        RoomDecorArt.Shelf(canvas, 508, 306);
        RoomDecorArt.MoonLamp(canvas, 490, 306);
        RoomDecorArt.Books(canvas, 540, 306);
        NightFloor(canvas);
    }

    /// <summary>
    /// The floor and rug by night: the day's planks and rug under the wall's lavender dusk, a pale patch of
    /// moonlight from the window and the moon lamp's warm glow spilling down on the right.
    /// </summary>
    private static void NightFloor(SKCanvas canvas)
    {
        var floor = new SKRect(0, RoomSpace.FloorTop, Width, Height);
        canvas.SaveLayer(floor, null);
        RoomArt.FloorAndRug(canvas);
        using (var dusk = new SKPaint { Color = new SKColor(0x86, 0x7C, 0xC4), BlendMode = SKBlendMode.Multiply })
            canvas.DrawRect(floor, dusk);
        canvas.Restore();
        using var moonlight = SKShader.CreateRadialGradient(new SKPoint(300, 800), 230,
            new[] { new SKColor(0xE6, 0xE2, 0xFF, 0x50), new SKColor(0xE6, 0xE2, 0xFF, 0) }, SKShaderTileMode.Clamp);
        using var pool = Ellipse(300, 800, 260, 70);
        ArtKit.Fill(canvas, pool, moonlight);
        using var lamp = SKShader.CreateRadialGradient(new SKPoint(560, RoomSpace.FloorTop + 10), 200,
            new[] { Palette.Glow.WithAlpha(0x48), Palette.Glow.WithAlpha(0) }, SKShaderTileMode.Clamp);
        using var spill = RoundRect(360, RoomSpace.FloorTop, Width - 360, 200, 0);
        ArtKit.Fill(canvas, spill, lamp);
    }

    private static void Moon(SKCanvas canvas, float x, float y, float r)
    {
        using var moon = Circle(x, y, r);
        using var bite = Circle(x + r * 0.45f, y - r * 0.3f, r * 0.85f);
        using var crescent = moon.Op(bite, SKPathOp.Difference)!;
        ArtKit.Fill(canvas, crescent, Palette.Gold);
    }

    /// <summary>A small outline-free flower for wallpaper: soft enough to stay behind the pictures.</summary>
    private static void Blossom(SKCanvas canvas, float cx, float cy, float r)
    {
        using var petals = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            petals.AddCircle(cx + MathF.Cos(a) * r * 0.6f, cy + MathF.Sin(a) * r * 0.6f, r * 0.48f);
        }
        ArtKit.Fill(canvas, petals, SKColors.White.WithAlpha(0xE0));
        ArtKit.Disc(canvas, cx, cy, r * 0.3f, Palette.Coral.WithAlpha(0xC0));
    }

    private static void Skirting(SKCanvas canvas, SKColor colour)
    {
        using var skirting = RoundRect(-10, SkirtingTop, Width + 20, 30, 0);
        ArtKit.Shape(canvas, skirting, colour, ArtKit.DetailLine);
    }
}
