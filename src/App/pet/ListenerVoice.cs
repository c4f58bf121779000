using Chatterpup.Engine.Audio;

namespace Chatterpup.Pet;

/// <summary>
/// The listener's mixer group: the voice effect that turns the user's recording into a cheerful little
/// dog's voice, and the attenuation the listener closes while it listens and records.
/// </summary>
public static class ListenerVoice
{

    /// <summary>Pitch up by 1.6 with the tempo kept: high and bright, yet every word still clear.</summary>
    public const float PitchRatio = VoiceEffect.DefaultPitchRatio;

    /// <summary>The group in <paramref name="mixer"/>, made once: the mixer outlives the scenes that use it.</summary>
    public static MixerGroup GroupIn(AudioMixer mixer)
    {
        if (mixer.FindGroup(PetNames.ListenerGroup) is { } existing) return existing;
        var group = mixer.AddGroup(PetNames.ListenerGroup);
        group.AddEffect(new VoiceEffect(PitchRatio));
        mixer.ExposeParameter(PetNames.ListenerAttenuation, group);
        return group;
    }
}
