/*
 * Turns live microphone input into a level bar and a wave line. OnEnable starts a looping
 * one-second recording, and each Update copies its newest 2048 samples into one buffer, from which
 * both the loudness and the wave are computed. OnDisable ends the recording and clears the buffer.
 * Without a recording the buffer stays at zero, so the meter reads silence.
 */
using System.Numerics;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Bench.Desktop.TestCard;

/// <summary>
/// Records from the world's microphone while shown and shows how loud it hears: a bar scaled by the loudness
/// of the latest samples (mean absolute amplitude × 800, full at 150) and those samples as a wave line.
/// </summary>
public sealed class MicrophoneMeter : Component
{
    public const int SampleRate = 44100;
    private const float FullScale = 150f;
    private const int WavePoints = 96;
    private const int Window = 2048;

    private readonly float[] _latest = new float[Window];
    private AudioClip? _clip;

    public SpriteRenderer? Fill { get; set; }
    public LineRenderer? Wave { get; set; }
    public TextLabel? Caption { get; set; }
    public float FillWidth { get; set; } = 1f;
    public float WaveWidth { get; set; } = 4.6f;
    public float WaveHeight { get; set; } = 0.35f;

    /// <summary>Loudness as the app measures it (mean absolute amplitude of the latest samples × 800).</summary>
    public float Loudness { get; private set; }

    protected override void OnEnable()
    {
        var microphone = World.Audio.Microphone;
        _clip = microphone.Start(null, loop: true, lengthSec: 1, frequency: SampleRate);
        // The device list is read only once recording has started, so an absent microphone does
        // not index an empty list. Caption must be set by then to receive the text.
        if (Caption != null) Caption.Text = _clip != null ? "Microphone: " + microphone.Devices[0] : "No microphone";
    }

    protected override void OnDisable()
    {
        World.Audio.Microphone.End(null);
        _clip = null;
        Array.Clear(_latest);
    }

    protected override void Update()
    {
        if (_clip != null)
        {
            var at = World.Audio.Microphone.GetPosition(null);
            // Adding the clip length keeps the start from going negative: at position 1000 of
            // 44100 it is 43052. That read runs past the end, so it relies on GetData wrapping
            // round.
            _clip.GetData(_latest, (at - Window + _clip.Samples) % _clip.Samples);
        }
        var sum = 0f;
        foreach (var s in _latest) sum += MathF.Abs(s);
        // A mean amplitude of 0.1 gives 80, a share of about 0.53; 0.1875 fills the bar.
        Loudness = sum / Window * 800f;
        var share = Math.Clamp(Loudness / FullScale, 0f, 1f);
        if (Fill != null)
        {
            Fill.Enabled = share > 0.005f;
            // The floor keeps the scale from reaching zero; below a share of 0.005 the bar is
            // hidden anyway.
            Fill.Transform.LocalScale = new Vector3(Math.Max(0.001f, share) * FillWidth, 1, 1);
            Fill.Color = Color.Lerp(Color.FromHex("#7BC47F"), Color.FromHex("#E76F7E"), share);
        }
        if (Wave != null) DrawWave(Wave);
    }

    private void DrawWave(LineRenderer wave)
    {
        // Whole-number division gives 21 samples a point, so 96 points cover 2016 and the last 32
        // are not drawn.
        var step = Window / WavePoints;
        for (var i = 0; i < WavePoints; i++)
        {
            var peak = 0f;
            for (var k = 0; k < step; k++)
            {
                var s = _latest[i * step + k];
                // Keeps the sign of the strongest sample, so the line swings both ways.
                if (MathF.Abs(s) > MathF.Abs(peak)) peak = s;
            }
            var x = -WaveWidth / 2 + WaveWidth * i / (WavePoints - 1);
            // The gain of 4 makes quiet speech visible; amplitudes from 0.25 up are held at
            // WaveHeight.
            wave.SetPosition(i, new Vector3(x, Math.Clamp(peak * 4f, -1f, 1f) * WaveHeight, 0));
        }
    }
}
