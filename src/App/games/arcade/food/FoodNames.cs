namespace Chatterpup.Games.Arcade.Food;

/// <summary>The names the food drop game speaks: its objects, containers, clips and launch message.</summary>
public static class FoodNames
{
    public const string Controller = "KontrolaVocke";
    public const string Instructions = "UputstvoDrop";
    public const string Catcher = "Catcher";
    public const string Ground = "Ground";

    /// <summary>The object holding the four food containers.</summary>
    public const string AllFood = "Vocke";
    public const string GoodWaiting = "OkVocke";
    public const string SpoiledWaiting = "PokvareneVocke";

    /// <summary>A food is good exactly when it sits in this container as it touches the catcher or the ground.</summary>
    public const string GoodFalling = "OkVocke2";
    public const string SpoiledFalling = "PokvareneVocke2";

    public const string MouthOpen = "Otvorena";
    public const string MouthClosed = "Zatvorena";
    public const string MissLabel = "PromashajiText";
    public const string CountdownLabel = "Odbrojavanje";
    public const string Explanation = "ObjasnjenjeSve";

    /// <summary>The countdown digit's animation.</summary>
    public const string CountdownClip = "ScaleCount";

    /// <summary>The five fall paths are this name followed by 0 … 4.</summary>
    public const string FallClipPrefix = "VockaNaDole";
    public const int FallPaths = 5;

    public static readonly string[] FallClips = Enumerable.Range(0, FallPaths).Select(i => FallClipPrefix + i).ToArray();

    public static readonly string[] CountdownDigits = { "3", "2", "1", "0" };
}
