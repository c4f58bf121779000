using Chatterpup.Art;

namespace Chatterpup.Games.Shared.StandIn;

/// <summary>The games that still play as stand-ins, each with its own name, colour, scores and habits.</summary>
public static class StandInGames
{
    public static readonly StandInSpec FoodDrop = new(107, Palette.Coral, GameFrameNames.FoodDropBoard, HighScore.FoodDrop,
        nameof(AchCounter.PovecajFood), HasPause: true, BackPauses: true);

    public static readonly StandInSpec WatchOut = new(108, Palette.Tangerine, GameFrameNames.WatchOutBoard, HighScore.WatchOut,
        null, HasPause: true, BackPauses: false);

    public static readonly StandInSpec Spikes = new(109, Palette.Grape, GameFrameNames.SpikesBoard, HighScore.Spikes,
        nameof(AchCounter.PovecajSpikes), HasPause: false, BackPauses: false);

    public static readonly StandInSpec Jump = new(105, Palette.SkyBlue, GameFrameNames.JumpBoard, HighScore.Jump,
        nameof(AchCounter.PovecajJump), HasPause: true, BackPauses: true);

    public static readonly StandInSpec Mastermind = new(110, Palette.Rose, GameFrameNames.MastermindBoard, HighScore.Mastermind,
        null, HasPause: true, BackPauses: true);

    public static readonly StandInSpec Flappy = new(106, Palette.Leaf, GameFrameNames.FlappyBoard, HighScore.Flappy,
        nameof(AchCounter.PovecajFlappy), HasPause: true, BackPauses: true);
}
