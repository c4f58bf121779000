using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The "new best!" moment during play: the point that first beats the best stored when the game began stamps
/// the tag in with a jingle, once a game. A first game ever has no best to beat, so it shows nothing.
/// </summary>
public sealed class NewBestBanner : Component
{
    public const string Stamp = "NewBestStamp";

    private bool _shown;

    /// <summary>The best score when the game began.</summary>
    public int Best { get; set; }

    /// <summary>The tag, hidden until its moment; its clip hides it again at its end.</summary>
    public GameObject? Tag { get; set; }

    public AudioSource? Sound { get; set; }

    /// <summary>Called with each new score.</summary>
    public void ScoreChanged(int score)
    {
        if (_shown || Best <= 0 || score <= Best) return;
        _shown = true;
        if (Tag == null) return;
        Tag.SetActive(true);
        var stamp = Tag.GetComponent<ClipPlayer>();
        stamp?.Stop();
        stamp?.Play(Stamp);
        Sound?.Play();
    }
}
