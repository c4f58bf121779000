namespace Chatterpup.Engine.Audio;

/// <summary>The bytes are not a WAV file we can read; the message says what was wrong.</summary>
public sealed class WavFormatException : Exception
{
    public WavFormatException(string message) : base(message)
    {
    }
}
