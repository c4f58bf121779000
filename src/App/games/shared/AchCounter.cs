using Chatterpup.Bridge;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Counts the launches of five games and, from a game's 50th launch on, unlocks its achievement again at
/// every launch. It lives on the kept-alive object "AchCounter", made with the bridge before any game scene
/// exists: the counters are loaded once, when it is created, so no game's launch message (some are sent the
/// moment their scene starts) can reach it before they are. Re-entering the loader makes a second one,
/// which removes itself.
/// </summary>
public sealed class AchCounter : AppComponent
{
    public const int UnlockFrom = 50;

    public const string TicTacKey = "brojTicTac";
    public const string JumpKey = "brojJump";
    public const string SpikesKey = "brojSpikes";
    public const string FlappyKey = "brojFlappy";
    public const string FoodKey = "brojFood";

    // Achievement numbers of the game services.
    private const int TicTacAchievement = 0, JumpAchievement = 1, SpikesAchievement = 2, FlappyAchievement = 3, FoodAchievement = 4;

    public int brojTicTac { get; private set; }
    public int brojJump { get; private set; }
    public int brojSpikes { get; private set; }
    public int brojFlappy { get; private set; }
    public int brojFood { get; private set; }

    protected override void Awake()
    {
        if (World.FindObjectsOfType<AchCounter>().Any(other => other != this))
        {
            Destroy(GameObject);
            return;
        }
        World.Scenes.KeepAlive(GameObject);
        brojTicTac = Prefs.GetInt(TicTacKey, 0);
        brojJump = Prefs.GetInt(JumpKey, 0);
        brojSpikes = Prefs.GetInt(SpikesKey, 0);
        brojFlappy = Prefs.GetInt(FlappyKey, 0);
        brojFood = Prefs.GetInt(FoodKey, 0);
    }

    public void PovecajTicTac() => brojTicTac = Count(brojTicTac, TicTacKey, TicTacAchievement);

    public void PovecajJump() => brojJump = Count(brojJump, JumpKey, JumpAchievement);

    public void PovecajSpikes() => brojSpikes = Count(brojSpikes, SpikesKey, SpikesAchievement);

    public void PovecajFlappy() => brojFlappy = Count(brojFlappy, FlappyKey, FlappyAchievement);

    public void PovecajFood() => brojFood = Count(brojFood, FoodKey, FoodAchievement);

    private int Count(int launches, string key, int achievement)
    {
        launches++;
        Prefs.SetInt(key, launches);
        if (launches >= UnlockFrom) SendTo(PlatformNames.GameServices, GameFrameNames.UnlockAchievement, achievement);
        return launches;
    }
}
