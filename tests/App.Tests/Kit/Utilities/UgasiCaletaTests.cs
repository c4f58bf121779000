/*
 * Checks when UgasiCaleta, sitting on a picture, switches off the platform that is the picture's
 * parent. The first frame is drawn with the piece in view, and then the piece is moved away or the
 * camera is switched off, so that the picture leaves the view.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Utilities;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit.Utilities;

public sealed class UgasiCaletaTests
{
    /// <summary>
    /// Only the first row retires the piece: the player is alive and the piece is below the camera.
    /// The others each change one thing: a dead player, a piece above, a camera that is gone, or no
    /// player at all, which is also logged.
    /// </summary>
    [Theory]
    [InlineData(true, false, -20f, true, false, false)]
    [InlineData(true, true, -20f, true, true, false)]
    [InlineData(true, false, 20f, true, true, false)]
    [InlineData(true, false, -20f, false, true, false)]
    [InlineData(false, false, -20f, true, true, true)]
    public void A_piece_that_left_the_view_below_the_camera_is_retired_while_the_game_runs(
        bool withPlayer, bool dead, float pieceY, bool cameraStays, bool pieceShown, bool logged)
    {
        var host = new TestHost();
        GameObject piece = null!, camera = null!;
        host.Scene(w =>
        {
            camera = w.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>();
            if (withPlayer) w.CreateObject("kobeGlavni").AddComponent<FakeJumpPlayer>().Mrtav = dead;
            piece = w.CreateObject("platforma");
            var picture = w.CreateObject("slika", piece);
            picture.AddComponent<TextLabel>().Text = "==";
            picture.AddComponent<UgasiCaleta>();
        });
        // The piece has to be seen once before it can leave the view.
        host.Frame();

        if (!cameraStays) camera.SetActive(false);
        else piece.Transform.Position = new Vector3(0f, pieceY, 0f);
        host.Frame();

        Assert.Equal(pieceShown, piece.ActiveSelf);
        Assert.Equal(logged, host.Log.Contains("no jump player"));
    }

    /// <summary>
    /// Supplies just the dead-or-alive state, so the test needs no real jump player.
    /// </summary>
    private sealed class FakeJumpPlayer : Component, IJumpPlayerState
    {
        public bool Mrtav { get; set; }
    }
}
