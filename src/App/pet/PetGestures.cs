using System.Numerics;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Pet;

/// <summary>What a finished touch does: a tap on a zone or picture, or a swipe with its even chances.</summary>
internal sealed class PetGestures
{
    /// <summary>Indices into <see cref="KontrolaMacke.AnimSkaliranje"/>.</summary>
    private const int ScaleUp = 0, ScaleDown = 1, ScaleLeft = 2, ScaleRight = 3;

    private readonly KontrolaMacke _pet;

    public PetGestures(KontrolaMacke pet) => _pet = pet;

    /// <summary>Released on the zone it was pressed on.</summary>
    public void Tap(string zone)
    {
        switch (zone)
        {
            case PetZones.Belly: _pet.KlikNaStomak(); break;
            case PetZones.LegsLeft: _pet.KlikNaNoge(); break;
            case PetZones.LegsRight: _pet.KlikNaNogeDesno(); break;
            case PetZones.Tail:
                if (_pet.Rep != null && _pet.Rep.Position.X < 0) _pet.KlikNaRepDesno();
                else _pet.KlikNaRepLevo();
                break;
            case PetZones.DragonPicture: _pet.Sound(PetSounds.DragonPicture); break;
            case PetZones.CatPicture: _pet.Sound(PetSounds.CatPicture); break;
        }
    }

    /// <summary>A swipe from the press point kept by the controller to <paramref name="end"/> (pixels).</summary>
    public void Swiped(Vector2 end)
    {
        var start = new Vector2(_pet.PozicijaMisPocetna.X, _pet.PozicijaMisPocetna.Y);
        switch (SwipeRule.Classify(start, end, _pet.Sirina, _pet.Visina))
        {
            case Swipe.Left: Sideways(ScaleLeft); break;
            case Swipe.Right: Sideways(ScaleRight); break;
            case Swipe.Down: Squash(PetSounds.SquashVertical, ScaleDown, 1.5f); break;
            case Swipe.Up:
                if (Coin()) _pet.SoundThenReaction(PetSounds.SwipeUp, PetReactions.SwipeUp);
                else Squash(PetSounds.SquashVertical, ScaleUp, 1.5f);
                break;
        }
    }

    private void Sideways(int clip)
    {
        if (Coin()) _pet.SoundThenReaction(PetSounds.SwipeSide, PetReactions.SwipeSide);
        else Squash(PetSounds.SquashSide, clip, 1f);
    }

    /// <summary>Squash and stretch leaves reactions allowed; it only restarts the wait routine.</summary>
    private void Squash(int sound, int clip, float wait)
    {
        _pet.Sound(sound);
        if (clip < _pet.AnimSkaliranje.Count) _pet.Skaliranje?.Play(_pet.AnimSkaliranje[clip]);
        _pet.Cekaj(wait);
    }

    private bool Coin() => _pet.World.Random.Range(0, 100) < 50;
}
