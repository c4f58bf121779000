using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using SkiaSharp;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>Where each hat and pair of glasses lands on the rendered dog, found by what it changes in the picture.</summary>
public sealed class HeadwearTests
{
    /// <summary>The top of the head under a hat, and a point on each pupil clear of the catch-lights (clear glass barely tints white).</summary>
    private static readonly Vector2 Crown = new(300, 88), EyeLeft = new(258, 220), EyeRight = new(342, 220);
    private const float EyeTop = 161, HeadTop = 56, Chin = 346;

    public static TheoryData<int> Hats => new() { 0, 1, 2, 3, 4, 5, 6, 7 };
    public static TheoryData<int> Glasses => new() { 0, 1, 2, 3, 4, 5, 6 };

    [Theory]
    [MemberData(nameof(Hats))]
    public void Each_hat_rests_on_the_crown_above_the_eyes(int hat)
    {
        var (fixture, dog, wear) = Dressed();
        var changed = Changed(fixture, wear.Hats[hat]);

        Assert.True(changed.Covers(OnHead(dog, Crown)), "the hat should sit on the crown, not float above it");
        var bounds = changed.Bounds;
        Assert.True(bounds.Y > OnHead(dog, new Vector2(300, EyeTop)).Y, $"the hat {bounds} reaches down over the eyes");
        Assert.InRange(bounds.X + bounds.Width / 2, -0.3f, 0.3f);
        Assert.True(bounds.Width > 1.1f && bounds.Width < 3.8f, $"the hat is {bounds.Width:F2} wide for a head 2.9 wide");
    }

    [Theory]
    [MemberData(nameof(Glasses))]
    public void Each_pair_of_glasses_sits_over_the_eyes(int pair)
    {
        var (fixture, dog, wear) = Dressed();
        var changed = Changed(fixture, wear.Glasses[pair]);

        var right = changed.Covers(OnHead(dog, EyeRight));
        Assert.True(right, "the right eye should be behind a lens");
        if (wear.Glasses[pair].Name != "Monocle") Assert.True(changed.Covers(OnHead(dog, EyeLeft)), "the left eye should be behind a lens");
        var bounds = changed.Bounds;
        Assert.True(bounds.YMax < OnHead(dog, new Vector2(300, HeadTop)).Y && bounds.Y > OnHead(dog, new Vector2(300, Chin)).Y,
            $"the glasses {bounds} should stay between the top of the head and the chin");
    }

    /// <summary>Hats and glasses ride on the head part, so a turned head carries them along.</summary>
    [Fact]
    public void Headwear_follows_the_head_when_it_turns()
    {
        var (fixture, dog, wear) = Dressed();
        dog.Head.LocalEulerAngles = new Vector3(0, 0, 22);
        dog.EarLeft.LocalEulerAngles = new Vector3(0, 0, -15);

        var hat = Changed(fixture, wear.Hats[5]);
        Assert.True(hat.Covers(OnHead(dog, Crown)));
        var glasses = Changed(fixture, wear.Glasses[2]);
        Assert.True(glasses.Covers(OnHead(dog, EyeLeft)) && glasses.Covers(OnHead(dog, EyeRight)));
        Assert.All(wear.Hats.Concat(wear.Glasses), item => Assert.Same(dog.Head, item.Transform.Parent!.Parent));
    }

    private static (ArtFixture, DogRig, Headwear) Dressed()
    {
        Headwear? wear = null;
        DogRig? dog = null;
        var fixture = ArtFixture.Build(w =>
        {
            dog = DogPuppet.Build(w, null);
            wear = HeadwearBuilder.Build(w, dog);
        });
        return (fixture, dog!, wear!);
    }

    /// <summary>
    /// A point of the dog's drawing space (art units, y down, centre line x = 300, paws on y = 600) on the head
    /// part where the head is now. The head hangs from the body, whose pivot is on the paws' line, so the
    /// head's local offset gives the neck's place in the drawing.
    /// </summary>
    private static Vector2 OnHead(DogRig dog, Vector2 art)
    {
        var neckArtY = 600 - dog.Head.LocalPosition.Y * 100;
        var local = new Vector3((art.X - 300) / 100f, (neckArtY - art.Y) / 100f, 0);
        var world = Vector3.Transform(local, dog.Head.LocalToWorld);
        return new Vector2(world.X, world.Y);
    }

    /// <summary>The pixels that showing <paramref name="item"/> changes.</summary>
    private static Difference Changed(ArtFixture fixture, GameObject item)
    {
        using var without = fixture.Render();
        item.SetActive(true);
        using var with = fixture.Render();
        item.SetActive(false);
        return new Difference(without, with);
    }

    /// <summary>Which pixels differ between two renders of the same view; keeps no bitmap.</summary>
    private sealed class Difference
    {
        private readonly bool[,] _changed;
        private readonly Rect _view;
        private readonly (int X0, int Y0, int X1, int Y1) _box = (int.MaxValue, int.MaxValue, -1, -1);

        public Difference(Snapshot before, Snapshot after)
        {
            _view = before.View;
            var (w, h) = (before.Bitmap.Width, before.Bitmap.Height);
            _changed = new bool[w, h];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    if (!Differs(before.Bitmap.GetPixel(x, y), after.Bitmap.GetPixel(x, y))) continue;
                    _changed[x, y] = true;
                    _box = (Math.Min(_box.X0, x), Math.Min(_box.Y0, y), Math.Max(_box.X1, x), Math.Max(_box.Y1, y));
                }
        }

        private int Width => _changed.GetLength(0);
        private int Height => _changed.GetLength(1);

        public bool Covers(Vector2 world)
        {
            var x = (int)((world.X - _view.X) / _view.Width * Width);
            var y = (int)((_view.YMax - world.Y) / _view.Height * Height);
            return x >= 0 && y >= 0 && x < Width && y < Height && _changed[x, y];
        }

        /// <summary>The world rectangle around every changed pixel.</summary>
        public Rect Bounds
        {
            get
            {
                var sx = _view.Width / Width;
                var sy = _view.Height / Height;
                return new Rect(_view.X + _box.X0 * sx, _view.YMax - (_box.Y1 + 1) * sy, (_box.X1 - _box.X0 + 1) * sx, (_box.Y1 - _box.Y0 + 1) * sy);
            }
        }

        private static bool Differs(SKColor a, SKColor b)
            => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) > 24;
    }
}
