namespace Chatterpup.Tutorial;

/// <summary>
/// The tutorial's wire names: its own touch zone for the paws (the belly and the slap side are the dog's
/// zones), the skip button and the advertisement place skipping asks for, and the teaching hand's parts.
/// The hand's triggers are <see cref="HandMotions"/>'.
/// </summary>
public static class TutorialNames
{
    public const string LegsZone = "Noge";
    public const string SkipButton = "SkipDugme";
    public const string SkipAdPlace = "Skip";

    public const string Hand = "Ruka";
    public const string HandPicture = "Sprite";
    public const string HandRing = "Krug";
}
