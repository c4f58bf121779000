namespace Chatterpup.Platform;

/// <summary>
/// Wire names every level reaches: the objects that live for the whole process or serve every screen, and the
/// conventions of buttons. Features keep their own names in their own <c>…Names</c> class.
/// </summary>
public static class PlatformNames
{
    /// <summary>The host bridge, made by the loader scene and kept alive.</summary>
    public const string Bridge = "Komunikacija";

    /// <summary>The game services' kept-alive object: leaderboards, achievements, sign-in.</summary>
    public const string GameServices = "GooglePlay";

    /// <summary>The main scene's sound bank and the message that plays one of its numbered sounds.</summary>
    public const string SoundBank = "ZvuciSve";
    public const string PlaySound = "PustiZvuk";

    /// <summary>An object whose name holds this is a button: a press plays its press clip.</summary>
    public const string ButtonMark = "Dugme";
    public const string PressClip = "dugmeAnimacijaKlik";
    public const string IdleClip = "dugmeIdle";

    /// <summary>Stored once child mode is set; the first run of the app sets it.</summary>
    public const string ChildModeKey = "ChildMode";
}
