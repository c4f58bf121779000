namespace Chatterpup.App.Tests.Games.Arcade.WatchOut;

/// <summary>
/// A scripted player: it taps the big figure's half once the ball rolling at it is a quarter of a second
/// away, which puts the jump in the middle of the window that clears the ball at any speed the game reaches.
/// </summary>
internal sealed class WatchOutPlayer(WatchOutRun game, float lead = 0.25f)
{
    public void Play()
    {
        var side = game.Game.LevoVeliki ? game.Game.BrojKlikaLevo : game.Game.BrojKlikaDesno;
        if (side == 0 && game.Gap > 0 && game.Gap <= lead * game.BallSpeed) game.Tap(game.Danger.Half);
        else game.Host.Frame(game.Frame);
    }

    /// <summary>Plays until the score reaches <paramref name="score"/>, the game ends or the time runs out; calls <paramref name="onPoint"/> at each new point.</summary>
    public void PlayTo(int score, Action<int>? onPoint = null, double seconds = 300)
    {
        var seen = game.Game.broj;
        while (game.Game.broj < score && !game.Game.Kraj && game.World.Time.TimeAsDouble < seconds)
        {
            Play();
            if (game.Game.broj == seen) continue;
            seen = game.Game.broj;
            onPoint?.Invoke(seen);
        }
    }
}
