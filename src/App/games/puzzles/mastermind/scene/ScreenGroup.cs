using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>A group laid out on the usual screen and scaled up to fill this scene's larger camera view.</summary>
internal static class ScreenGroup
{
    public static GameObject Create(World world, string name, GameObject? parent = null)
    {
        var group = SpriteObjects.Group(world, parent, name, MastermindLayout.CameraCentre);
        float k = MastermindLayout.ScreenScale;
        group.Transform.LocalScale = new Vector3(k, k, 1);
        return group;
    }
}
