/*
 * Checks when 3D trigger contacts begin and end, and who is told. The tests build overlapping or
 * approaching shapes, attach a ContactLog to one or more sides, run frames at Step and compare the
 * recorded strings, "enter:" or "exit:" followed by the name of the other collider's object. Since
 * the logs keep order and repeats, a doubled or missing message fails as surely as a wrong one.
 * The logs are captured inside the scene callback, so they are null until Scene has run it.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics.Scene3D;

namespace Chatterpup.Engine.Tests.Physics;

public class TriggerTests
{
    private readonly TestHost _host = new();

    [Fact]
    public void BallPassingThroughAGate_TellsEnterAndExitOnce_ToBothSides_DisabledComponentsToo()
    {
        ContactLog? ballLog = null, gateLog = null, quietGateLog = null;
        _host.Scene(world =>
        {
            var gate = Box(world, "Gate", new Vector3(3, 0, 0), new Vector3(1, 4, 4), trigger: true);
            gateLog = Log(gate);
            // A second log on the same object, disabled below, shows that contact messages reach
            // disabled components as well.
            quietGateLog = Log(gate);
            quietGateLog.Enabled = false;
            var ball = Ball(world, "Ball", Vector3.Zero);
            Drifting(ball, new Vector3(2, 0, 0));
            ballLog = Log(ball);
        });

        // The shapes meet when the ball's centre reaches x = 2, after 50 steps.
        _host.Frames(45, Step);
        Assert.Empty(ballLog!.Entries);
        _host.Frames(10, Step);
        Assert.Equal(["enter:Gate"], ballLog.Entries);

        // The ball moves 0.04 per step and leaves the gate when its centre reaches x = 4, after
        // 100 steps. This run ends at step 155, with x = 6.2, leaving time for a repeated message
        // to appear.
        _host.Frames(100, Step);
        Assert.Equal(["enter:Gate", "exit:Gate"], ballLog.Entries);
        Assert.Equal(["enter:Ball", "exit:Ball"], gateLog!.Entries);
        Assert.Equal(gateLog.Entries, quietGateLog!.Entries);
        // Exact equality: crossing the trigger must not alter the velocity at all.
        Assert.Equal(new Vector3(2, 0, 0), _host.Get("Ball").GetComponent<Rigidbody>()!.Velocity);
    }

    public enum Switch { ColliderDisabled, ObjectHidden, ParentHidden }

    [Theory]
    [InlineData(Switch.ColliderDisabled)]
    [InlineData(Switch.ObjectHidden)]
    [InlineData(Switch.ParentHidden)]
    public void SwitchedOffCollider_HasNoContacts(Switch off)
    {
        ContactLog? ballLog = null;
        _host.Scene(world =>
        {
            var parent = world.CreateObject("Holder");
            var zone = world.CreateObject("Zone", parent);
            zone.AddComponent<BoxCollider>().IsTrigger = true;
            var ball = Ball(world, "Ball", Vector3.Zero);
            Drifting(ball, Vector3.Zero);
            ballLog = Log(ball);
            // The switch happens during the scene build, before the first step, so no contact
            // exists yet that could end.
            switch (off)
            {
                case Switch.ColliderDisabled: zone.GetComponent<BoxCollider>()!.Enabled = false; break;
                case Switch.ObjectHidden: zone.SetActive(false); break;
                // The zone itself stays active; its collider must drop out because its parent is
                // hidden.
                case Switch.ParentHidden: parent.SetActive(false); break;
            }
        });

        _host.Frames(5, Step);

        Assert.Empty(ballLog!.Entries);
    }

    [Fact]
    public void SwitchingOffWhileInside_EndsTheContactSilently_AndSwitchingOnAgainEntersAgain()
    {
        ContactLog? ballLog = null;
        _host.Scene(world =>
        {
            Box(world, "Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
            var ball = Ball(world, "Ball", Vector3.Zero);
            Drifting(ball, Vector3.Zero);
            ballLog = Log(ball);
        });
        _host.Frames(3, Step);
        var zone = _host.Get("Zone");

        // Hiding the zone ends the contact without an "exit", so code that pairs enter with exit
        // cannot count on the second one here.
        zone.SetActive(false);
        _host.Frames(3, Step);
        Assert.Equal(["enter:Zone"], ballLog!.Entries);

        // The ball has not moved, yet a new "enter" is due because the old contact was forgotten.
        zone.SetActive(true);
        _host.Frames(3, Step);
        Assert.Equal(["enter:Zone", "enter:Zone"], ballLog.Entries);

        // Also when off and on again between two steps.
        zone.SetActive(false);
        zone.SetActive(true);
        _host.Frame(Step);
        Assert.Equal(["enter:Zone", "enter:Zone", "enter:Zone"], ballLog.Entries);
    }

    public enum BallBody { None, Kinematic, Dynamic }

    /// <summary>
    /// The zone has no body, so the ball's is what decides. Two bodiless colliders make no contact
    /// even when they overlap, while a kinematic body is enough.
    /// </summary>
    [Theory]
    [InlineData(BallBody.None, false)]
    [InlineData(BallBody.Kinematic, true)]
    [InlineData(BallBody.Dynamic, true)]
    public void TriggerContact_NeedsABodyOnEitherSide(BallBody kind, bool expectContact)
    {
        ContactLog? zoneLog = null;
        _host.Scene(world =>
        {
            zoneLog = Log(Box(world, "Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true));
            var ball = Ball(world, "Ball", Vector3.Zero);
            if (kind != BallBody.None) Drifting(ball, Vector3.Zero).IsKinematic = kind == BallBody.Kinematic;
        });

        _host.Frames(3, Step);

        Assert.Equal(expectContact ? ["enter:Ball"] : [], zoneLog!.Entries);
    }

    [Fact]
    public void KinematicBodyMovedByScript_EntersAStaticTrigger()
    {
        ContactLog? zoneLog = null;
        _host.Scene(world =>
        {
            zoneLog = Log(Box(world, "Zone", new Vector3(5, 0, 0), Vector3.One, trigger: true));
            Ball(world, "Ball", Vector3.Zero).AddComponent<Rigidbody>().IsKinematic = true;
        });
        _host.Frames(3, Step);
        Assert.Empty(zoneLog!.Entries);

        // The ball jumps from x = 0 into the zone, which spans 4.5 to 5.5, with no velocity. One
        // step must notice the overlap at the new position.
        _host.Get("Ball").Transform.Position = new Vector3(5, 0, 0);
        _host.Frame(Step);

        Assert.Equal(["enter:Ball"], zoneLog.Entries);
    }

    [Fact]
    public void ChildColliderContact_IsToldToItsObjectAndToTheBodysObject()
    {
        // The dog has a body but no collider; its child, the magnet, has the collider but no body.
        // The sphere of radius 3 covers the bone at x = 2. Dog and magnet both hear about the
        // bone, while the bone is told the name of the collider's object, "Magnet", not the
        // body's.
        ContactLog? dogLog = null, magnetLog = null, boneLog = null;
        _host.Scene(world =>
        {
            var dog = world.CreateObject("Dog");
            Drifting(dog, Vector3.Zero);
            dogLog = Log(dog);
            var magnet = Ball(world, "Magnet", Vector3.Zero, radius: 3, parent: dog);
            magnet.GetComponent<SphereCollider>()!.IsTrigger = true;
            magnetLog = Log(magnet);
            boneLog = Log(Box(world, "Bone", new Vector3(2, 0, 0), Vector3.One));
        });

        _host.Frames(3, Step);

        Assert.Equal(["enter:Bone"], dogLog!.Entries);
        Assert.Equal(["enter:Bone"], magnetLog!.Entries);
        Assert.Equal(["enter:Magnet"], boneLog!.Entries);
        // The child's collider finds its body on the parent object.
        Assert.Same(_host.Get("Dog").GetComponent<Rigidbody>(), _host.Get("Magnet").GetComponent<SphereCollider>()!.AttachedRigidbody);
    }

    [Fact]
    public void PickupHidingItselfOnEnter_StillLetsTheOtherSideBeTold()
    {
        ContactLog? ballLog = null;
        _host.Scene(world =>
        {
            var coin = Box(world, "Coin", new Vector3(1, 0, 0), Vector3.One, trigger: true);
            // The coin hides itself while the messages of this contact are being handed out. The
            // ball must still get its "enter", whichever side is told first.
            Log(coin).OnEnter = log => log.GameObject.SetActive(false);
            var ball = Ball(world, "Ball", Vector3.Zero);
            Drifting(ball, new Vector3(3, 0, 0));
            ballLog = Log(ball);
        });

        // At 0.06 per step the ball ends at x = 2.4, clear of the coin's far face at 1.5. No
        // "exit" is recorded, since hiding the coin ended the contact.
        _host.Frames(40, Step);

        Assert.Equal(["enter:Coin"], ballLog!.Entries);
        Assert.False(_host.World.Scenes.Current.RootObjects.Single(o => o.Name == "Coin").ActiveSelf);
    }

    [Fact]
    public void TriggerDoesNotPushOrStopTheBody()
    {
        _host.Scene(world =>
        {
            Box(world, "Zone", new Vector3(0, -2, 0), new Vector3(10, 1, 10), trigger: true);
            Ball(world, "Ball", Vector3.Zero).AddComponent<Rigidbody>();
        });

        _host.Frames(50, Step);

        // Free fall for 50 steps ends near y = −5. A solid floor with its top at −1.5 would hold
        // the ball's centre at about −1.
        Assert.True(_host.Get("Ball").Transform.Position.Y < -3, "the ball falls through a trigger floor");
    }
}
