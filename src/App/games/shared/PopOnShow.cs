using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Shared;

/// <summary>Plays its object's pop-in clip each time the object shows.</summary>
public sealed class PopOnShow : Component
{
    protected override void OnEnable() => GetComponent<ClipPlayer>()?.Play(FrameClips.PopIn);
}
