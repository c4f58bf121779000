/*
 * Turns each collider the dog touches into its effect on the game. Judge sorts by name: solid
 * parts go to LandOnPlatform, the rest through a switch whose guards ignore some parts while a
 * boost runs. Lands is the shared landing test for platforms, fakes, springs and trampolines,
 * while monsters have a slightly wider one of their own. Nothing but the dog is stored here:
 * flags, points and velocity change on Pudla, timed effects start in PudlaPowerUps, and platforms
 * learn of a landing by message.
 */
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics2D;

namespace Chatterpup.Games.Jump.Player;

/// <summary>
/// The jumper's contact rules, judged by the name of what it touched: platforms bounce it when it lands on
/// them, fakes break under it, springs and trampolines fling it, pick-ups start their power-ups, monsters
/// are stomped, shrugged off under a shield, or end the game.
/// </summary>
internal sealed class PudlaContacts
{
    /// <summary>
    /// Upward speeds that replace the vertical velocity rather than add to it, so a bounce does not
    /// depend on how fast the dog fell.
    /// </summary>
    public const float PlatformBounce = 13.7f, SpringBounce = 21f, TrampolineBounce = 30f;
    /// <summary>
    /// How long the boost flag stays set after the fling, and with it the guards in Judge.
    /// </summary>
    public const float SpringSeconds = 1.1f, TrampolineSeconds = 1.5f;
    public const float LandingClearance = 0.2f, LandingReach = 0.6f, StompClearance = 0.05f, StompReach = 0.7f;
    public const float ClimbBonusStep = 2f, BoneReach = 1f, DeathLineDrop = 5f;

    /// <summary>
    /// Plain values; PovecajPoene doubles them while Dupli is set.
    /// </summary>
    public const int PlatformPoints = 20, SwitchPoints = 21, AppearingPoints = 52, DraggablePoints = 100;
    public const int FakePoints = 8, SpringPoints = 34, TrampolinePoints = 60, BonePoints = 2, StompPoints = 24;
    public const int ShieldBumpPoints = 11, PickUpPoints = 15;

    private readonly Pudla _dog;

    public PudlaContacts(Pudla dog) => _dog = dog;

    /// <summary>A rocket, propeller, spring or trampoline boost is running.</summary>
    private bool Boosting => _dog.RaketaAktivna || _dog.ElisaUkljucena || _dog.FederAktivan || _dog.OdskocnaAktivna;

    public void Judge(Collider2D other)
    {
        var name = other.Name;
        // Tested first, so a name listed in SolidParts never reaches the switch below.
        if (Array.IndexOf(JumpNames.SolidParts, name) >= 0)
        {
            LandOnPlatform(other);
            return;
        }
        // A failed guard drops the contact: the part stays as it is and pays nothing. Rocket and
        // propeller exclude only each other, so either can be taken during a spring or trampoline
        // fling.
        switch (name)
        {
            case JumpNames.Fake: BreakFake(other); break;
            case JumpNames.Spring when !Boosting: Spring(other); break;
            case JumpNames.Trampoline when !Boosting: Trampoline(other); break;
            case JumpNames.Rocket when !_dog.RaketaAktivna && !_dog.ElisaUkljucena: Rocket(other); break;
            case JumpNames.Propeller when !_dog.RaketaAktivna && !_dog.ElisaUkljucena: Propeller(other); break;
            case JumpNames.DeathLine: Fall(other); break;
            case JumpNames.Bone: Bone(other); break;
            case JumpNames.Monster when !Boosting: Monster(other); break;
            case JumpNames.Mega when !Boosting: PickUp(other); break;
            case JumpNames.Shield: PickUp(other); _dog.PowerUps.StartShield(); break;
            case JumpNames.Magnet: PickUp(other); _dog.PowerUps.StartMagnet(); break;
            // PickUp pays before the effect starts, so this item itself earns 15, or 30 if Dupli
            // was already set.
            case JumpNames.DoublePoints: PickUp(other); _dog.PowerUps.StartDouble(); break;
        }
    }

