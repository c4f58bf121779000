using Chatterpup.Engine.Physics2D;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Player;

namespace Chatterpup.App.Tests.Games.Jump;

/// <summary>
/// A scripted player: before each frame it picks, among the platforms, springs and trampolines the dog can
/// still land on (given its speed, how fast tilting moves it and the death line under the camera), the one
/// that flings it highest, and tilts towards it across the wrap; it drags draggable platforms under itself.
/// It is no champion: fast sliders beat it now and then; with nothing left to land on, or stuck where it
/// cannot climb on, it takes a revive.
/// </summary>
internal sealed class ClimbingBot
{
    private const float MaxSideSpeed = 50f / 6f, Margin = 0.85f;
    private const float FeetBelowCentre = 0.6f;

    private static readonly HashSet<string> Targets = new(JumpNames.SolidParts) { JumpNames.Spring, JumpNames.Trampoline };

    private readonly JumpRun _run;
    private List<Collider2D> _parts = new();
    private int _frame;
    private Collider2D? _dragged;
    private float _best;
    private int _stuckSince;

    /// <summary>Frames without a new best height (at the 20 frames a second the climb runs) before the bot gives up a place.</summary>
    private const int StuckFrames = 300;

    public ClimbingBot(JumpRun run) => _run = run;

    /// <summary>How often the bot, about to fall or stuck, was flung back up by a revive.</summary>
    public int Rescues { get; private set; }

    /// <summary>Tilts (and drags) for the next frame.</summary>
    public void Steer()
    {
        var dog = _run.Dog;
        var at = dog.Transform.Position;
        var v = dog.Body.Velocity;
        if (_frame++ % 10 == 0) _parts = _run.World.FindObjectsOfType<Collider2D>().Where(c => Targets.Contains(c.Name)).ToList();
        if (dog.Body.GravityScale == 0) { _run.Tilt(Toward(-at.X)); return; }
        var gravity = -_run.World.Physics2D.Gravity.Y;
        var apex = v.Y > 0 ? at.Y + v.Y * v.Y / (2 * gravity) : at.Y;
        Drag(at, apex);
        var edge = -dog.Granica;
        Collider2D? best = null;
        float bestY = float.MinValue, bestDx = 0;
        foreach (var part in _parts)
        {
            if (!part.IsActiveAndEnabled) continue;
            var p = part.Transform.Position;
            var land = p.Y + FeetBelowCentre;
            if (land > apex - 0.05f || land < Floor() || (v.Y <= 0 && p.Y >= at.Y - 0.2f)) continue;
            var fall = (v.Y + MathF.Sqrt(MathF.Max(0, v.Y * v.Y + 2 * gravity * (at.Y - land)))) / gravity;
            var dx = Wrapped(p.X - at.X, edge);
            if (MathF.Abs(dx) > MaxSideSpeed * fall * Margin || Covered(part, at.Y)) continue;
            var reach = land + Lift(part.Name) * Lift(part.Name) / (2 * gravity);
            if (reach > bestY + 0.01f || (MathF.Abs(reach - bestY) <= 0.01f && MathF.Abs(dx) < MathF.Abs(bestDx)))
                (best, bestY, bestDx) = (part, reach, dx);
        }
        if (dog.GreatestHeight > _best + 0.5f) (_best, _stuckSince) = (dog.GreatestHeight, _frame);
        // A tenth of a second ahead: at the climb's 20 frames a second a fast fall crosses the margin in one frame.
        var soon = at.Y + v.Y * 0.1f - gravity * 0.005f;
        var falling = v.Y < 0 && soon < Floor() + (best == null ? 0.5f : 0.1f);
        if (falling || _frame - _stuckSince > StuckFrames)
        {
            _stuckSince = _frame;
            Rescues++;
            dog.Ozivi();
        }
        _run.Tilt(best == null ? 0 : Toward(bestDx));
    }

    /// <summary>
    /// A draggable platform waiting above is pulled down and across to just under the top of the dog's bounce,
    /// and let go there, as a player does.
    /// </summary>
    private void Drag(System.Numerics.Vector3 dog, float apex)
    {
        if (_dragged != null)
        {
            var drop = new System.Numerics.Vector3(dog.X, apex - 1.2f, 0);
            _run.Input.FeedPointerMove(_run.Host.ScreenOf(drop));
            _run.Input.FeedPointerUp(_run.Host.ScreenOf(drop));
            _dragged = null;
            return;
        }
        var camera = _run.World.Cameras.Main!;
        _dragged = _parts.FirstOrDefault(p => p.Name == JumpNames.Draggable && p.IsActiveAndEnabled && p.Transform.Position.Y > apex - 0.6f
            && camera.WorldView.Contains(p.Transform.Position.X, p.Transform.Position.Y));
        if (_dragged != null) _run.Input.FeedPointerDown(_run.Host.ScreenOf(_dragged.Transform.Position + new System.Numerics.Vector3(0, -0.1f, 0)));
    }

    /// <summary>A solid platform lies between the dog and <paramref name="target"/>, right over it: the dog would land there first.</summary>
    private bool Covered(Collider2D target, float dogY)
    {
        var t = target.Transform.Position;
        foreach (var part in _parts)
        {
            if (part == target || !part.IsActiveAndEnabled || !JumpNames.SolidParts.Contains(part.Name)) continue;
            var p = part.Transform.Position;
            if (p.Y > t.Y && p.Y < dogY - 0.2f && MathF.Abs(p.X - t.X) < 0.6f) return true;
        }
        return false;
    }

    /// <summary>The lowest landing the death line under the camera leaves room for.</summary>
    private float Floor() => _run.World.Cameras.Main!.Transform.Position.Y - 6f + 0.25f + FeetBelowCentre + 0.1f;

    /// <summary>The speed a landing on <paramref name="name"/> gives: springs and trampolines fling the dog higher.</summary>
    private static float Lift(string name) => name switch
    {
        JumpNames.Spring => 21f,
        JumpNames.Trampoline => 30f,
        _ => 13.7f,
    };

    /// <summary>The tilt that covers <paramref name="dx"/> in this physics step, or as much of it as one step allows.</summary>
    private static float Toward(float dx) => Math.Clamp(dx / Steering.TiltToStep, -1f, 1f);

    private static float Wrapped(float dx, float edge)
    {
        var width = 2 * edge;
        dx %= width;
        if (dx > edge) dx -= width;
        if (dx < -edge) dx += width;
        return dx;
    }
}
