/*
 * Holds the sounds' string keys as compile-time constants, the main scene's bank first and the
 * games' after it. A recipe's name also seeds its Synth, which hashes it character by character,
 * so editing a string here changes the noise and random choices of a recipe built with it, not
 * only its key. The compiler copies constant values into the code that uses them, so other
 * assemblies must be rebuilt to see a change.
 */
namespace Chatterpup.Sounds;

/// <summary>The names scenes look sounds up by, so a typo fails to compile rather than stays silent.</summary>
public static class SoundNames
{
    // The main scene's bank (its number in brackets).
    public const string FallAsleep = "fall-asleep";          // 1
    public const string SlapMiddle = "slap-middle";          // 2
    public const string Milk = "milk";                       // 3
    public const string Trumpet = "trumpet";                 // 4
    /// <summary>
    /// The bracketed numbers skip 5, and further down 16 and 18, so a number can't be worked out
    /// from a constant's position. They exist here only as comments; at run time
    /// SoundRecipe.BankNumber carries the number, or null when there is none.
    /// </summary>
    public const string LegTap = "leg-tap";                  // 6
    public const string Scratch = "scratch";                 // 7
    public const string Wink = "wink";                       // 8
    public const string Whoosh = "whoosh";                   // 9
    public const string TailBoing = "tail-boing";            // 10
    /// <summary>
    /// Two names rather than one with a side, so recipes named after them start from different
    /// seeds and draw different noise.
    /// </summary>
    public const string SlapLeft = "slap-left";              // 11
    public const string SlapRight = "slap-right";            // 12
    public const string SlideDown = "slide-down";            // 13
    public const string Wobble = "wobble";                   // 14
    public const string BellyBomp = "belly-bomp";            // 15
    public const string BellySqueak = "belly-squeak";        // 17
    public const string Applause = "applause";               // 19
    public const string Click = "click";                     // 20
    public const string WardrobeChange = "wardrobe-change";  // 21
    public const string Hiccup = "hiccup";                   // 22
    public const string Dragon = "dragon";                   // 23
    public const string Cat = "cat";                         // 24

    // Games.
    public const string Jump = "jump";
    public const string Spring = "spring";
    public const string Trampoline = "trampoline";
    public const string PlatformBreak = "platform-break";
    public const string Coin = "coin";
    public const string PowerUp = "power-up";
    public const string Hit = "hit";
    public const string Flap = "flap";
    public const string Score = "score";
    public const string WallBounce = "wall-bounce";
    public const string Countdown = "countdown";
    public const string Go = "go";
    public const string Place = "place";
    public const string Submit = "submit";
    public const string GameOver = "game-over";
    public const string NewBest = "new-best";
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Draw = "draw";
    public const string Achievement = "achievement";
    public const string LevelEasy = "level-easy";
    public const string LevelMedium = "level-medium";
    public const string LevelHard = "level-hard";
    public const string Rocket = "rocket";
    public const string Propeller = "propeller";
    public const string Chomp = "chomp";
    public const string Splat = "splat";
    public const string Yuck = "yuck";
    public const string Bonk = "bonk";
    /// <summary>
    /// Spelling counts: "color-swap" would be another key and another seed.
    /// </summary>
    public const string ColourSwap = "colour-swap";
}
