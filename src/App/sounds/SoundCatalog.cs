using System.Diagnostics.CodeAnalysis;
using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds;

/// <summary>
/// Every synthesized sound of the app, made once at start-up: the main scene's bank by number and all of
/// them by name (the games look theirs up through <see cref="SoundNames"/>).
/// </summary>
public sealed class SoundCatalog
{
    private readonly Dictionary<string, SynthesizedSound> _byName;
    private readonly Dictionary<int, SynthesizedSound> _bank;

    private SoundCatalog(IReadOnlyList<SynthesizedSound> sounds)
    {
        Sounds = sounds;
        _byName = sounds.ToDictionary(s => s.Name, StringComparer.Ordinal);
        _bank = sounds.Where(s => s.BankNumber is not null).ToDictionary(s => s.BankNumber!.Value);
    }

    /// <summary>All sounds in recipe order.</summary>
    public IReadOnlyList<SynthesizedSound> Sounds { get; }

    /// <summary>The main scene's sound bank: number → sound.</summary>
    public IReadOnlyDictionary<int, SynthesizedSound> Bank => _bank;

    /// <summary>The sound of that name; a name no recipe has is a programming error.</summary>
    public SynthesizedSound this[string name] =>
        _byName.TryGetValue(name, out var sound)
            ? sound
            : throw new KeyNotFoundException($"No sound is named '{name}'; the names are listed in {nameof(SoundNames)}.");

    public bool TryGet(string name, [NotNullWhen(true)] out SynthesizedSound? sound) =>
        _byName.TryGetValue(name, out sound);

    /// <summary>Renders and finishes every recipe of <see cref="SoundBook"/>.</summary>
    public static SoundCatalog Build() => Build(SoundBook.Recipes);

    /// <summary>
    /// Renders the recipes in parallel: each owns its state and its seed, so the bytes do not depend on the
    /// order or the thread. Run at start-up, before the first frame, never inside one.
    /// </summary>
    public static SoundCatalog Build(IReadOnlyList<SoundRecipe> recipes)
    {
        RequireUnique(recipes);
        var sounds = new SynthesizedSound[recipes.Count];
        Parallel.For(0, recipes.Count, i => sounds[i] = Render(recipes[i]));
        return new SoundCatalog(sounds);
    }

    public static SynthesizedSound Render(SoundRecipe recipe)
    {
        float[] raw = recipe.Render(new Synth(recipe.Name));
        float[] pcm = recipe.LoopSeconds is { } loop
            ? SoundFinisher.Loop(recipe.Name, raw, Pcm.Samples(loop), recipe.LevelDb)
            : SoundFinisher.OneShot(recipe.Name, raw, recipe.LevelDb);
        return new SynthesizedSound(recipe.Name, recipe.BankNumber, pcm, recipe.LoopSeconds is not null);
    }

    private static void RequireUnique(IReadOnlyList<SoundRecipe> recipes)
    {
        var names = recipes.GroupBy(r => r.Name).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (names.Count > 0) throw new ArgumentException($"Sound names used twice: {string.Join(", ", names)}.", nameof(recipes));
        var numbers = recipes.Where(r => r.BankNumber is not null).GroupBy(r => r.BankNumber).Where(g => g.Count() > 1)
            .Select(g => g.Key).ToList();
        if (numbers.Count > 0)
            throw new ArgumentException($"Bank numbers used twice: {string.Join(", ", numbers)}.", nameof(recipes));
    }
}
