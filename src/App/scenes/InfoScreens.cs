using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;
using SkiaSharp;

namespace Chatterpup.Scenes;

/// <summary>
/// The parts of the stand-in screens (today the games menu): a panel with backdrop and card, its close
/// button's place and its title's line.
/// </summary>
public static class InfoScreens
{
    private static readonly Vector2 CardCentre = new(0, -0.2f);
    private static readonly Vector2 CardSize = new(5.1f, 8.8f);
    internal static readonly Vector2 ClosePosition = new(2.05f, 3.55f);
    internal const float TitleY = 3.5f;
    internal const float TitleWidth = 3.0f;

    internal static PanelBuilder Panel(World world, string name, MainSceneLabels labels, SKColor tone)
    {
        var p = new PanelBuilder(world, world.CreateObject(name), labels);
        p.Backdrop(Palette.Tone(tone, 0.75f), Palette.Tone(tone, 0.45f));
        p.Card(CardCentre, CardSize);
        return p;
    }
}
