using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// The appearing platforms' chain: placements go to the children in turn, and only one of them shows at a
/// time; landing on the shown one hides it and shows the next (after the last comes the first).
/// </summary>
public sealed class HolderPojavljivanjePlatforme : PlatformPool
{
    public const int ShowOnPlacing = 5;

    public List<PojavljivanjePlatforma> Deca { get; } = new();

    /// <summary>The child the next placement goes to.</summary>
    public int PomDeca { get; set; }

    protected override void Start()
    {
        Deca.Clear();
        foreach (var child in Transform.Children)
        {
            var platform = child.GameObject.GetComponent<PojavljivanjePlatforma>();
            if (platform == null) continue;
            platform.index = Deca.Count;
            Deca.Add(platform);
        }
    }

    public override GameObject? NamestiNaPoziciji(Vector3 pozicija, int pomoc)
    {
        if (Deca.Count == 0) return null;
        var platform = Deca[PomDeca].GameObject;
        platform.Transform.Position = pozicija;
        if (pomoc == ShowOnPlacing) platform.SetActive(true);
        PomDeca = (PomDeca + 1) % Deca.Count;
        return platform;
    }

    public void SkocioNa(int index)
    {
        if (index < 0 || index >= Deca.Count) return;
        Deca[index].GameObject.SetActive(false);
        Deca[(index + 1) % Deca.Count].GameObject.SetActive(true);
    }
}
