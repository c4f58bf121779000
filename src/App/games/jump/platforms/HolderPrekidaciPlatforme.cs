namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// The switch platforms' pool. Landing on any of them moves the shared position one step in a ping-pong
/// 0, 1, 2, 1, 0, 1, …; the direction is this pool's own and starts upward with the scene.
/// </summary>
public sealed class HolderPrekidaciPlatforme : PlatformPool
{
    public const int Positions = 3;

    public bool naGore { get; set; } = true;

    public int StanjePrekidaci => SwitchState.Of(World).StanjePrekidaci;

    public void PromeniStanje()
    {
        var state = SwitchState.Of(World);
        (state.StanjePrekidaci, naGore) = Next(state.StanjePrekidaci, naGore);
    }

    /// <summary>The position after <paramref name="s"/> and the direction it is reached in.</summary>
    public static (int Position, bool Upward) Next(int s, bool upward) => upward
        ? s < Positions - 1 ? (s + 1, true) : (Positions - 2, false)
        : s > 0 ? (s - 1, false) : (1, true);
}
