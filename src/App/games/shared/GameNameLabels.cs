using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;

namespace Chatterpup.Games.Shared;

/// <summary>A game's name on its own screens, in bold, from the scaled label table (the mini-games menu's entries 104–111).</summary>
public static class GameNameLabels
{
    public const int FoodDrop = 107, WatchOut = 108;

    /// <summary>Shows entry <paramref name="entry"/> in <paramref name="label"/>, localized by the <see cref="uniqueLocalization"/> on <paramref name="holder"/>.</summary>
    public static void Add(GameObject holder, TextLabel label, int entry)
    {
        var localizer = holder.GetComponent<uniqueLocalization>();
        if (localizer == null)
        {
            localizer = holder.AddComponent<uniqueLocalization>();
            localizer.StandardFont = Font.Bold;
            localizer.thaiFont = Font.ThaiBold;
        }
        localizer.Texts.Add(new TextElement { description = "game name", textTransform = label, xmlIndex = entry });
    }
}
