namespace Chatterpup.Testing;

/// <summary>
/// How a gesture's events reach the engine: all before one frame (a touchpad tap, a quick click while a
/// frame runs long), or one event per frame on a machine whose frames take 100 or 150 ms.
/// </summary>
public enum InputPace
{
    OneFrame,
    Frames100Ms,
    Frames150Ms,
}
