/*
 * Turns a request for an item into an object standing on a platform. HolderObicnePlatforme calls
 * PostaviPoKodu after it has placed a platform; ItemChances rolls an item number from the code and
 * height, Postavi picks the matching pool, and Raised places the item above the platform. A pool
 * left null drops its item without a new roll.
 */
using System.Numerics;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Items;

/// <summary>
/// Puts a pick-up or a monster on ordinary platforms as they are placed: which one, if any, follows the
/// platform's item code and height (<see cref="ItemChances"/>); each sits a fixed height above the platform.
/// </summary>
public sealed class GenerishiPomociIMonstere : AppComponent
{
    /// <summary>
    /// Offsets added to the platform's own Y: a spring on a platform at 10 is placed at 10.2.
    /// </summary>
    public const float SpringHeight = 0.2f, TrampolineHeight = 0.172f, PropellerHeight = 0.3f, RocketHeight = 0.367f;
    public const float DoubleHeight = 0.3f, ShieldHeight = 0.3f, MonsterHeight = 0.563f;

    public ItemPool? RaketeHolder1 { get; set; }
    public ItemPool? FederiHolder1 { get; set; }
    public ItemPool? TrampolineHolder1 { get; set; }
    public ItemPool? EliseHolder1 { get; set; }
    public ItemPool? StitoviHolder1 { get; set; }
    public ItemPool? DupliHolder1 { get; set; }
    public ItemPool? MonsteriHolder1 { get; set; }
    public ItemPool? MagnetiHolder1 { get; set; }
    public ItemPool? KoskeHolder { get; set; }

    /// <summary>The request of an ordinary platform placed at <paramref name="p"/> with item code <paramref name="pomoc"/>.</summary>
    public void PostaviPoKodu(Vector3 p, int pomoc) => Postavi(ItemChances.ForCode(pomoc, p.Y, Random), p);

    /// <summary>
    /// Can give a boost or nothing, never a shield or monster. Below height 100 the roll is 0 to
    /// 199 and 30 to 60 give an item, so 31 in 200.
    /// </summary>
    public void PostaviNesto(Vector3 p) => Postavi(ItemChances.PostaviNesto(p.Y, Random), p);

    /// <summary>
    /// The item can still fail its roll: a shield (8) at height 450 rolls 0 to 29 and is placed on
    /// 24 or less, 25 times in 30.
    /// </summary>
    public void PostaviTacno(int broj, Vector3 p) => Postavi(ItemChances.PostaviTacno(broj, p.Y, Random), p);

    public void PostaviTacnoProcenat(int broj, Vector3 p) => PostaviTacno(broj, p);

    /// <summary>
    /// This and the next six place their item without any roll.
    /// </summary>
    public void PostaviFeder(Vector3 p) => Raised(FederiHolder1, p, SpringHeight);
    public void PostaviTrampolinu(Vector3 p) => Raised(TrampolineHolder1, p, TrampolineHeight);
    public void PostaviElisu(Vector3 p) => Raised(EliseHolder1, p, PropellerHeight);
    public void PostaviRaketu(Vector3 p) => Raised(RaketeHolder1, p, RocketHeight);
    public void PostaviDupli(Vector3 p) => Raised(DupliHolder1, p, DoubleHeight);
    public void PostaviStit(Vector3 p) => Raised(StitoviHolder1, p, ShieldHeight);
    public void PostaviMonstera(Vector3 p) => Raised(MonsteriHolder1, p, MonsterHeight);

    /// <summary>
    /// Numbers without a case, such as 0, 4 and 6, place nothing.
    /// </summary>
    private void Postavi(int item, Vector3 p)
    {
        switch (item)
        {
            case ItemChances.Spring: PostaviFeder(p); break;
            case ItemChances.Trampoline: PostaviTrampolinu(p); break;
            case ItemChances.Propeller: PostaviElisu(p); break;
            case ItemChances.Rocket: PostaviRaketu(p); break;
            case ItemChances.DoublePoints: PostaviDupli(p); break;
            case ItemChances.Shield: PostaviStit(p); break;
            case ItemChances.Monster: PostaviMonstera(p); break;
        }
    }

    private static void Raised(ItemPool? pool, Vector3 p, float height) => pool?.NamestiNaPoziciji(p with { Y = p.Y + height });
}
