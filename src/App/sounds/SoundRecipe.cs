namespace Chatterpup.Sounds;

/// <summary>How to make one sound: a name, the render, and how it is finished for the mixer.</summary>
/// <param name="Render">Draws the raw sound; level, DC, tail and fades are the finisher's job.</param>
public sealed record SoundRecipe(string Name, Func<Synth, float[]> Render)
{
    /// <summary>The main scene's sound-bank number, when the sound has one.</summary>
    public int? BankNumber { get; init; }

    /// <summary>Loudness against the bank's common level, in dB: UI ticks sit under the pet, loops under everything.</summary>
    public double LevelDb { get; init; }

    /// <summary>
    /// For a loop, its length in seconds; the render then makes two cycles of periodic material and the
    /// second becomes the loop. Null for a one-shot.
    /// </summary>
    public double? LoopSeconds { get; init; }
}
