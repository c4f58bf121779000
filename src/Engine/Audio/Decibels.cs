namespace Chatterpup.Engine.Audio;

/// <summary>Mixer levels: linear = 10^(dB/20), with −80 dB and below meaning true silence.</summary>
public static class Decibels
{
    public const float Silent = -80f;
    public const float Max = 20f;

    public static float ToLinear(float db) => db <= Silent || float.IsNaN(db) ? 0f : MathF.Pow(10f, Math.Min(db, Max) / 20f);

    public static float FromLinear(float linear) => linear <= 1e-4f ? Silent : Math.Min(Max, 20f * MathF.Log10(linear));
}
