namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>The names the watch-out game speaks: its objects, the hit test's mark, clips and messages.</summary>
public static class WatchOutNames
{
    /// <summary>The controller's object; the reporters address it by this name.</summary>
    public const string Controller = "Kontrola";
    public const string Instructions = "ObjasnjenjeWatch";
    public const string EffectSpawner = "PustiEfekat";

    /// <summary>A hit counts only on an object whose name contains this.</summary>
    public const string BigMark = "Veliki";

    public const string LeftBig = "LevoVeliki", LeftSmall = "LevoMali", RightBig = "DesnoVeliki", RightSmall = "DesnoMali";
    public const string LeftMover = "Levo", RightMover = "Desno";
    public const string ScoreLabel = "Brojka";

    /// <summary>Every figure's jump animation.</summary>
    public const string JumpClip = "Skok";

    /// <summary>The jump animation's event that pushes the figure off the ground.</summary>
    public const string LaunchEvent = "Launch";

    public const string Bounce = "Bounce";

    /// <summary>Stored once the instructions have been seen; later games need one tap.</summary>
    public const string SeenKey = "tutWatch";
    public const string SeenValue = "aa";
}
