using Chatterpup.Sounds;

namespace Chatterpup.App.Tests.Sounds;

/// <summary>The catalog, built once for all sound tests: building is the slow part, and it is deterministic.</summary>
internal static class BuiltSounds
{
    private static readonly Lazy<SoundCatalog> Built = new(SoundCatalog.Build);

    public static SoundCatalog Catalog => Built.Value;

    public static TheoryData<string> AllNames() => new(SoundBook.Recipes.Select(r => r.Name));

    public static TheoryData<string> OneShotNames() => new(SoundBook.Recipes.Where(r => r.LoopSeconds is null).Select(r => r.Name));

    public static TheoryData<string> LoopNames() => new(SoundBook.Recipes.Where(r => r.LoopSeconds is not null).Select(r => r.Name));
}
