using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Pet;

/// <summary>
/// Shows that the microphone is open: the badge pops up while the dog listens or records and breathes gently
/// while all is quiet; its sound waves light up, innermost first, and the badge swells as the voice gets
/// louder. It follows the microphone's own loudness measure, smoothed so that it moves like a meter.
/// </summary>
public sealed class ListeningCue : Component
{
    /// <summary>The loudness that lights every wave: a little over twice the hearing threshold.</summary>
    public const float FullLoudness = 120f;

    private const float PopSeconds = 0.18f, RiseSeconds = 0.05f, FallSeconds = 0.25f, QuietWave = 0.3f;

    private float _shown;

    public MicControlC? Mic { get; set; }
    public Transform? Badge { get; set; }
    public List<SpriteRenderer> Waves { get; set; } = new();

    /// <summary>The smoothed input level, 0 … 1.</summary>
    public float Level { get; private set; }

    /// <summary>True while the microphone is open for the dog's ears.</summary>
    public bool Listening => Mic is { slusha: true } or { snima: true };

    protected override void OnEnable()
    {
        _shown = 0f;
        Level = 0f;
        Pose();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var heard = Listening ? Math.Clamp((Mic?.loudness ?? 0f) / FullLoudness, 0f, 1f) : 0f;
        Level += (heard - Level) * (1f - MathF.Exp(-dt / (heard > Level ? RiseSeconds : FallSeconds)));
        _shown = MathUtil.MoveTowards(_shown, Listening ? 1f : 0f, dt / PopSeconds);
        Pose();
    }

    private void Pose()
    {
        var pop = Overshoot(_shown);
        var breath = 0.04f * MathF.Sin(2 * MathF.PI * 0.9f * Time.Time) * (1f - Level);
        if (Badge != null) Badge.LocalScale = new System.Numerics.Vector3(pop * (1f + breath + 0.2f * Level), pop * (1f + breath + 0.2f * Level), 1f);
        for (var i = 0; i < Waves.Count; i++)
        {
            var lit = Math.Clamp(Level * Waves.Count - i, 0f, 1f);
            var wave = Waves[i];
            wave.Color = Color.White.WithAlpha(_shown * (QuietWave + (1f - QuietWave) * lit));
            wave.Transform.LocalScale = new System.Numerics.Vector3(pop * (0.92f + 0.12f * lit), pop * (0.92f + 0.12f * lit), 1f);
        }
    }

    /// <summary>Eases 0 → 1 past the end and back: the badge pops rather than fades in.</summary>
    private static float Overshoot(float t)
    {
        const float back = 1.7f;
        var x = t - 1f;
        return t <= 0f ? 0f : 1f + x * x * ((back + 1f) * x + back);
    }
}
