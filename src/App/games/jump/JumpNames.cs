namespace Chatterpup.Games.Jump;

/// <summary>
/// The jump game's contract strings: the names of objects and collider parts the player judges contacts
/// by, the messages the pieces send each other, animation triggers and stored keys. What the games share
/// (buttons, the launch counter, the best score) is named by the games' shared frame.
/// </summary>
public static class JumpNames
{
    // Objects found by name.
    public const string Player = "kobeGlavni";
    public const string Dragging = "KliktanjeNaPlatforme";

    // Collider parts of platforms, judged on landing.
    public const string Ordinary = "PlatformaDete";
    public const string Draggable = "PlatformaDetePomeranje";
    public const string DraggableUsed = "PlatformaDetePomeranje2";
    public const string Switch = "PlatformaPrekidac";
    public const string Appearing = "PlatformaPojavljivanje";
    public const string LeftRight = "PlatformaDeteLevo";
    public const string UpDown = "PlatformaDeteGore";
    public const string Vanishing = "PlatformaDeteNestaje";
    public const string OneUse = "PlatformaKadSkocis";
    public const string Fake = "PlatformaLazna";

    // Pick-ups, monsters and the death line.
    public const string Spring = "Feder";
    public const string Trampoline = "Odskocna";
    public const string Rocket = "Raketa";
    public const string Propeller = "Elisa";
    public const string DeathLine = "KrajIgre";
    public const string Bone = "Koska";
    public const string Monster = "Monster";
    public const string Mega = "MegaSize";
    public const string Shield = "Stit";
    public const string Magnet = "Magnet";
    public const string DoublePoints = "DupliPoeni";

    // Messages.
    public const string Pause = "Pauziraj";
    public const string Resume = "Odpauziraj";
    public const string ChangeState = "PromeniStanje";
    public const string LandedOnMe = "SkocioNaMene";
    public const string LandedOn = "SkocioNa";
    public const string VanishLanded = "UgasiSeSkocio";
    public const string ConfirmVanish = "PotvrdiGashenje";
    public const string HideArrows = "UgasiStrelice";
    public const string StopHolding = "PrekiniDrzanje";
    public const string Pulled = "PokupioTe";
    public const string TakenDirectly = "PokupioTeBezMagnet";
    public const string BoneCounted = "PovecajBrojKoski";
    public const string GoUp = "IdiGore";

    // Animation triggers and parameters.
    public const string Break = "Pukni";
    public const string Bounced = "Skocio";
    public const string VanishTrigger = "UgasiSe";
    public const string Speed = "Brzina";

    // Stored settings.
    public const string TutorialKey = "Tutorijal";
    public const string DragHintKey = "TapMove";
    public const string FlagValue = "aaa";
    public const string LongestPlayTime = "LongestPlayTime";
    public const string TotalGamesPlayed = "TotalGamesPlayed";
    public const string TotalPlayTime = "TotalPlayTime";
    public const string LastPlayTime = "LastPlayTime";
    public const string AverageScore = "AverageScore";
    public const string JumpedInMonster = "JumpedInMonster";
    public const string MissedPlatform = "MissedPlatform";

    /// <summary>Power-up level keys, in the order of the duration fields (mega, shield, magnet, double, propeller, rocket).</summary>
    public static readonly string[] LevelKeys = { "NivoMega", "NivoStit", "NivoMagnet", "NivoDupli", "NivoElisa", "NivoRaketa" };

    /// <summary>Every collider part the player bounces on.</summary>
    public static readonly string[] SolidParts =
    {
        Ordinary, Draggable, Switch, Appearing, DraggableUsed, LeftRight, UpDown, Vanishing, OneUse,
    };
}
