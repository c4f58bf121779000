using Chatterpup.Games.Shared;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>The names the spikes game speaks: what the dog touches, the spikes' clips, the copies it finds and its messages.</summary>
public static class SpikesNames
{
    public const string LeftWall = "levo", RightWall = "desno";

    public const string SpikeTag = "prepreka", CeilingTag = "gore", FloorTag = "dole", CandyTag = "pomoc", OtherObstacleTag = "ostaleprepreke";

    // The spike slots' clips: out of and back into their wall.
    public const string RightOut = "prepreka", RightIn = "preprekaNazad", LeftOut = "preprekaLevo", LeftIn = "preprekaLevoNazad";

    public const string CandyFade = "novcicFadeout";

    /// <summary>A candy or its text on the field is found by these names; only one of each exists at a time.</summary>
    public const string CandyCopy = "Pomoc(Clone)", TextCopy = "Tekst(Clone)";

    public const string RightSpikesMessage = nameof(PreprekeLevoDesno.kolikoPreprekaDesno);
    public const string LeftSpikesMessage = nameof(PreprekeLevoDesno.kolikoPreprekaLevo);
    public const string FadeMessage = nameof(menjanjePozadineKamere.PromeniBojuPozadine);

    // The dog's animation parameters.
    public const string Idle = "Idle", HeadingRight = "pticaLevo", Dead = "smrt";

    public const string Dog = "Riba";
    public const string Obstacles = "Prepreke";
    public const string Hint = TapHintBuilder.ObjectName;
    public const string ScoreDisplay = "progres";
    public const string Score = "ProgressTxt";
}
