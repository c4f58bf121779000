using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Jump.Items;

/// <summary>
/// The pool of one kind of pick-up or monster (the scene names each after its kind: "RaketeSve",
/// "FederiSve", "MonsteriSve", …).
/// </summary>
public sealed class ItemPool : Pool
{
    public GameObject? NamestiNaPoziciji(Vector3 pozicija) => Take(pozicija);
}
