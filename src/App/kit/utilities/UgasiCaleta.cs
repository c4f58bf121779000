using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>
/// Retires a jump-game piece that dropped below the view: when its renderer leaves every camera's view
/// while the game runs and the main camera is above it, its parent (the pooled piece) is hidden, which
/// frees it for the pool. Without a jump player or a parent it logs and leaves the piece as it is.
/// </summary>
public sealed class UgasiCaleta : AppComponent
{
    protected override void OnBecameInvisible()
    {
        var player = World.FindObjectOfType<IJumpPlayerState>();
        if (player == null)
        {
            Log.Warn($"UgasiCaleta on '{Name}': no jump player in the scene; the piece stays");
            return;
        }
        if (player.Mrtav) return;
        var camera = World.Cameras.Main;
        if (camera == null || camera.Transform.Position.Y <= Transform.Position.Y) return;
        var piece = GameObject.Parent;
        if (piece == null)
        {
            Log.Warn($"UgasiCaleta on '{Name}': no parent piece to retire");
            return;
        }
        piece.SetActive(false);
    }
}
