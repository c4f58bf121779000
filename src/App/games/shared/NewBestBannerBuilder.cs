/*
 * Assembles a hidden tag with its caption, stamp clip and jingle, and wires them to a
 * NewBestBanner on the parent. Nothing shows until ScoreChanged on the returned banner gets a
 * score above a positive best; it then activates the tag and plays the clip by the shared Stamp
 * name. The clip's last key deactivates the tag again.
 */
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Sounds;

namespace Chatterpup.Games.Shared;

/// <summary>Builds the in-play <see cref="NewBestBanner"/>: the game-over screen's "new best!" tag, stamping in and fading away.</summary>
public static class NewBestBannerBuilder
{
    private const int Order = 60;

    public static NewBestBanner Build(World world, GameObject parent, Vector2 at, int best)
    {
        // Tall enough for a caption on two lines ("Nouveau / record !").
        var tag = SpriteObjects.Create(world, parent, "NewBestBanner", FrameArt.NewBestTag(2.2f, 0.78f), at, Order, SortingLayers.TextMenu);
        var caption = Labels.Create(world, tag, "NewBestBannerCaption", new Vector2(0.06f, 0), 0.3f, Labels.OnButton, 1.75f,
            text: FrameTexts.NewBestEnglish);
        caption.OutlineColor = Labels.Ink;
        caption.Wrap = true;
        caption.LineSpacing = 1.0f;
        caption.SortingOrder = Order + 1;
        tag.AddComponent<PanelLabels>().Add(caption, FrameTexts.NewBest);
        // Times are in seconds: the tag overshoots to 1.2 at 0.18, settles at 1 by 0.4, holds
        // until 1.3, then shrinks and fades. The caption's alpha keys match the tag's, so both
        // vanish together.
        tag.AddComponent<ClipPlayer>().AddClip(AnimationClip.Build(NewBestBanner.Stamp, 1.6f).Smooth()
            .Scale("", (0f, 0f), (0.18f, 1.2f), (0.3f, 0.95f), (0.4f, 1f), (1.3f, 1f), (1.6f, 0.6f))
            .RotationZ("", (0f, -25f), (0.18f, 5f), (0.32f, -6f), (0.45f, -4f))
            .Alpha(caption.Name, (0f, 1f), (1.3f, 1f), (1.6f, 0f))
            .Alpha("", (0f, 1f), (1.3f, 1f), (1.6f, 0f))
            .Active("", (0f, true), (1.6f, false)));
        tag.SetActive(false);

        // Banner and sound sit on the parent, so hiding the tag leaves them active.
        var banner = parent.AddComponent<NewBestBanner>();
        banner.Best = best;
        banner.Tag = tag;
        banner.Sound = GameSoundSource.Create(world, parent, "NewBestBannerSound", SoundNames.NewBest);
        return banner;
    }
}
