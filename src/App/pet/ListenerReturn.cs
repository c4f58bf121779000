using System.Collections;
using Chatterpup.Bridge;
using Chatterpup.Engine.Timing;
using Chatterpup.Platform;

namespace Chatterpup.Pet;

/// <summary>
/// Whether the dog listens again when a wait ends. Premium dogs never do, nor does a dog whose host denies the
/// microphone (no bridge: no permission). A dog without a recording device looks again every half second, so
/// a microphone plugged (back) in is heard from the next listening window, with no reaction needed.
/// </summary>
internal sealed class ListenerReturn
{
    private readonly KontrolaMacke _pet;

    public ListenerReturn(KontrolaMacke pet) => _pet = pet;

    /// <summary>Shows the listener if the dog may listen, once there is a recording device.</summary>
    public IEnumerator WhenAllowed()
    {
        while (_pet.mozeanimacija && !Shown && LacksDevice) yield return Wait.Seconds(KontrolaMacke.DeviceCheckSeconds);
        if (!Shown && _pet.mozeanimacija && MayListen()) _pet.SlushanjeObjekat!.SetActive(true);
    }

    private bool Shown => _pet.SlushanjeObjekat is { ActiveSelf: true };

    private bool Listens => _pet.SlushanjeObjekat != null && !_pet.Premium;

    private bool LacksDevice => Listens && _pet.World.Audio.Microphone.Devices.Count == 0;

    private bool MayListen()
        => Listens && _pet.World.Audio.Microphone.Devices.Count > 0
           && _pet.Find(PlatformNames.Bridge)?.GetComponent<Komunikacija>() is { } bridge && bridge.CheckMicPermision();
}
