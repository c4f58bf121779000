using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.DressUp;

/// <summary>Puts an outfit number on the dog: one object of a list shown, or a texture on a shared material.</summary>
internal static class OutfitDisplay
{
    /// <summary>Shows item <paramref name="number"/> and hides every other; a number outside the list shows none.</summary>
    public static void ShowOnly(IReadOnlyList<GameObject> items, int number)
    {
        for (var i = 0; i < items.Count; i++) items[i].SetActive(i == number);
    }

    /// <summary>
    /// Shows the room's pictures exactly while <paramref name="background"/> is theirs. One rule wherever the
    /// background changes — at start, stepping either way, undoing — so the room looks the same after a restart.
    /// </summary>
    public static void ShowScenery(GameObject? pictures, int background)
        => pictures?.SetActive(background == OutfitCatalog.PictureBackground);

    /// <summary>Sets the texture at <paramref name="path"/> on <paramref name="material"/>; a missing one clears it.</summary>
    public static void Wear(World world, Material? material, string path)
    {
        if (material != null) material.MainTexture = world.Resources.LoadTexture(path);
    }
}
