using System.Collections;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Timing;

namespace Chatterpup.Pet;

/// <summary>
/// Scratch marks torn across the screen one after another, 0.8, 1.0, 1.2 and 1.4 s after the object is
/// shown; hiding the object clears them all, so the next showing starts from a clean screen.
/// </summary>
#pragma warning disable CS8981 // the component keeps the app's own all-lower-case name
public sealed class grebanje : Component
#pragma warning restore CS8981
{
    public static readonly float[] Delays = { 0.8f, 0.2f, 0.2f, 0.2f };

    /// <summary>At least four marks; the first four are shown, all are hidden.</summary>
    public List<GameObject> Grebovi { get; set; } = new();

    protected override void OnEnable() => StartCoroutine(ShowMarksInTurn());

    protected override void OnDisable()
    {
        StopAllCoroutines();
        foreach (var mark in Grebovi) mark.SetActive(false);
    }

    private IEnumerator ShowMarksInTurn()
    {
        for (var i = 0; i < Delays.Length; i++)
        {
            yield return Wait.Seconds(Delays[i]);
            if (i < Grebovi.Count) Grebovi[i].SetActive(true);
        }
    }
}
