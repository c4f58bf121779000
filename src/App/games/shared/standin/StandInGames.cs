using Chatterpup.Art;

namespace Chatterpup.Games.Shared.StandIn;

/// <summary>Stand-in games the shared screens are tried with (the frame's tests play them), each with its own name, colour, scores and habits.</summary>
public static class StandInGames
{
    public static readonly StandInSpec Spikes = new(109, Palette.Grape, GameFrameNames.SpikesBoard, HighScore.Spikes,
        nameof(AchCounter.PovecajSpikes), HasPause: false, BackPauses: false);

    public static readonly StandInSpec Jump = new(105, Palette.SkyBlue, GameFrameNames.JumpBoard, HighScore.Jump,
        nameof(AchCounter.PovecajJump), HasPause: true, BackPauses: true);

    public static readonly StandInSpec Flappy = new(106, Palette.Leaf, GameFrameNames.FlappyBoard, HighScore.Flappy,
        nameof(AchCounter.PovecajFlappy), HasPause: true, BackPauses: true);
}