    /// <summary>Falling onto <paramref name="other"/> from above, roughly over its middle.</summary>
    private bool Lands(Collider2D other)
    {
        var dog = _dog.Transform.Position;
        var part = other.Transform.Position;
        // With the dog falling at (0, 3), a part at (0.5, 2.7) counts, as 2.7 is below 2.8 and 0.5
        // is under 0.6; one at height 2.9 does not. A rising dog passes through.
        return _dog.Body.Velocity.Y < 0 && part.Y < dog.Y - LandingClearance && MathF.Abs(part.X - dog.X) < LandingReach;
    }

    private void LandOnPlatform(Collider2D other)
    {
        if (!Lands(other)) return;
        _dog.PrethodniJeSpring = false;
        _dog.Bounce(PlatformBounce);
        var y = other.Transform.Position.Y;
        // Only real progress pays: after a bonus at height 4, a platform at 6 pays nothing and one
        // at 6.1 pays and becomes the new mark. Bouncing on the same platform earns no second
        // climb bonus.
        if (_dog.PozicijaPrethodnaPlatforma < y - ClimbBonusStep)
        {
            _dog.PozicijaPrethodnaPlatforma = y;
            _dog.PovecajPoene(PlatformPoints);
        }
        _dog.Play(Pudla.BounceSound);
        // The touched collider is a child part; the message or the switching off is meant for the
        // platform above it.
        var platform = other.GameObject.Parent;
        switch (other.Name)
        {
            case JumpNames.Switch: _dog.PovecajPoene(SwitchPoints); platform?.SendMessage(JumpNames.ChangeState); break;
            case JumpNames.Appearing: _dog.PovecajPoene(AppearingPoints); platform?.SendMessage(JumpNames.LandedOnMe); break;
            // PomeranjePlatforma renames this part to DraggableUsed at its first landing, so later
            // landings no longer match this case or its 100 points.
            case JumpNames.Draggable: _dog.PovecajPoene(DraggablePoints); platform?.SendMessage(JumpNames.LandedOnMe); break;
            case JumpNames.Vanishing: platform?.SendMessage(JumpNames.VanishLanded); break;
            case JumpNames.OneUse:
                platform?.SetActive(false);
                _dog.Efekti?.Poofed(other.Transform.Position);
                break;
        }
    }

    /// <summary>
    /// There is no Bounce here, so the dog keeps falling through the broken platform.
    /// </summary>
    private void BreakFake(Collider2D other)
    {
        if (!Lands(other)) return;
        _dog.PrethodniJeSpring = false;
        _dog.PovecajPoene(FakePoints);
        AnimatorOf(other.GameObject)?.SetTrigger(JumpNames.Break);
        _dog.Play(Pudla.BreakSound);
        _dog.Efekti?.Broke(other.Transform.Position);
    }

    private void Spring(Collider2D other)
    {
        if (!Lands(other)) return;
        _dog.PovecajPoene(SpringPoints);
        _dog.FederAktivan = true;
        AnimatorOf(other.GameObject)?.SetTrigger(JumpNames.Bounced);
        _dog.Bounce(SpringBounce);
        _dog.Play(Pudla.SpringSound);
        _dog.Efekti?.Launched(other.Transform.Position);
        // Invoke finds EndSpring by its name on the dog. Until it runs, Boosting is true and
        // monsters cannot hurt the dog.
        _dog.Invoke(nameof(Pudla.EndSpring), SpringSeconds);
        _dog.PrethodniJeSpring = true;
    }

    private void Trampoline(Collider2D other)
    {
        if (!Lands(other)) return;
        _dog.PrethodniJeSpring = false;
        _dog.PovecajPoene(TrampolinePoints);
        _dog.OdskocnaAktivna = true;
        AnimatorOf(other.GameObject)?.SetTrigger(JumpNames.Bounced);
        _dog.Bounce(TrampolineBounce);
        _dog.Play(Pudla.TrampolineSound);
        _dog.Efekti?.Launched(other.Transform.Position);
        _dog.Invoke(nameof(Pudla.EndTrampoline), TrampolineSeconds);
    }

