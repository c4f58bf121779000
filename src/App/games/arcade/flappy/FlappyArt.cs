using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>
/// The flappy game's obstacles and treats: giant bone posts that hang from the sky or stand in the meadow,
/// their knobby ends framing each gap, and the wrapped candy floating in it. Art units, 100 = 1 world unit.
/// </summary>
public static class FlappyArt
{
    /// <summary>Drawn width of a post's shaft and of its knobs, in world units; the posts' colliders are a little narrower.</summary>
    public const float ShaftWidth = 0.92f, KnobWidth = 1.34f;

    /// <summary>How far a post reaches from its gap: past the view's edge at any gap height.</summary>
    public const float PostLength = 7f;

    private const float Pad = 14f;
    private static readonly SKColor Bone = new(0xF7, 0xEA, 0xD4);
    private static readonly SKColor BoneShade = Palette.CreamShade;
    private static readonly SKColor BoneLight = new(0xFF, 0xF8, 0xEC);

    /// <summary>The post above a gap, pivot at its knobbed lower end.</summary>
    public static Sprite HangingPost() => Post("HangingPost", knobAtBottom: true);

    /// <summary>The post below a gap, pivot at its knobbed upper end.</summary>
    public static Sprite StandingPost() => Post("StandingPost", knobAtBottom: false);

    private static Sprite Post(string name, bool knobAtBottom)
    {
        float w = KnobWidth * 100 + 2 * Pad, h = PostLength * 100 + Pad, cx = w / 2;
        float knobY = knobAtBottom ? h - Pad - 34 : Pad + 34;
        return ArtKit.Sprite(name, w, h, cx, knobAtBottom ? h - Pad : Pad, canvas =>
        {
            float half = ShaftWidth * 50;
            float from = knobAtBottom ? -40 : knobY, to = knobAtBottom ? knobY : h + 40;
            using var shaft = RoundRect(cx - half, from, 2 * half, to - from, 18);
            using var knobs = Circle(cx - 33, knobY, 34);
            using var right = Circle(cx + 33, knobY, 34);
            using var bone = shaft.Op(knobs, SKPathOp.Union).Op(right, SKPathOp.Union);
            using var light = SKShader.CreateLinearGradient(new SKPoint(cx - 67, 0), new SKPoint(cx + 67, 0),
                new[] { BoneLight, Bone, BoneShade }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            ArtKit.Fill(canvas, bone, light);
            using var groove = new SKPath();
            groove.MoveTo(cx + half * 0.45f, knobAtBottom ? 0 : knobY + 52);
            groove.LineTo(cx + half * 0.45f, knobAtBottom ? knobY - 52 : h);
            ArtKit.Stroke(canvas, groove, BoneShade, ArtKit.DetailLine);
            using var shine = Ellipse(cx - 40, knobY - 8, 12, 8);
            ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xB0));
            ArtKit.Outline(canvas, bone);
        });
    }

    /// <summary>A round wrapped sweet with twisted ends, striped in <paramref name="colour"/>; about 0.7 units wide.</summary>
    public static Sprite Candy(string name, SKColor colour) => ArtKit.Sprite(name, 90, 56, 45, 28, canvas =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var twist = new SKPath();
            twist.MoveTo(45 + side * 14, 28);
            twist.LineTo(45 + side * 40, 10);
            twist.QuadTo(45 + side * 34, 28, 45 + side * 40, 46);
            twist.Close();
            ArtKit.Shape(canvas, twist, Palette.Tone(colour, 0.25f), ArtKit.DetailLine);
        }
        using var sweet = Circle(45, 28, 21);
        ArtKit.Fill(canvas, sweet, colour);
        using var swirl = new SKPath();
        swirl.MoveTo(30, 18);
        swirl.QuadTo(45, 30, 60, 18);
        swirl.MoveTo(28, 32);
        swirl.QuadTo(45, 46, 62, 32);
        canvas.Save();
        canvas.ClipPath(sweet, antialias: true);
        ArtKit.Stroke(canvas, swirl, SKColors.White.WithAlpha(0xD8), 6);
        canvas.Restore();
        using var shine = Ellipse(38, 19, 6, 4);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xE0));
        ArtKit.Outline(canvas, sweet, ArtKit.DetailLine);
    });

    /// <summary>The candies' colours, one per pole in turn.</summary>
    public static readonly SKColor[] CandyColours = { Palette.Coral, Palette.Sunflower, Palette.Grape, Palette.Leaf, Palette.SkyBlue };
}
