using Chatterpup.Engine.Physics2D;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Player;

/// <summary>
/// The magnet's large reach around the dog. It has a body of its own, so its contacts are not the dog's:
/// only bones are handed on to the jumper, which pulls them in. Judged like the dog's own contacts, a monster
/// or a platform a metre and a half away would end the game or bounce the dog in mid-air.
/// </summary>
public sealed class MagnetReach : AppComponent
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == JumpNames.Bone) GameObject.Parent?.GetComponent<Pudla>()?.Dotakao(other);
    }
}
