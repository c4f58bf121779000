using System.Globalization;
using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Locale;
using Chatterpup.Platform;
using SkiaSharp;

namespace Chatterpup.Games.Menu;

/// <summary>
/// The maker's other apps at the end of the list, when the host names any: a "More games" heading over
/// rows of app icons, each a tile in the app's colour with an emblem, its name under it. The group asks the
/// host which apps are installed already and hides their buttons.
/// </summary>
internal static class OtherAppsBuilder
{
    public const float HeadingHeight = 0.6f, RowHeight = 1.35f;
    private const int PerRow = 3;
    private const float Spacing = 1.5f;

    /// <summary>The scaled label table's "More games".</summary>
    private const int HeadingEntry = 7;

    /// <summary>The section's height for <paramref name="count"/> apps; none takes no room at all.</summary>
    public static float HeightFor(int count) => count == 0 ? 0 : HeadingHeight + (count + PerRow - 1) / PerRow * RowHeight;

    /// <summary>Builds the section with its top at <paramref name="top"/> and returns button name → app name.</summary>
    public static Dictionary<string, string> Build(World world, GameObject list, IReadOnlyList<PromotedAppIcon> apps, float top)
    {
        var buttons = new Dictionary<string, string>();
        if (apps.Count == 0) return buttons;
        var group = SpriteObjects.Group(world, list, BridgeNames.PromotedApps, new Vector2(0, top));
        Heading(world, group);
        var icons = new List<GameObject>();
        for (var i = 0; i < apps.Count; i++)
        {
            var name = MenuNames.OtherAppButtonPrefix + i.ToString(CultureInfo.InvariantCulture);
            icons.Add(Icon(world, group, name, apps[i], Place(i, apps.Count)));
            buttons[name] = apps[i].Name;
        }
        group.AddComponent<DownloadIcons>().DecaIkonice = icons;
        return buttons;
    }

    private static void Heading(World world, GameObject group)
    {
        var heading = GameTileBuilder.InList(Labels.Create(world, group, "Heading", new Vector2(0, -HeadingHeight / 2), 0.3f, Labels.Ink, 4.2f));
        var localizer = heading.GameObject.AddComponent<uniqueLocalization>();
        localizer.StandardFont = Font.Bold;
        localizer.thaiFont = Font.ThaiBold;
        localizer.Texts = new List<TextElement> { new() { description = "More games", textTransform = heading, xmlIndex = HeadingEntry } };
    }

    /// <summary>Where the i-th of <paramref name="count"/> icons goes: rows of three, the last row centred.</summary>
    private static Vector2 Place(int i, int count)
    {
        int row = i / PerRow, inRow = Math.Min(PerRow, count - row * PerRow);
        var x = (i % PerRow - (inRow - 1) / 2f) * Spacing;
        return new Vector2(x, -HeadingHeight - row * RowHeight - 0.5f);
    }

    private static GameObject Icon(World world, GameObject group, string name, PromotedAppIcon app, Vector2 at)
    {
        var colour = new SKColor((byte)(app.Colour.R * 255), (byte)(app.Colour.G * 255), (byte)(app.Colour.B * 255), (byte)(app.Colour.A * 255));
        var emblem = AppEmblems.All[AppEmblems.For(app.Name)];
        var icon = SpriteObjects.Create(world, group, name, MenuArt.AppIcon(name, colour, emblem), at, GameTileBuilder.TileOrder, SortingLayers.Front);
        Buttons.Make(icon, new Vector2(MenuArt.AppIconSize, MenuArt.AppIconSize));
        icon.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        var caption = GameTileBuilder.InList(Labels.Create(world, icon, "Name", new Vector2(0, -0.64f), 0.2f, Labels.Ink, Spacing - 0.1f, text: app.Name));
        caption.GameObject.AddComponent<TwoLineCaption>().Label = caption;
        return icon;
    }
}
