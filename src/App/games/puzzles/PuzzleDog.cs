using Chatterpup.Engine.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles;

/// <summary>The dog's head beside a puzzle board: it reacts to the game and goes back to idling after each mood.</summary>
public sealed class PuzzleDog : AppComponent
{
    public ClipPlayer? Clips { get; set; }

    public void Cheer() => Play(HeadClips.Cheer);
    public void Sulk() => Play(HeadClips.Sulk);
    public void Shrug() => Play(HeadClips.Shrug);
    public void Think() => Play(HeadClips.Think);

    protected override void Update()
    {
        if (Clips is { IsPlaying: false }) Clips.Play(HeadClips.Idle);
    }

    private void Play(string mood)
    {
        if (Clips == null) return;
        Clips.Stop();
        Clips.Play(mood);
    }
}
