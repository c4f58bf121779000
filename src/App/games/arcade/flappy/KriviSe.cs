using System.Numerics;
using Chatterpup.Engine.Physics;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>Turns the dog's picture with its parent body's vertical speed, each physics step: nose up rising, down falling.</summary>
public sealed class KriviSe : AppComponent
{
    protected override void FixedUpdate()
    {
        var body = Transform.Parent?.GameObject.GetComponent<Rigidbody>();
        if (body == null) return;
        Transform.EulerAngles = new Vector3(0, 0, FlappyRules.TiltDegrees(body.Velocity.Y));
    }
}