    /// <summary>
    /// Unlike a spring, a rocket needs no landing: touching it from any side is enough.
    /// </summary>
    private void Rocket(Collider2D other)
    {
        _dog.PrethodniJeSpring = false;
        _dog.RaketaAktivna = true;
        JumpShared.Of(_dog.World).ZmajKoske = true;
        _dog.Zmaj1?.SetActive(true);
        other.GameObject.SetActive(false);
        _dog.Efekti?.PickedUp(other.Transform.Position);
        _dog.PowerUps.StartRocket();
        _dog.Play(Pudla.RocketLoop);
        // Lets Odpauziraj restart the loop after a pause has stopped it.
        _dog.RaketaZvukTraje = true;
    }

    private void Propeller(Collider2D other)
    {
        _dog.PrethodniJeSpring = false;
        _dog.ElisaUkljucena = true;
        JumpShared.Of(_dog.World).ZmajKoske = true;
        other.GameObject.SetActive(false);
        _dog.Efekti?.PickedUp(other.Transform.Position);
        _dog.PowerUps.StartPropeller();
        _dog.Play(Pudla.PropellerLoop);
        _dog.ElisaZvukTraje = true;
    }

    private void Fall(Collider2D other)
    {
        _dog.Play(Pudla.DeathSound);
        // Must come before PoginuoSiSkroz, which writes the statistics and would otherwise count
        // this fall as a monster's kill.
        _dog.UbioGaMonster = false;
        _dog.PoginuoSiSkroz();
        other.Transform.Translate(new System.Numerics.Vector3(0, -DeathLineDrop, 0));
    }

    private void Bone(Collider2D other)
    {
        _dog.PovecajPoene(BonePoints);
        _dog.Play(Pudla.BoneSound);
        var dog = _dog.Transform.Position;
        var bone = other.Transform.Position;
        // Being within 1 unit on either axis takes the bone at once; it is pulled only when both
        // distances are 1 or more, say 1.2 across and 1.4 up, which MagnetReach can report. The
        // points are paid at the contact in both cases.
        if (MathF.Abs(bone.Y - dog.Y) < BoneReach || MathF.Abs(bone.X - dog.X) < BoneReach)
            other.GameObject.SendMessage(JumpNames.TakenDirectly);
        else other.GameObject.SendMessage(JumpNames.Pulled, _dog.GameObject);
    }

    private void Monster(Collider2D other)
    {
        var dog = _dog.Transform.Position;
        var monster = other.Transform.Position;
        // Falling onto the monster from above wins over the shield, so a shielded dog still stomps
        // for 24 points. The limits are looser than in Lands: 0.05 above and 0.7 to the side.
        if (_dog.Body.Velocity.Y < 0 && monster.Y < dog.Y - StompClearance && MathF.Abs(monster.X - dog.X) < StompReach)
        {
            _dog.PrethodniJeSpring = false;
            _dog.Bounce(PlatformBounce);
            _dog.PovecajPoene(StompPoints);
            other.GameObject.Parent?.SetActive(false);
            _dog.Play(Pudla.StompSound);
            _dog.Efekti?.Poofed(monster);
        }
        else if (_dog.PokupljenStit)
        {
            // The monster stays in play and the dog's velocity is left alone; the shield is not
            // ended here.
            _dog.PovecajPoene(ShieldBumpPoints);
            _dog.Play(Pudla.ShieldBumpSound);
        }
        else
        {
            // UbioGaMonster is left as it is, since its starting value already names this ending.
            _dog.PoginuoSiSkroz();
            _dog.Play(Pudla.DeathSound);
        }
    }

    private void PickUp(Collider2D other)
    {
        _dog.PovecajPoene(PickUpPoints);
        other.GameObject.SetActive(false);
        _dog.Play(Pudla.PickUpSound);
        _dog.Efekti?.PickedUp(other.Transform.Position);
    }

    /// <summary>The animation of a touched part: on the part itself, else on the piece it belongs to.</summary>
    private static Animator? AnimatorOf(GameObject part) => part.GetComponent<Animator>() ?? part.Parent?.GetComponent<Animator>();
}
