/*
 * Lists what SoundCatalog.Build turns into playable sounds at start-up. Each entry joins a name to
 * the function that renders its samples, with optional settings for bank number, level and
 * looping. The catalog first rejects repeated names or numbers, then renders the entries in
 * parallel and passes each result through SoundFinisher. Because of that, a render function must
 * not rely on another entry having run before it.
 */
using Chatterpup.Sounds.Recipes;
using N = Chatterpup.Sounds.SoundNames;

namespace Chatterpup.Sounds;

/// <summary>Every recipe of the app: the main scene's numbered bank first, then the games' sounds.</summary>
public static class SoundBook
{
    /// <summary>
    /// Order here sets only the order of SoundCatalog.Sounds; lookups go by name or BankNumber, and
    /// a duplicate of either throws before anything is rendered. Bank numbers run from 1 to 24
    /// without 5, 16 and 18, and entries without one can be reached by name only. LevelDb is added
    /// to the common -15 dB target, so Click at -4 aims for -19 dB, though the finisher may hold a
    /// peaky sound lower. An entry with LoopSeconds must render at least two cycles of that length,
    /// since the finisher keeps the last one and throws if there are too few samples.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(N.FallAsleep, Voices.FallAsleep) { BankNumber = 1, LevelDb = -2 },
        new(N.SlapMiddle, Slaps.Middle) { BankNumber = 2 },
        new(N.Milk, Actions.Milk) { BankNumber = 3 },
        new(N.Trumpet, Actions.Trumpet) { BankNumber = 4 },
        new(N.LegTap, Taps.LegBoop) { BankNumber = 6 },
        new(N.Scratch, Actions.Scratch) { BankNumber = 7, LevelDb = -2 },
        new(N.Wink, Actions.Wink) { BankNumber = 8 },
        new(N.Whoosh, Swipes.Whoosh) { BankNumber = 9 },
        new(N.TailBoing, Taps.TailBoing) { BankNumber = 10 },
        new(N.SlapLeft, Slaps.Left) { BankNumber = 11 },
        new(N.SlapRight, Slaps.Right) { BankNumber = 12 },
        new(N.SlideDown, Swipes.SlideDown) { BankNumber = 13 },
        new(N.Wobble, Swipes.Wobble) { BankNumber = 14 },
        new(N.BellyBomp, Taps.BellyBomp) { BankNumber = 15 },
        new(N.BellySqueak, Taps.BellySqueak) { BankNumber = 17 },
        new(N.Applause, Applause.Crowd) { BankNumber = 19 },
        new(N.Click, Interface.Click) { BankNumber = 20, LevelDb = -4 },
        new(N.WardrobeChange, Swipes.WardrobeChange) { BankNumber = 21, LevelDb = -2 },
        new(N.Hiccup, Voices.Hiccup) { BankNumber = 22 },
        new(N.Dragon, Voices.Dragon) { BankNumber = 23 },
        new(N.Cat, Voices.Cat) { BankNumber = 24 },

        new(N.Jump, GameSounds.Jump) { LevelDb = -3 },
        new(N.Spring, GameSounds.Spring),
        new(N.Trampoline, GameSounds.Trampoline),
        new(N.PlatformBreak, GameSounds.PlatformBreak),
        new(N.Coin, GameSounds.Coin) { LevelDb = -2 },
        new(N.PowerUp, GameSounds.PowerUp),
        new(N.Hit, GameSounds.Hit),
        new(N.Flap, GameSounds.Flap) { LevelDb = -3 },
        new(N.Score, GameSounds.Score) { LevelDb = -2 },
        new(N.WallBounce, GameSounds.WallBounce) { LevelDb = -2 },
        new(N.Countdown, Interface.Countdown) { LevelDb = -3 },
        new(N.Go, Interface.Go) { LevelDb = -2 },
        new(N.Place, Interface.Place) { LevelDb = -4 },
        new(N.Submit, Interface.Submit) { LevelDb = -2 },
        new(N.GameOver, Jingles.GameOver),
        new(N.NewBest, Jingles.NewBest),
        new(N.Win, Jingles.Win),
        new(N.Lose, Jingles.Lose),
        new(N.Draw, Jingles.Draw) { LevelDb = -2 },
        new(N.Achievement, Jingles.Achievement) { LevelDb = -3 },
        new(N.LevelEasy, Levels.Easy) { LevelDb = -3 },
        new(N.LevelMedium, Levels.Medium) { LevelDb = -3 },
        new(N.LevelHard, Levels.Hard) { LevelDb = -3 },
        new(N.Rocket, Loops.Rocket) { LoopSeconds = Loops.LoopSeconds, LevelDb = -6 },
        new(N.Propeller, Loops.Propeller) { LoopSeconds = Loops.LoopSeconds, LevelDb = -6 },
        new(N.Chomp, CatchSounds.Chomp) { LevelDb = -2 },
        new(N.Splat, CatchSounds.Splat) { LevelDb = -3 },
        new(N.Yuck, CatchSounds.Yuck),
        new(N.Bonk, DodgeSounds.Bonk),
        new(N.ColourSwap, DodgeSounds.ColourSwap) { LevelDb = -4 },
    ];
}
