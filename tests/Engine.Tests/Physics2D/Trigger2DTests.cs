/*
 * Checks when 2D trigger contacts are reported, to whom, and when silence is expected. The tests
 * place boxes with Scene2D, attach a ContactLog to the sides of interest, run a counted number of
 * frames and compare the recorded "enter2D:" and "exit2D:" strings, which name the other
 * collider's object. The rules match those of the 3D triggers: a body is needed on one side,
 * messages go to both, and switching a collider off ends its contact without an exit.
 */
using System.Numerics;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Tests.Physics;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics2D.Scene2D;

namespace Chatterpup.Engine.Tests.Physics2D;

public class Trigger2DTests
{
    private readonly TestHost _host = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BodyCrossingATrigger_WithGravityScaleZeroOrKinematic_EntersAndExitsOnce(bool kinematic)
    {
        ContactLog? dogLog = null, platformLog = null, quietLog = null;
        _host.Scene(world =>
        {
            var platform = Box(world, "Platforma", new Vector3(0, 3, 0), new Vector2(2, 0.5f), trigger: true);
            platformLog = platform.AddComponent<ContactLog>();
            quietLog = platform.AddComponent<ContactLog>();
            // Disabled so that the last assertion can show that it hears the same messages as the
            // enabled log.
            quietLog.Enabled = false;
            var dog = Box(world, "Dog", Vector3.Zero, Vector2.One);
            Body(dog, new Vector2(0, 5), gravityScale: 0, kinematic: kinematic);
            dogLog = dog.AddComponent<ContactLog>();
        });

        // 0.1 per step: the dog's top (y + 0.5) meets the platform's bottom (2.75) after 22.5 steps; its
        // bottom leaves the platform's top (3.25) after 37.5.
        _host.Frames(22, Step);
        Assert.Empty(dogLog!.Entries);
        _host.Frames(2, Step);
        Assert.Equal(["enter2D:Platforma"], dogLog.Entries);
        _host.Frames(13, Step);
        Assert.Equal(["enter2D:Platforma"], dogLog.Entries);
        _host.Frames(2, Step);

        Assert.Equal(["enter2D:Platforma", "exit2D:Platforma"], dogLog.Entries);
        Assert.Equal(["enter2D:Dog", "exit2D:Dog"], platformLog!.Entries);
        Assert.Equal(platformLog.Entries, quietLog!.Entries);
    }

    public enum Pairing { BothSolidWithBodies, StaticTriggerAndStaticBox, BodyNotSimulated, TriggerDisabled, DogHidden }

    [Theory]
    [InlineData(Pairing.BothSolidWithBodies)]
    [InlineData(Pairing.StaticTriggerAndStaticBox)]
    [InlineData(Pairing.BodyNotSimulated)]
    [InlineData(Pairing.TriggerDisabled)]
    [InlineData(Pairing.DogHidden)]
    public void OverlapWithoutATriggerContact_TellsNothing(Pairing pairing)
    {
        ContactLog? zoneLog = null;
        _host.Scene(world =>
        {
            // Dog lies wholly inside the zone in each pairing, so silence must come from the
            // pairing and not from a lack of overlap. The zone is solid in one of them, as two
            // solid shapes make no trigger contact even with bodies.
            var zone = Box(world, "Zone", Vector3.Zero, new Vector2(4, 4), trigger: pairing != Pairing.BothSolidWithBodies);
            zoneLog = zone.AddComponent<ContactLog>();
            var dog = Box(world, "Dog", Vector3.Zero, Vector2.One);
            // StaticTriggerAndStaticBox has no case because the boxes as built, without any body,
            // already are that pairing.
            switch (pairing)
            {
                case Pairing.BothSolidWithBodies:
                    Body(zone, Vector2.Zero, gravityScale: 0);
                    Body(dog, Vector2.Zero, gravityScale: 0);
                    break;
                // The dog has a body here, but one that is not simulated does not count towards a
                // contact.
                case Pairing.BodyNotSimulated: Body(dog, Vector2.Zero, gravityScale: 0).Simulated = false; break;
                case Pairing.TriggerDisabled:
                    Body(dog, Vector2.Zero, gravityScale: 0);
                    zone.GetComponent<BoxCollider2D>()!.Enabled = false;
                    break;
                case Pairing.DogHidden:
                    Body(dog, Vector2.Zero, gravityScale: 0);
                    dog.SetActive(false);
                    break;
            }
        });

        _host.Frames(3, Step);

        Assert.Empty(zoneLog!.Entries);
    }

    [Fact]
    public void ChildTriggerOfTheBody_ReachesTheBodysObject_AndSwitchingItOffEndsSilently()
    {
        ContactLog? dogLog = null, boneLog = null;
        _host.Scene(world =>
        {
            var dog = world.CreateObject("Dog");
            Body(dog, Vector2.Zero, gravityScale: 0);
            dogLog = dog.AddComponent<ContactLog>();
            // The trigger sits on a child while the body is on the parent, which has no collider
            // of its own. It spans −3 to 3 and so covers the small box around (2, 2).
            Box(world, "MagnetColl", Vector3.Zero, new Vector2(6, 6), trigger: true, parent: dog);
            boneLog = Box(world, "Koska", new Vector3(2, 2, 0), new Vector2(0.5f, 0.5f)).AddComponent<ContactLog>();
        });
        _host.Frames(2, Step);
        // The body's object hears what its child touched; the other side is told the child's name,
        // not "Dog".
        Assert.Equal(["enter2D:Koska"], dogLog!.Entries);
        Assert.Equal(["enter2D:MagnetColl"], boneLog!.Entries);

        _host.World.Find("MagnetColl")!.GetComponent<BoxCollider2D>()!.Enabled = false;
        _host.Frames(2, Step);

        // The logs are unchanged: disabling the collider during a contact sends no exit to either
        // side.
        Assert.Equal(["enter2D:Koska"], dogLog.Entries);
        Assert.Equal(["enter2D:MagnetColl"], boneLog.Entries);
    }

    [Fact]
    public void PickupHidingItselfOnEnter_StillLetsTheBodyBeTold()
    {
        ContactLog? dogLog = null;
        _host.Scene(world =>
        {
            Box(world, "Koska", new Vector3(0, 2, 0), Vector2.One, trigger: true)
                .AddComponent<ContactLog>().OnEnter = log => log.GameObject.SetActive(false);
            var dog = Box(world, "Dog", Vector3.Zero, Vector2.One);
            Body(dog, new Vector2(0, 5), gravityScale: 0);
            dogLog = dog.AddComponent<ContactLog>();
        });

        // At 0.1 per step the dog reaches the pickup after 10 steps and would clear it after 30.
        // Running 60 shows that no exit follows the single enter.
        _host.Frames(60, Step);

        Assert.Equal(["enter2D:Koska"], dogLog!.Entries);
    }
}
