using System.Numerics;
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
        // The rainbow and the puff are drawn a little wider than the view leaves room for at the sides.
        var rainbow = parts.Add("Dog", PropArt.Rainbow(), rainbowOrder);
        rainbow.Transform.LocalScale = new Vector3(0.88f, 0.88f, 1);
        var puff = parts.Add("Dog", PropArt.CloudPuff(), frontOrder);
        puff.Transform.LocalPosition += new Vector3(-0.3f, 0, 0);
        puff.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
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
