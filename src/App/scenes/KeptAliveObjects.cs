using Chatterpup.Engine.Core;

namespace Chatterpup.Scenes;

/// <summary>
/// The objects that the loader scene makes and that then live for the whole process. Starting in another
/// scene (a developer option) makes them the same way first.
/// </summary>
public static class KeptAliveObjects
{
    public static void Create(World world)
    {
    }
}
