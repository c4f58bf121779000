/*
 * Turns taps on the statistics screen into messages, addressed by object and method name, to the
 * object that reads and resets the counters.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>The statistics screen: fills itself each time it is shown; back returns to the game.</summary>
public sealed class StatsSkripta : TapScreen
{
    public AudioSource? DugmeZvuk { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        SendTo(TicTacToeNames.Statistics, nameof(StartScript.PrikaziStatistiku));
    }

    protected override void Back() => SendTo(TicTacToeNames.Switcher, nameof(GlavnaSve.UkljuciEkran), TicTacToeNames.GameScreen);

    protected override void OnTap(string name)
    {
        // Null means no reset button was hit, so the close button is tested next and other names
        // pass without a sound.
        string? message = name switch
        {
            TicTacToeNames.ResetSinglePlayer => nameof(StartScript.ResetujStatistiku1),
            TicTacToeNames.ResetTwoPlayers => nameof(StartScript.ResetujStatistiku2),
            _ => null,
        };
        if (message != null)
        {
            DugmeZvuk?.Play();
            // The reset method also writes zeros into its labels, so no refresh needs to follow.
            SendTo(TicTacToeNames.Statistics, message);
        }
        else if (name == TicTacToeNames.CloseStats)
        {
            DugmeZvuk?.Play();
            Back();
        }
    }
}
