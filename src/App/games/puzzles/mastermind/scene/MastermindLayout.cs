using System.Numerics;
using Chatterpup.Kit;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>
/// Where things are. The board keeps the game's own numbers (rows 1.98 apart from y −6.225, the code at
/// y 9.808), so the camera is wider than the app's usual one and looks at the board and the colour column
/// beside it. Menus are laid out on the usual 5.625 × 10 screen and scaled up to this camera.
/// </summary>
internal static class MastermindLayout
{
    public const float CameraSize = 10.2f;
    public static readonly Vector2 CameraCentre = new(1.05f, 2.3f);

    /// <summary>How much larger than the usual screen this camera's view is.</summary>
    public const float ScreenScale = CameraSize / SceneCamera.HalfHeight;

    /// <summary>Row 1's holder height, and the distance between rows.</summary>
    public const float FirstRowY = -6.225f, RowPitch = 1.98f;

    public static readonly float CodeY = Galavana.CodePosition(0).Y;

    /// <summary>The code holder is shifted so that its pegs (at 1.588 k − 0.526) line up with the rows' slots.</summary>
    public static readonly Vector2 CodeHolder = new(-1.216f, 0);

    /// <summary>The OK button's parent: its local (−3.06, 1.98 (r + 1) − 1.3) then lands on row r + 1's marking holes.</summary>
    public static readonly Vector2 OkParent = new(0.205f, -4.925f);

    /// <summary>The colour buttons' column, right of the board.</summary>
    public const float ColourColumnX = 5.55f, FirstColourY = -6.2f, ColourPitch = 1.5f;

    public const float HudY = 11.75f;

    public static float RowY(int row) => FirstRowY + RowPitch * (row - 1);

    /// <summary>A point of the usual screen (as the menus are laid out) in this camera's world.</summary>
    public static Vector2 FromScreen(Vector2 screen) => CameraCentre + screen * ScreenScale;
}
