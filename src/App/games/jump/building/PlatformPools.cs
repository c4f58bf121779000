/*
 * Gathers the pools that PlatformsBuilder fills, so scene code can ask for one by kind or walk
 * through them together.
 */
using Chatterpup.Games.Jump.Platforms;

namespace Chatterpup.Games.Jump.Building;

/// <summary>The scene's platform pools, by kind.</summary>
internal sealed record PlatformPools(
    PlatformPool Obicne, PlatformPool Lazne, PlatformPool Lazne2, HolderPrekidaciPlatforme Prekidaci, PlatformPool GoreDole,
    PlatformPool LevoDesno, PlatformPool LevoDesno2, HolderNestajajuceplatforme Nestajuce, PlatformPool KadSkocis,
    HolderPojavljivanjePlatforme Pojavljivanje, HolderPomeranjePlatforme Pomeranje)
{
    /// <summary>
    /// Builds a new array on every read; a pool added to the record must be listed here too.
    /// </summary>
    public IEnumerable<Pool> All => new Pool[] { Obicne, Lazne, Lazne2, Prekidaci, GoreDole, LevoDesno, LevoDesno2, Nestajuce, KadSkocis, Pojavljivanje, Pomeranje };
}
