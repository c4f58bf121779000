namespace Chatterpup.Sounds.Dsp;

/// <summary>
/// The first three formants of a vowel (centre frequencies in Hz and their relative levels). Cartoon voices
/// scale them up for small creatures and down for big ones.
/// </summary>
public readonly record struct Vowel(double F1, double F2, double F3, double Level2, double Level3)
{
    public static readonly Vowel A = new(800, 1200, 2500, 0.5, 0.25);
    public static readonly Vowel E = new(450, 1900, 2600, 0.4, 0.25);
    public static readonly Vowel I = new(300, 2300, 3000, 0.35, 0.25);
    public static readonly Vowel O = new(500, 850, 2500, 0.45, 0.15);
    public static readonly Vowel U = new(320, 750, 2400, 0.3, 0.1);

    /// <summary>Every formant multiplied by <paramref name="factor"/>: above 1 a smaller throat, below 1 a bigger one.</summary>
    public Vowel Scaled(double factor) => this with { F1 = F1 * factor, F2 = F2 * factor, F3 = F3 * factor };

    /// <summary>The vowel a share <paramref name="amount"/> of the way from this one to <paramref name="other"/>.</summary>
    public Vowel Towards(Vowel other, double amount)
    {
        double a = Math.Clamp(amount, 0, 1);
        return new Vowel(
            Blend(F1, other.F1, a), Blend(F2, other.F2, a), Blend(F3, other.F3, a),
            Blend(Level2, other.Level2, a), Blend(Level3, other.Level3, a));
    }

    private static double Blend(double from, double to, double amount) => from + (to - from) * amount;
}
