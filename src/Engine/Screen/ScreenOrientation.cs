/*
 * Names the values of ScreenInfo.Orientation; Portrait, the zero value, is its default.
 */
namespace Chatterpup.Engine.Screen;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
