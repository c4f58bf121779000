/*
 * Effects keep their state as flags, pictures and body settings on the jumper; the only running
 * state held here is two blink handles. Shield, magnet and double points switch on at once,
 * schedule their end on the jumper by method name, and have a matching End method that clears what
 * the start set. Rocket, propeller and revive instead clean up inside their own coroutines. Both
 * lifts turn gravity off through one helper, and their coroutines must turn it back on.
 */
using System.Collections;
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Timing;

namespace Chatterpup.Games.Jump.Player;

/// <summary>
/// The jumper's timed power-ups: the rocket and propeller lifts, shield, magnet and double points with the
/// warning blink a second before they end, and the revive. The sequences run on the jumper, so hiding it
/// stops them; the ends are the jumper's delayed calls "PrekiniStit", "PrekiniMagnet" and "PrekiniDupli".
/// </summary>
internal sealed class PudlaPowerUps
{
    public const float RocketLift = 25f, PropellerLift = 15f, ReviveLift = 40f;
    public const float RocketFlickerStep = 0.1f, PropellerCoast = 0.5f, ReviveSeconds = 2f, WarningLead = 1f;

    private readonly Pudla _dog;
    /// <summary>
    /// Kept so that a second pick-up can stop the old blink, which would otherwise flicker the
    /// picture in the middle of the renewed time. The propeller's blink is not kept.
    /// </summary>
    private Coroutine? _shieldBlink, _magnetBlink;

    public PudlaPowerUps(Pudla dog) => _dog = dog;

    private JumpShared Shared => JumpShared.Of(_dog.World);

    public void StartRocket() => _dog.StartCoroutine(Rocket());

    public void StartPropeller() => _dog.StartCoroutine(Propeller());

    public void StartShield()
    {
        // A pick-up while the shield is on restarts the full time: with a length of 10 seconds,
        // pick-ups at 0 and 6 end at 16. Without the cancel, the first end would still come at 10.
        if (_dog.PokupljenStit)
        {
            _dog.CancelInvoke(nameof(Pudla.PrekiniStit));
            _dog.StopCoroutine(_shieldBlink);
        }
        _dog.PokupljenStit = true;
        _dog.Stit?.SetActive(true);
        _shieldBlink = _dog.StartCoroutine(Blink(_dog.DuzinaStit - WarningLead, _dog.Stit));
        _dog.Invoke(nameof(Pudla.PrekiniStit), _dog.DuzinaStit);
    }

    public void EndShield()
    {
        _dog.PokupljenStit = false;
        _dog.Stit?.SetActive(false);
    }

    public void StartMagnet()
    {
        if (_dog.Magnet)
        {
            _dog.CancelInvoke(nameof(Pudla.PrekiniMagnet));
            _dog.StopCoroutine(_magnetBlink);
        }
        _dog.Magnet = true;
        _dog.MagnetEff?.SetActive(true);
        _dog.MagnetColl?.SetActive(true);
        // Only the picture is handed to the blink, so MagnetColl stays active through the warning
        // until EndMagnet.
        _magnetBlink = _dog.StartCoroutine(Blink(_dog.DuzinaMagnet - WarningLead, _dog.MagnetEff));
        _dog.Invoke(nameof(Pudla.PrekiniMagnet), _dog.DuzinaMagnet);
    }

    public void EndMagnet()
    {
        _dog.Magnet = false;
        _dog.MagnetEff?.SetActive(false);
        _dog.MagnetColl?.SetActive(false);
    }

    /// <summary>A second pick-up while it runs schedules another end but keeps the first one.</summary>
    public void StartDouble()
    {
        _dog.Dupli = true;
        _dog.DupliEff?.SetActive(true);
        _dog.Invoke(nameof(Pudla.PrekiniDupli), _dog.DuzinaDupli);
    }

    public void EndDouble()
    {
        _dog.Dupli = false;
        _dog.DupliEff?.SetActive(false);
    }

    public void Revive()
    {
        _dog.Ozivljavanje = true;
        // Borrows the shield's flag without its picture or its delayed end; ReviveEnd clears it
        // together with Ozivljavanje after ReviveSeconds.
        _dog.PokupljenStit = true;
        _dog.poginuoSigurno = false;
        _dog.HoverManja?.SetActive(true);
        _dog.HUD?.SetActive(true);
        Shared.Mrtav = false;
        _dog.Body.GravityScale = 1;
        if (_dog.BoxCollider != null) _dog.BoxCollider.Enabled = true;
        _dog.Body.IsKinematic = false;
        _dog.Body.Velocity = new Vector2(0, ReviveLift);
        _dog.StartCoroutine(ReviveEnd());
    }

    private IEnumerator Rocket()
    {
        Lift(RocketLift);
        yield return Wait.Seconds(_dog.DuzinaRaketa);
        Shared.ZmajKoske = false;
        _dog.Body.GravityScale = 1;
        _dog.Stop(Pudla.RocketLoop);
        _dog.RaketaZvukTraje = false;
        _dog.Zmaj1?.SetActive(false);
        // Four steps of 0.1 seconds leave the picture hidden, so RaketaAktivna stays set for 0.4
        // seconds after gravity has returned.
        foreach (var shown in new[] { true, false, true, false })
        {
            yield return Wait.Seconds(RocketFlickerStep);
            _dog.Zmaj1?.SetActive(shown);
        }
        _dog.RaketaAktivna = false;
    }

    private IEnumerator Propeller()
    {
        _dog.ElisaGame?.SetActive(true);
        Lift(PropellerLift);
        _dog.StartCoroutine(Blink(_dog.DuzinaElisa - WarningLead, _dog.ElisaGame));
        yield return Wait.Seconds(_dog.DuzinaElisa);
        _dog.ElisaGame?.SetActive(false);
        Shared.ZmajKoske = false;
        _dog.Body.GravityScale = 1;
        _dog.Stop(Pudla.PropellerLoop);
        _dog.ElisaZvukTraje = false;
        // Gravity is already back here, but ElisaUkljucena stays set for another half second while
        // the dog coasts.
        yield return Wait.Seconds(PropellerCoast);
        _dog.ElisaUkljucena = false;
    }

    /// <summary>The warning that an effect is about to end: off and on quickly, then slower, ending on.</summary>
    private static IEnumerator Blink(float delay, GameObject? picture)
    {
        yield return Wait.Seconds(delay);
        // The holds add up to 0.8 seconds. Started one second before the end, the blink leaves the
        // picture on with 0.2 seconds to spare, so its last switch-on comes before the effect's
        // end hides the picture.
        foreach (var (shown, hold) in new[] { (false, 0.1f), (true, 0.1f), (false, 0.2f), (true, 0.2f), (false, 0.2f) })
        {
            picture?.SetActive(shown);
            yield return Wait.Seconds(hold);
        }
        picture?.SetActive(true);
    }

    private IEnumerator ReviveEnd()
    {
        yield return Wait.Seconds(ReviveSeconds);
        _dog.HoverManja?.SetActive(false);
        _dog.Ozivljavanje = false;
        _dog.PokupljenStit = false;
    }

    /// <summary>
    /// Replaces only the upward speed and keeps the sideways one. With gravity at zero nothing here
    /// slows the climb, so each caller has to set GravityScale back to 1.
    /// </summary>
    private void Lift(float speed)
    {
        _dog.Body.GravityScale = 0;
        _dog.Body.Velocity = _dog.Body.Velocity with { Y = speed };
    }
}
