using System.Numerics;
using Chatterpup.Art.Wardrobe;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.DressUp;

/// <summary>
/// What hangs over the dog on strings from above the top edge: the two arrow tags, swaying gently, and
/// between them the sign with the category heading and the state button. Each string is a line from a
/// fixed hook to an anchor on its piece, so it follows the sway and the press squash.
/// </summary>
internal static class WardrobeHangersBuilder
{
    public const float HookY = 5.3f;
    public const float ArrowX = 1.5f, ArrowY = 3.45f;
    /// <summary>The sign hangs in the band above the window, clear of its curtain rod.</summary>
    public const float SignY = 4.34f;

    /// <summary>Where the heading sits, in the screen's space.</summary>
    public static readonly Vector2 HeadingAt = new(0, SignY + 0.27f);

    private const float StateY = -0.17f, StateLabelSize = 0.21f, StateLabelWidth = 1.0f;
    private static readonly Color StringColour = Color.FromHex("#7A4E2C");

    public static HangerParts Build(World world, GameObject screen, WardrobeLabels labels)
    {
        var left = Hanger(world, screen, "VesalicaLevo", -ArrowX, 2.6f, 1.8f);
        var middle = Hanger(world, screen, "VesalicaTabla", 0, 0, 0);
        var right = Hanger(world, screen, "VesalicaDesno", ArrowX, 3.1f, 1.5f);
        var sign = SpriteObjects.Create(world, middle, "Tabla", WardrobeUiArt.Sign(), new Vector2(0, SignY - HookY), 1, SortingLayers.Front);
        var anchors = new List<GameObject>
        {
            Arrow(world, left, DressUpNames.LeftArrow, true),
            SpriteObjects.Group(world, sign, "TackaTabla", new Vector2(0, WardrobeUiArt.SignTieHeight)),
            Arrow(world, right, DressUpNames.RightArrow, false),
        };
        var hooks = new[] { left, middle, right };

        var states = new List<GameObject>
        {
            State(world, sign, DressUpNames.WornButton, WardrobeUiArt.WornButton(), labels, LabelSlots.Wearing, "Wearing"),
            State(world, sign, DressUpNames.PutOnButton, WardrobeUiArt.PutOnButton(), labels, LabelSlots.WearIt, "Wear it"),
        };
        states[1].SetActive(false);
        var lines = anchors.Select((a, k) => String(world, screen, k, a, hooks[k])).ToList();
        return new HangerParts(anchors, lines, states);
    }

    /// <summary>The hook: an object on the top edge that the piece hangs from, swaying when given a period.</summary>
    private static GameObject Hanger(World world, GameObject screen, string name, float x, float period, float degrees)
    {
        var hook = SpriteObjects.Group(world, screen, name, new Vector2(x, HookY));
        if (period <= 0) return hook;
        var player = hook.AddComponent<ClipPlayer>();
        player.AddClip(AnimationClip.Build(DressUpNames.SwayClip, period).Wrap(WrapMode.Loop).Smooth()
            .RotationZ("", (0f, -degrees), (period / 2, degrees), (period, -degrees)));
        player.PlayAutomatically = true;
        return hook;
    }

    /// <summary>An arrow tag under its hook; returns the anchor its string ties to.</summary>
    private static GameObject Arrow(World world, GameObject hook, string name, bool left)
    {
        var tag = SpriteObjects.Create(world, hook, name, WardrobeUiArt.ArrowTag(left), new Vector2(0, ArrowY - HookY), 2, SortingLayers.Front);
        WardrobeButtons.Make(tag, WardrobeButtons.RoundSize);
        return SpriteObjects.Group(world, tag, "Tacka" + (left ? "Levo" : "Desno"), new Vector2(0, WardrobeUiArt.ArrowTieHeight));
    }

    private static GameObject State(World world, GameObject sign, string name, Sprite sprite, WardrobeLabels labels, int slot, string english)
    {
        var button = SpriteObjects.Create(world, sign, name, sprite, new Vector2(0, StateY), 2, SortingLayers.Front);
        WardrobeButtons.Make(button, new Vector2(WardrobeUiArt.StateWidth / 100f, WardrobeUiArt.StateHeight / 100f));
        labels.Slot(slot, WardrobeLabels.Create(world, button, name + "Caption", new Vector2(WardrobeUiArt.StateLabelX, 0),
            StateLabelSize, WardrobeLabels.Text, english, StateLabelWidth));
        return button;
    }

    /// <summary>A string from <paramref name="hookObject"/> down to <paramref name="anchor"/>; the wardrobe keeps its lower end on the anchor.</summary>
    private static LineRenderer String(World world, GameObject screen, int index, GameObject anchor, GameObject hookObject)
    {
        var line = world.CreateObject("Konac" + index, screen).AddComponent<LineRenderer>();
        var tie = anchor.Transform.Position;
        var hook = hookObject.Transform.Position;
        line.SetPosition(0, tie);
        line.SetPosition(1, new Vector3(hook.X, hook.Y, tie.Z));
        line.Width = 0.03f;
        line.Color = StringColour;
        line.SortingLayerName = SortingLayers.Front;
        line.SortingOrder = 0;
        return line;
    }
}
