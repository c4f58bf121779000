using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>
/// The host's own drawing surface: a kept-alive root far from every scene's art, seen by its own
/// orthographic camera that draws last without clearing. The root is active only while one of its cards
/// is shown, so the extra camera exists only then. Overlay objects are named "Host…", so the app's
/// lookups by name never meet them.
/// </summary>
public sealed class HostOverlay
{
    public const string RootName = "HostOverlay";

    /// <summary>The layer of every overlay object; only the overlay camera looks at it.</summary>
    public const int Layer = 31;

    /// <summary>Above any camera a scene sets up.</summary>
    public const float CameraDepth = 1000f;

    public const float OrthographicSize = 5f;

    /// <summary>Where the overlay sits in the world: far enough that no scene camera sees it.</summary>
    public static readonly Vector3 Origin = new(10000f, 0f, 0f);

    private readonly World _world;
    private readonly List<GameObject> _cards = new();
    private GameObject? _root;
    private Camera? _camera;

    public HostOverlay(World world) => _world = world;

    public World World => _world;

    public Camera Camera => _camera ?? throw new InvalidOperationException("the overlay is made by its first card");

    /// <summary>Creates a child of the overlay root, on the overlay layer; hidden until <see cref="Show"/>.</summary>
    public GameObject CreateCard(string name)
    {
        var root = EnsureRoot();
        var card = _world.CreateObject(name, root);
        card.Layer = Layer;
        card.SetActive(false);
        _cards.Add(card);
        return card;
    }

    /// <summary>Creates an object under <paramref name="parent"/> on the overlay layer.</summary>
    public GameObject CreatePart(string name, GameObject parent, Vector3 localPosition)
    {
        var part = _world.CreateObject(name, parent);
        part.Layer = Layer;
        part.Transform.LocalPosition = localPosition;
        return part;
    }

    /// <summary>Adds a sprite renderer drawn on the overlay's sorting layer at <paramref name="order"/>.</summary>
    public static SpriteRenderer AddSprite(GameObject on, Sprite? sprite, int order)
    {
        var renderer = on.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = SortingLayers.TextMenu;
        renderer.SortingOrder = order;
        return renderer;
    }

    public void Show(GameObject card)
    {
        EnsureRoot().SetActive(true);
        card.SetActive(true);
    }

    public void Hide(GameObject card)
    {
        card.SetActive(false);
        if (_root != null && _cards.All(c => !c.ActiveSelf)) _root.SetActive(false);
    }

    /// <summary>The world rectangle the overlay camera shows now (it follows the window's shape).</summary>
    public Rect View => Camera.WorldView;

    private GameObject EnsureRoot()
    {
        if (_root != null) return _root;
        _root = _world.CreateObject(RootName);
        _root.Layer = Layer;
        _root.Transform.LocalPosition = Origin;
        _world.Scenes.KeepAlive(_root);
        var eye = CreatePart("HostOverlayCamera", _root, new Vector3(0, 0, -10));
        _camera = eye.AddComponent<Camera>();
        _camera.OrthographicSize = OrthographicSize;
        _camera.Depth = CameraDepth;
        _camera.ClearsToBackground = false;
        _camera.CullingMask = 1 << Layer;
        return _root;
    }
}
