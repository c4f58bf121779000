using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// The draggable platforms' chain. A placement starts it (its first platform shows no arrows); each first
/// landing on a member brings the next one in near the top of the screen, until the chain is 15 units high.
/// The first time ever, a hand shows how to drag.
/// </summary>
public sealed class HolderPomeranjePlatforme : PlatformPool
{
    public const float ChainHeight = 15f;
    public const float NextX = -2f;
    public const float NextAtScreenHeight = 7f / 8f;

    /// <summary>Scene data: the one-time drag tutorial hand.</summary>
    public GameObject? TapMove { get; set; }

    public List<PomeranjePlatforma> Deca { get; } = new();

    /// <summary>Height limit of the chain: its first placement + 15.</summary>
    public float visina { get; set; }

    /// <summary>Height of the chain's newest member.</summary>
    public float TrenutnaVisina { get; set; }

    protected override void Start()
    {
        Deca.Clear();
        foreach (var child in Transform.Children)
        {
            var platform = child.GameObject.GetComponent<PomeranjePlatforma>();
            if (platform == null) continue;
            platform.index = Deca.Count;
            Deca.Add(platform);
        }
    }

    public override GameObject? NamestiNaPoziciji(Vector3 pozicija, int pomoc)
    {
        var platform = base.NamestiNaPoziciji(pozicija, pomoc);
        if (platform == null) return null;
        platform.SendMessage(JumpNames.HideArrows);
        visina = pozicija.Y + ChainHeight;
        TrenutnaVisina = pozicija.Y;
        return platform;
    }

    public void SkocioNa(int index)
    {
        if (TrenutnaVisina >= visina || Deca.Count == 0) return;
        var camera = World.Cameras.Main;
        if (camera == null) return;
        var next = Deca[(index + 1) % Deca.Count].GameObject;
        TrenutnaVisina = camera.ScreenToWorldPoint(new Vector2(0, World.Screen.Height * NextAtScreenHeight)).Y;
        next.Transform.Position = new Vector3(NextX, TrenutnaVisina, 0);
        next.SetActive(true);
        if (TapMove == null || Prefs.HasKey(JumpNames.DragHintKey)) return;
        TapMove.Transform.Position = new Vector3(0, TrenutnaVisina - 1, 0);
        TapMove.SetActive(true);
        Prefs.SetString(JumpNames.DragHintKey, JumpNames.FlagValue);
    }
}
