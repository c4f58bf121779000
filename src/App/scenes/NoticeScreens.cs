/*
 * Builds one notice panel from back to front and returns its root, which MainScene places last in
 * its screen list and switches off until it is wanted. Text and button caption go through the
 * labels object passed in, so the scene's localizer can reach them.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;

namespace Chatterpup.Scenes;

/// <summary>The no-sound notice (screen 7).</summary>
public static class NoticeScreens
{
    public static GameObject NoSound(World world, MainSceneLabels labels, Camera camera)
    {
        var p = new PanelBuilder(world, world.CreateObject("NoSoundScreen"), labels);
        p.Backdrop(Palette.Tone(Palette.SkyBlue, 0.75f), Palette.Tone(Palette.SkyBlue, 0.45f));
        p.Card(new Vector2(0, 0.2f), new Vector2(4.9f, 5.2f));
        SpriteObjects.Create(world, p.Root, "MutedSpeaker", PanelArt.MutedSpeaker(), new Vector2(0, 1.7f), 1, SortingLayers.Front);
        p.Text(LabelSlots.NoSoundText, new Vector2(0, 0.1f), 0.3f, 4.3f);
        p.Pill(FrameNames.OkButton, LabelSlots.NoSoundContinue, new Vector2(0, -1.55f), new Vector2(3.0f, 0.8f), Palette.Leaf);
        p.Root.AddComponent<ObjashnjenjeEkran>().HUD = camera;
        return p.Root;
    }
}
