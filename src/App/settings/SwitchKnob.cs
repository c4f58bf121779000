using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Settings;

/// <summary>
/// The rules of the settings screen's on/off switches. A knob rests at local x = <see cref="OnX"/> or
/// <see cref="OffX"/>; while dragged it follows the pointer within that range; a release shorter than
/// <see cref="TapSeconds"/> is a tap, a longer one leaves the switch on when the knob is at 0 or right of it.
/// </summary>
public static class SwitchKnob
{
    public const float OnX = 0.2f;
    public const float OffX = -0.2f;

    /// <summary>Largest knob move per frame while dragged, and while gliding to an end.</summary>
    public const float DragStep = 0.2f;
    public const float GlideStep = 0.1f;

    public const float TapSeconds = 0.3f;

    public static float RestX(bool on) => on ? OnX : OffX;

    /// <summary>Where the dragged knob heads: its x at the press moved by the pointer's travel since, within the ends.</summary>
    public static float DragTarget(float knobAtPress, float pointerAtPress, float pointerNow)
        => MathUtil.Clamp(knobAtPress - (pointerAtPress - pointerNow), OffX, OnX);

    public static bool IsTap(float heldSeconds) => heldSeconds < TapSeconds;

    /// <summary>The state a drag leaves: on from the middle rightwards.</summary>
    public static bool IsOn(float knobX) => knobX >= 0f;

    public static bool AtEnd(float knobX) => MathF.Abs(knobX) == OnX;
}
