/*
 * Each edge comes from converting a pixel position, counted from the left and bottom of the
 * screen, through the given camera, so a result holds only for where that camera is at the moment
 * of the call.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>World coordinates of the screen's edges through a camera, for the edge pins.</summary>
internal static class ScreenEdges
{
    public static float Left(Camera camera) => camera.ScreenToWorldPoint(Vector2.Zero).X;

    public static float Right(World world, Camera camera) => camera.ScreenToWorldPoint(new Vector2(world.Screen.Width, 0)).X;

    public static float Bottom(World world, Camera camera) => camera.ScreenToWorldPoint(new Vector2(world.Screen.Width / 2f, 0)).Y;

    public static float Top(World world, Camera camera) => camera.ScreenToWorldPoint(new Vector2(0, world.Screen.Height)).Y;
}
