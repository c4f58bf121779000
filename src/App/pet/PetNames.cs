namespace Chatterpup.Pet;

/// <summary>
/// The dog's wire names beyond its touch zones (<c>PetZones</c>) and sound numbers (<see cref="PetSounds"/>):
/// the listener, its mixer group and exposed level, the screenshot taker, and what the listener tells the dog.
/// </summary>
public static class PetNames
{
    public const string Listener = "Slushanje";
    public const string ListenerGroup = "Pricanje";
    public const string ListenerAttenuation = "pricanjeAtten";

    /// <summary>Sent to the dog whenever the listener hides, so it may react again.</summary>
    public const string ListenerHidden = nameof(KontrolaMacke.UgashenoSnimanje);

    /// <summary>The kept-alive screenshot taker.</summary>
    public const string ScreenshotTaker = "Slikanje";
}
