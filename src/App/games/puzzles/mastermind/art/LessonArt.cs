using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.Mastermind.Art;

/// <summary>The tutorial's pictures: a single row of the board with its pegs and marks, as the board draws them.</summary>
public static class LessonArt
{
    private const float Pitch = 157f, MarkPitch = 38f, Pad = 16f, Height = 150f;

    /// <summary>
    /// A row: the marking group at the left (<paramref name="blacks"/> then <paramref name="whites"/>), then four
    /// holes with the given colours in them (-1 leaves a hole empty). Pivot at the middle of the pegs.
    /// </summary>
    public static Sprite Row(int[] colours, int blacks = 0, int whites = 0, bool marks = true)
    {
        float markWidth = marks ? 110f : 0f, w = markWidth + Pitch * colours.Length + 2 * Pad, h = Height + 2 * Pad;
        float pegsLeft = Pad + markWidth;
        return ArtKit.Sprite("LessonRow", w, h, pegsLeft + Pitch * colours.Length / 2, h / 2, canvas =>
        {
            CodeBoardArt.Tray(canvas, SKRect.Create(Pad, Pad, w - 2 * Pad, Height));
            for (int i = 0; i < colours.Length; i++)
            {
                float cx = pegsLeft + Pitch * (i + 0.5f), cy = h / 2;
                PegArt.Hole(canvas, cx, cy, 34, CodeBoardArt.Wood);
                if (colours[i] >= 0) Draw(canvas, PegArt.Peg(colours[i]), cx, cy);
            }
            if (!marks) return;
            var black = PegArt.BlackMark();
            var white = PegArt.WhiteMark();
            for (int slot = 0; slot < 4; slot++)
            {
                float cx = Pad + 36 + slot % 2 * MarkPitch, cy = h / 2 + (slot < 2 ? -MarkPitch / 2 : MarkPitch / 2);
                PegArt.Hole(canvas, cx, cy, 13, CodeBoardArt.Wood);
                if (slot < blacks + whites) Draw(canvas, slot < blacks ? black : white, cx, cy);
            }
        });
    }

    private static void Draw(SKCanvas canvas, Sprite sprite, float cx, float cy)
    {
        canvas.Save();
        canvas.Translate(cx - sprite.ArtWidth / 2, cy - sprite.ArtHeight / 2);
        canvas.DrawPicture(sprite.Picture);
        canvas.Restore();
    }
}
