using System.Numerics;
using Chatterpup.Art.Loader;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Frame;

/// <summary>
/// Builds the loader screen in a 5.625 × 10 view centred on the parent's origin: the backdrop behind
/// everything, the dog's face in the middle, the loading bar and, in its place, the Continue button below.
/// Room for a title is left above the face (around y = 3.6).
/// </summary>
public static class LoaderBuilder
{
    public const float BarFullScale = LoaderArt.FullScale;
    public static readonly Vector2 FacePosition = new(0, -0.5f);
    public const float FaceScale = 1.1f;
    public static readonly Vector2 BarPosition = new(0, -2.6f);

    public static LoaderRig Build(World world, GameObject? parent)
    {
        var root = SpriteObjects.Group(world, parent, "LoaderScreen", Vector2.Zero);
        var backdrop = SpriteObjects.Create(world, root, "LoaderBackdrop", LoaderArt.Backdrop(), Vector2.Zero, 0, SortingLayers.Behind);
        var face = DogHeadBuilder.BuildAlone(world, root, FacePosition, SortingLayers.Default, 0);
        face.Head.LocalScale = new Vector3(FaceScale, FaceScale, 1);
        var loading = SpriteObjects.Group(world, root, "Loading", BarPosition);
        SpriteObjects.Create(world, loading, "LoadingBarTrack", LoaderArt.BarTrack(), Vector2.Zero, 0, SortingLayers.Front);
        var fill = SpriteObjects.Create(world, loading, "LoadingBarFill", LoaderArt.BarFill(),
            new Vector2(-LoaderArt.InnerWidth / 200f, 0), 1, SortingLayers.Front);
        fill.Transform.LocalScale = new Vector3(0, 1, 1);
        SpriteObjects.Create(world, loading, "LoadingBarFrame", LoaderArt.BarFrame(), Vector2.Zero, 2, SortingLayers.Front);
        var continueButton = MainScreenUiBuilder.Button(world, root, FrameNames.ContinueButton, UiSprites.ContinueButton(), BarPosition);
        continueButton.SetActive(false);
        return new LoaderRig(root, backdrop, face, loading, fill, continueButton);
    }
}
