using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// The dog's state machine: idle at entry, and every trigger of <see cref="DogTriggers"/> leads from any state
/// to the state of its name. Reaction states hold their last pose until the next trigger (the reaction
/// controller fires "Idle" when a reaction's time is up); idle, laughing, listening, talking and the trumpet loop.
/// The right paw's trigger serves the tail too (<see cref="DogTriggers.TailTapped"/> tells them apart).
/// </summary>
public static class DogStateMachine
{
    /// <summary>Cross-fade into a state, in seconds: slaps cut in almost at once, calm states ease in.</summary>
    private const float Snap = 0.04f, Quick = 0.1f, Ease = 0.2f, Drowsy = 0.3f;

    /// <summary>Declares the machine for <paramref name="rig"/> (at rest); <paramref name="scratchMarks"/> is shown while scratching.</summary>
    public static AnimatorController Create(DogRig rig, GameObject? scratchMarks = null)
    {
        var states = new (AnimationClip Clip, float FadeIn)[]
        {
            (TouchClips.Laugh(rig), Quick), (TouchClips.LaughEnd(rig), Quick), (TouchClips.TailLeft(rig), Quick), (TouchClips.TailRight(rig), Quick),
            (TouchClips.LegRight(rig), Quick), (TouchClips.LegLeft(rig), Quick), (TouchClips.BellyGiggle(rig), Quick),
            (TouchClips.BellyOof(rig), Snap), (SlapClips.FromRight(rig), Snap), (SlapClips.FromLeft(rig), Snap),
            (SlapClips.Middle(rig), Snap), (SlapClips.Zapped(rig), Snap), (ActionClips.Scratch(rig, scratchMarks), Quick),
            (ActionClips.DrinkMilk(rig), Quick), (ActionClips.Applause(rig), Quick), (ActionClips.Hiccup(rig), Snap),
            (ActionClips.Trumpet(rig), Quick), (ActionClips.Wink(rig), Quick), (SwipeClips.Side(rig), Quick),
            (SwipeClips.Up(rig), Quick), (RestClips.Listen(rig), Ease), (RestClips.Sleep(rig), Drowsy),
        };
        var machine = AnimatorController.Build("MackaAnim")
            .Float(DogTriggers.TalkOpening)
            .Bool(DogTriggers.TailTapped)
            .State(DogTriggers.Idle, RestClips.Idle(rig))
            .State(DogTriggers.Talk, new BlendTree1D(DogTriggers.TalkOpening,
                (0f, RestClips.Talk(rig, "PricanjeZatvoreno", 0f)), (DogTriggers.TalkOpeningMax, RestClips.Talk(rig, "PricanjeOtvoreno", 1f))));
        foreach (var (clip, _) in states) machine.State(clip.Name, clip);
        foreach (var name in states.Select(s => s.Clip.Name).Append(DogTriggers.Idle).Append(DogTriggers.Talk)) machine.Trigger(name);
        foreach (var (clip, fade) in states) machine.FromAnyState(clip.Name, t => Entered(t, clip.Name).Duration(fade));
        machine.FromAnyState(DogTriggers.TailRight, t => t.OnTrigger(DogTriggers.LegRight).When(DogTriggers.TailTapped).Duration(Quick));
        machine.FromAnyState(DogTriggers.Talk, t => t.OnTrigger(DogTriggers.Talk).Duration(Quick));
        machine.FromAnyState(DogTriggers.Idle, t => t.OnTrigger(DogTriggers.Idle).Duration(Ease));
        return machine.Create();
    }

    /// <summary>Each state's own trigger leads to it; the right paw's only while the tap was not on the tail.</summary>
    private static TransitionBuilder Entered(TransitionBuilder t, string state)
        => state == DogTriggers.LegRight ? t.OnTrigger(state).When(DogTriggers.TailTapped, false) : t.OnTrigger(state);
}
