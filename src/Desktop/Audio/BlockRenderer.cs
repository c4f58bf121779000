using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// Pulls blocks from the source into one reused buffer and hands each to the WAV tap, so the file holds
/// exactly what was played. A source that throws plays silence; the first failure is logged.
/// </summary>
internal sealed class BlockRenderer
{
    private readonly IAudioRenderSource _source;
    private readonly WavWriter? _tap;
    private readonly ILog _log;
    private float[] _buffer;
    private bool _failed;

    public BlockRenderer(IAudioRenderSource source, WavWriter? tap, ILog log, int maxFrames)
    {
        _source = source;
        _tap = tap;
        _log = log;
        _buffer = new float[maxFrames * source.Channels];
    }

    public int Channels => _source.Channels;
    public int SampleRate => _source.SampleRate;
    public long FramesRendered { get; private set; }

    public Span<float> Render(int frames)
    {
        var samples = frames * _source.Channels;
        if (_buffer.Length < samples) _buffer = new float[samples];
        var block = _buffer.AsSpan(0, samples);
        try { _source.Render(block); }
        catch (Exception e)
        {
            block.Clear();
            if (!_failed) _log.Warn($"the sound source failed, playing silence: {e.GetType().Name}: {e.Message}");
            _failed = true;
        }
        try
        {
            _tap?.Append(block);
            // The header is brought up to date about once a second, so a run that is killed leaves a playable file.
            if (_tap != null && FramesRendered / _source.SampleRate != (FramesRendered + frames) / _source.SampleRate) _tap.Flush();
        }
        catch (IOException e)
        {
            if (!_failed) _log.Warn($"could not write the --audio-out file: {e.Message}");
            _failed = true;
        }
        FramesRendered += frames;
        return block;
    }
}
