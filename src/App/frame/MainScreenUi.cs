using Chatterpup.Engine.Core;

namespace Chatterpup.Frame;

/// <summary>
/// The main screen's buttons, named as the main screen's handler knows them. Each still needs its collider
/// (and, where the name holds "Dugme", its press clip) from the scene.
/// </summary>
public sealed class MainScreenUi
{
    internal MainScreenUi(GameObject root, IReadOnlyList<GameObject> actionButtons, GameObject miniGames, GameObject dressUp,
        GameObject settingsToggle, GameObject dropMenu, GameObject settings, GameObject moreGames, GameObject chest)
    {
        Root = root;
        ActionButtons = actionButtons;
        MiniGames = miniGames;
        DressUp = dressUp;
        SettingsToggle = settingsToggle;
        DropMenu = dropMenu;
        Settings = settings;
        MoreGames = moreGames;
        Chest = chest;
    }

    public GameObject Root { get; }

    /// <summary>Milk, trumpet, scratch, applause, wink — in action order 0..4.</summary>
    public IReadOnlyList<GameObject> ActionButtons { get; }

    public GameObject MiniGames { get; }
    public GameObject DressUp { get; }

    /// <summary>The cog that opens and closes <see cref="DropMenu"/>.</summary>
    public GameObject SettingsToggle { get; }

    /// <summary>The panel under the cog (pivot at its top), holding <see cref="Settings"/> and <see cref="MoreGames"/>.</summary>
    public GameObject DropMenu { get; }

    public GameObject Settings { get; }
    public GameObject MoreGames { get; }

    /// <summary>The rewarded-video chest; hidden until a video is on offer.</summary>
    public GameObject Chest { get; }
}
