using Chatterpup.Games.Shared;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>The names the flappy game speaks: its controller's object and the messages its poles send it.</summary>
public static class FlappyNames
{
    /// <summary>The object carrying <see cref="Kontrola"/>; the poles' triggers find it by this name.</summary>
    public const string ControllerObject = "Kontrola";

    public const string PointMessage = nameof(Kontrola.PovecajBroj);
    public const string CrashMessage = nameof(Kontrola.KrajIgre);

    public const string Dog = "Ptica";
    public const string DogPicture = "MajmunSlika";
    public const string Hud = "HUD";
    public const string Hint = TapHintBuilder.ObjectName;
    public const string Score = "Broj";
    public const string Pole = "Bandera";
    public const string Gap = "Prolaz";
    public const string Candy = "Bombona";
    public const string Ground = "Zemlja";
    public const string FarBackground = "Pozadina";
    public const string NearBackground = "Pozadina2";
}
