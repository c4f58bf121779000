using Chatterpup.Engine.Core;
using Chatterpup.Frame;

namespace Chatterpup.Desktop.Host;

/// <summary>
/// Hands the user's language to the loader scene, which waits for it before it starts loading. The loader
/// stores it only when no language is stored yet, so handing it over on every loader start is harmless.
/// </summary>
public sealed class LanguageHandOver
{
    public const string Message = nameof(PrvoSve.PromeniJezik);

    private readonly HostReplies _replies;

    public LanguageHandOver(string languageName, HostReplies replies)
    {
        LanguageName = languageName;
        _replies = replies;
    }

    public string LanguageName { get; }

    /// <summary>Sends the language to the loader when the loader scene is current; it arrives on the next frame.</summary>
    /// <returns>Whether it was sent.</returns>
    public bool Deliver(World world)
    {
        if (world.Scenes.CurrentIndex != HostNames.LoaderScene) return false;
        _replies.Send(HostNames.LoaderStart, Message, LanguageName);
        return true;
    }
}
