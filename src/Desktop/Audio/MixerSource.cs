using Chatterpup.Engine.Audio;

namespace Chatterpup.Desktop.Audio;

/// <summary>The world's software mixer as what the sound device plays.</summary>
internal sealed class MixerSource : IAudioRenderSource
{
    private readonly SoftwareMixer _mixer;

    public MixerSource(SoftwareMixer mixer) => _mixer = mixer;

    public int SampleRate => _mixer.OutputRate;
    public int Channels => SoftwareMixer.Channels;

    public void Render(Span<float> interleaved) => _mixer.Render(interleaved);
}
