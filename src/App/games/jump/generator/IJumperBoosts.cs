namespace Chatterpup.Games.Jump.Generator;

/// <summary>What the generator reads of the jumper: which boosts carry the dog, so it lays plain platforms.</summary>
public interface IJumperBoosts
{
    bool ElisaUkljucena { get; }
    bool FederAktivan { get; }
    bool OdskocnaAktivna { get; }
    bool RaketaAktivna { get; }
    bool Ozivljavanje { get; }
}
