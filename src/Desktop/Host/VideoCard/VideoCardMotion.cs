/*
 * Animates four stars and a paw as a pure function of the seconds since Restart, so a slow frame
 * skips ahead without building up error. Build has to run first, since Pose needs the paw it
 * creates; after that Update advances the clock and Pose places everything relative to the screen
 * part.
 */
using System.Numerics;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.VideoCard;

/// <summary>The little show inside the card: stars hopping and spinning around a waving paw, in real time.</summary>
internal sealed class VideoCardMotion : Component
{
    private const float Ground = -0.45f;
    private static readonly float[] StarX = { -1.75f, -0.95f, 0.95f, 1.75f };

    private readonly List<Transform> _stars = new();
    private Transform? _paw;
    private float _seconds;

    public void Build(HostOverlay overlay, GameObject screen, Func<Sprite> star, Func<Sprite> paw)
    {
        var starSprite = star();
        for (var i = 0; i < StarX.Length; i++)
        {
            var part = overlay.CreatePart("HostVideoStar" + i, screen, new Vector3(StarX[i], Ground, 0));
            HostOverlay.AddSprite(part, starSprite, 13);
            _stars.Add(part.Transform);
        }
        var pawPart = overlay.CreatePart("HostVideoPaw", screen, new Vector3(0, Ground + 0.2f, 0));
        HostOverlay.AddSprite(pawPart, paw(), 14);
        _paw = pawPart.Transform;
    }

    /// <summary>Starts the show from its first pose.</summary>
    public void Restart()
    {
        _seconds = 0;
        Pose();
    }

    protected override void Update()
    {
        _seconds += Time.UnscaledDeltaTime;
        Pose();
    }

    private void Pose()
    {
        for (var i = 0; i < _stars.Count; i++)
        {
            var phase = i * 0.9f;
            // The absolute sine turns a swing into hops that land on Ground, one about every 1.3
            // seconds. Odd stars rise to 1.2 and even ones to 1.0, and the phase keeps neighbours
            // out of step.
            var hop = MathF.Abs(MathF.Sin(2.4f * _seconds + phase)) * (1.0f + 0.2f * (i % 2));
            _stars[i].LocalPosition = new Vector3(StarX[i], Ground + hop, 0);
            _stars[i].LocalEulerAngles = new Vector3(0, 0, (_seconds * 140f + i * 45f) % 360f);
        }
        var bounce = MathF.Abs(MathF.Sin(2.0f * _seconds));
        _paw!.LocalPosition = new Vector3(0, Ground + 0.45f + 0.5f * bounce, 0);
        // A full tilt cycle takes as long as one bounce, about 1.57 seconds, so the two stay in
        // step.
        _paw.LocalEulerAngles = new Vector3(0, 0, 12f * MathF.Sin(4.0f * _seconds));
    }
}
