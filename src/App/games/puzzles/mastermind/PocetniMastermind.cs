/*
 * Start picks between the tutorial, the game and staying on the menu, from a stored key and the
 * App.IzMastermind flag. After that, TapScreen's Update feeds taps and keys in, and OnTap chooses
 * the action by object name. Changing screen activates the other object and deactivates this one,
 * while leaving loads the main scene.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>
/// The start menu: play, how to play, the leaderboard and exit. On the very first visit it opens the tutorial
/// instead; a scene reloaded to play again goes straight to the game.
/// </summary>
public sealed class PocetniMastermind : TapScreen
{
    public const int LeaderboardNumber = 5;

    public GameObject? Tutorijal { get; set; }
    public GameObject? Master { get; set; }

    protected override void Start()
    {
        if (!Prefs.HasKey(MastermindNames.TutorialSeenKey))
        {
            // Only the key's presence is tested, and it is saved before the tutorial opens, so
            // quitting midway does not bring the tutorial back.
            Prefs.SetString(MastermindNames.TutorialSeenKey, MastermindNames.TutorialSeenValue);
            Prefs.Save();
            Tutorijal?.SetActive(true);
            GameObject.SetActive(false);
        }
        else if (App.IzMastermind) StartGame();
        // Set after the check, so this Start acts on the value it found and a later one goes to
        // the game.
        App.IzMastermind = true;
    }

    protected override void Back() => Leave();

    /// <summary>Enter or Space plays.</summary>
    protected override void OnKeys()
    {
        // Going through OnTap gives the keys the button's sound too.
        if (Input.GetKeyDown(Key.Return) || Input.GetKeyDown(Key.Space)) OnTap(MastermindNames.Play);
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case MastermindNames.Play:
                Sound(ZvuciMaster.Button);
                StartGame();
                break;
            case MastermindNames.HowTo:
                Sound(ZvuciMaster.Button);
                Tutorijal?.SetActive(true);
                GameObject.SetActive(false);
                break;
            case MastermindNames.Leaderboard:
                // Without the services object or its leaderboard component, the tap only makes the
                // sound.
                Find(PlatformNames.GameServices)?.GetComponent<ILeaderboardScreen>()?.ShowLeaderBoard(LeaderboardNumber);
                Sound(ZvuciMaster.Button);
                break;
            case MastermindNames.Exit:
                Sound(ZvuciMaster.Button);
                Leave();
                break;
        }
    }

    private void StartGame()
    {
        Master?.SetActive(true);
        GameObject.SetActive(false);
    }

    private void Leave()
    {
        App.izIgrica = true;
        World.Scenes.LoadScene(SceneList.Main);
    }

    private void Sound(int number) => SendTo(MastermindNames.Sounds, nameof(ZvuciMaster.PustiZvuk), number);
}
