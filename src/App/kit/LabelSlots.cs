namespace Chatterpup.Kit;

/// <summary>
/// The main scene's label slots: the place of each localized label in the list the scene's localizer fills
/// in order (see <see cref="MainSceneLabels"/>). Each screen places its own labels under these numbers.
/// </summary>
public static class LabelSlots
{
    // The main screen and its drop-down menu.
    public const int Milk = 5, Trumpet = 6, Scratch = 7, Applause = 12, Wink = 13;
    public const int Wardrobe = 14, Games = 40, BonusVideo = 42;
    public const int Options = 31, Settings = 18, MoreGames = 15;

    // The wardrobe.
    public const int HatsTab = 11, GlassesTab = 8, SuitsTab = 9, BackgroundsTab = 10;
    public const int WardrobeClose = 39, WearIt = 45, Wearing = 46;

    // The settings screen.
    public const int SettingsTitle = 32, SettingsClose = 38, Language = 16, ChildMode = 17, RoughPlay = 36;
    public const int SwitchOn = 29, SwitchOff = 30, Leaderboard = 43, SignIn = 24, SignOut = 25;
    public const int Tutorial = 26, HowTo = 19, Contact = 27;

    // The contact screen.
    public const int ContactTitle = 3, ContactBack = 4, ContactGreeting = 28;
    public const int ContactLike = 1, ContactFollow = 2, ContactShare = 0, ContactRate = 21, ContactPrivacy = 44;

    // The how-to screen.
    public const int HowToTitle = 47, HowToBack = 20, HowToTalk = 56, HowToTouch = 60;
    public const int HowToLike = 33, HowToFollow = 34, HowToShare = 37, HowToRate = 22, HowToMail = 61;

    // The rating prompt.
    public const int RatingQuestion = 59, RatingFiveStars = 50, RatingYes = 23, RatingNo = 62;

    // The games menu.
    public const int GamesMenuTitle = 48, GamesMenuBack = 35;
    public const int JumpGame = 51, FlappyGame = 55, FoodGame = 52, WatchOutGame = 53, SpikesGame = 49;
    public const int MastermindGame = 58, TicTacToeGame = 54;

    // The no-sound notice.
    public const int NoSoundText = 57, NoSoundContinue = 41;
}
