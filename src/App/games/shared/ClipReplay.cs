using Chatterpup.Engine.Animation;

namespace Chatterpup.Games.Shared;

/// <summary>Plays a clip from its start even while it is still playing: a pop or a shake that comes again restarts.</summary>
public static class ClipReplay
{
    public static void Replay(ClipPlayer? player, string clip)
    {
        player?.Stop();
        player?.Play(clip);
    }
}
