using Chatterpup.Art.Props;
using SkiaSharp;

namespace Chatterpup.Kit.Dog;

/// <summary>Adds the props to an assembled dog, where the drawing puts them, and hides them.</summary>
internal static class DogPropsBuilder
{
    public static DogProps Build(CutoutAssembler parts, int rainbowOrder, int frontOrder)
    {
        var milk = parts.Add("Head", PropArt.MilkGlass(), frontOrder);
        var trumpet = parts.Add("Head", PropArt.Trumpet(), frontOrder);
        trumpet.Transform.LocalEulerAngles = new(0, 0, 12);
        var rainbow = parts.Add("Dog", PropArt.Rainbow(), rainbowOrder);
        var puff = parts.Add("Dog", PropArt.CloudPuff(), frontOrder);
        var sleep = parts.AddGroup("Head", "SleepBubbles", new SKPoint(400, 70));
        var zs = new[]
        {
            parts.Add("SleepBubbles", PropArt.SleepZ("SleepZSmall", new SKPoint(404, 62), 21), frontOrder),
            parts.Add("SleepBubbles", PropArt.SleepZ("SleepZMedium", new SKPoint(450, 12), 28), frontOrder),
            parts.Add("SleepBubbles", PropArt.SleepZ("SleepZLarge", new SKPoint(510, -46), 35), frontOrder),
        };
        var props = new DogProps(milk, trumpet, rainbow, puff, sleep, zs);
        foreach (var prop in props.All) prop.SetActive(false);
        return props;
    }
}
