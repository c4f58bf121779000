namespace Chatterpup.Kit.Utilities;

/// <summary>
/// What the jump game's player tells scene utilities: whether the game is halted (paused or over). The
/// player component implements it; <see cref="UgasiCaleta"/> finds it among the scene's active components.
/// </summary>
public interface IJumpPlayerState
{
    bool Mrtav { get; }
}
