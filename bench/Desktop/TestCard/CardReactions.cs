using System.Numerics;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Bench.Desktop.TestCard;

/// <summary>
/// Makes the test card answer its input: a press rings the chime and shows a ring and a puff of sparks where it landed, the
/// face leans with the accelerometer's x, and the last key is named in the footer.
/// </summary>
public sealed class CardReactions : Component
{
    private const float LeanDegreesPerG = 22f;
    private const float RingSeconds = 0.6f;
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private float _ringAge = float.PositiveInfinity;

    public AudioSource? Chime { get; set; }
    public Transform? Face { get; set; }
    public SpriteRenderer? Ring { get; set; }
    public ParticleEmitter? Sparks { get; set; }
    public TextLabel? KeyLabel { get; set; }

    protected override void Update()
    {
        if (Input.PointerPressed) Pressed(Input.PointerPosition);
        if (Face != null) Face.LocalEulerAngles = new Vector3(0, 0, -Input.Acceleration.X * LeanDegreesPerG);
        FadeRing();
        if (KeyLabel != null)
            foreach (var key in Keys)
                if (Input.GetKeyDown(key)) KeyLabel.Text = "last key: " + key;
    }

    private void Pressed(Vector2 pixel)
    {
        Chime?.Play();
        var camera = World.Cameras.Main;
        if (Ring == null || camera == null) return;
        var p = camera.ScreenToWorldPoint(pixel);
        Ring.Transform.Position = new Vector3(p.X, p.Y, 0);
        _ringAge = 0;
        if (Sparks == null) return;
        Sparks.Transform.Position = new Vector3(p.X, p.Y, 0);
        Sparks.Emit(14);
    }

    private void FadeRing()
    {
        if (Ring == null) return;
        _ringAge += Time.UnscaledDeltaTime;
        var t = Math.Clamp(_ringAge / RingSeconds, 0f, 1f);
        Ring.Enabled = t < 1f;
        Ring.Color = Color.White.WithAlpha(1f - t);
        Ring.Transform.LocalScale = Vector3.One * (0.6f + 0.5f * t);
    }
}
