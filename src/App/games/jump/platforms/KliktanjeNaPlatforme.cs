using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// Drags draggable platforms with the finger: a press on one's collider part picks the platform up, it
/// follows the finger until the release, or until the dog lands on it. Presses while the game is halted
/// belong to the pause and game-over screens above the world.
/// </summary>
public sealed class KliktanjeNaPlatforme : AppComponent
{
    /// <summary>Dragging now.</summary>
    public bool Pomeraj { get; set; }

    /// <summary>The collider part the press found.</summary>
    public GameObject? Privremeni { get; set; }

    /// <summary>The platform being dragged.</summary>
    public GameObject? PrivremeniCale { get; set; }

    protected override void Update()
    {
        var camera = World.Cameras.Main;
        if (camera == null) return;
        if (Input.PointerPressed && !JumpShared.Of(World).Mrtav) PickUp(PointerWorld(camera));
        if (Pomeraj && Input.PointerHeld && PrivremeniCale != null)
        {
            var at = PointerWorld(camera);
            PrivremeniCale.Transform.Position = new Vector3(at.X, at.Y, 0);
        }
        if (Input.PointerReleased) Pomeraj = false;
    }

    public void PrekiniDrzanje(GameObject platform)
    {
        if (platform == PrivremeniCale) Pomeraj = false;
    }

    /// <summary>A draggable part wins over whatever else lies at the point (the dog, its magnet's reach).</summary>
    private void PickUp(Vector2 at)
    {
        var found = World.Physics2D.OverlapPointAll(at).Where(c => c.Name.Length > 0).ToList();
        var collider = found.FirstOrDefault(c => c.Name == JumpNames.Draggable) ?? found.FirstOrDefault();
        if (collider == null) return;
        Privremeni = collider.GameObject;
        if (collider.Name != JumpNames.Draggable) return;
        PrivremeniCale = Privremeni.Parent;
        Pomeraj = PrivremeniCale != null;
    }

    private Vector2 PointerWorld(Engine.Rendering.Camera camera)
    {
        var world = camera.ScreenToWorldPoint(Input.PointerPosition);
        return new Vector2(world.X, world.Y);
    }
}
