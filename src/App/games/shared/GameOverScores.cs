using System.Globalization;
using Chatterpup.Art.Dog;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The scores on the game-over screen: the final score, the best, and — when the final score beat the stored
/// best — the "new best!" tag, which stamps in with a jingle each time the screen shows, while the dog cheers.
/// </summary>
public sealed class GameOverScores : AppComponent
{
    private bool _newBest;

    public TextLabel? ScoreText { get; set; }
    public TextLabel? HighScoreText { get; set; }

    /// <summary>The "new best!" tag, with its stamp clip.</summary>
    public GameObject? NewBest { get; set; }

    public AudioSource? NewBestSound { get; set; }

    /// <summary>The dog peeking over the card; it opens its mouth to cheer a new best.</summary>
    internal DogHeadRig? Dog { get; set; }

    /// <summary>Shows what <see cref="HighScore.Record"/> returned.</summary>
    public void Show(HighScoreResult result) => Show(result.Score, result.Best, result.IsNewBest);

    public void Show(int score, int best, bool newBest)
    {
        if (ScoreText != null) ScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        if (HighScoreText != null) HighScoreText.Text = best.ToString(CultureInfo.InvariantCulture);
        _newBest = newBest;
        NewBest?.SetActive(newBest);
        Dog?.SetMouthOpen(newBest ? 0.7f : 0f);
        if (newBest && GameObject.ActiveInHierarchy) Cheer();
    }

    protected override void OnEnable()
    {
        if (_newBest) Cheer();
    }

    private void Cheer()
    {
        NewBest?.GetComponent<ClipPlayer>()?.Play(FrameClips.Celebrate);
        NewBestSound?.Play();
    }
}
