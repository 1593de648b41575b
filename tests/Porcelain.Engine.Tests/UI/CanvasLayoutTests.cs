/*
 * Checks where widgets land on the screen and when the layout is worked out again. Most tests add
 * widgets to a UiScene, run a frame or call Layout, and then read ScreenRect or the lists of
 * widgets and canvases. Rectangles are in window pixels, while offsets and sizes are given in
 * canvas units that the canvas scale multiplies. The last test swaps in a widget that counts its
 * own placements.
 */
using System.Drawing;
using System.Numerics;
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Tests.UI;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and it multiplies offset and size
    /// alike. For BottomRight at 1920 by 1080 it is 1.5, so x is 1920 - 30 - 300 = 1590 and y is
    /// 1080 - 30 - 75 = 975. In portrait the width decides: 720 / 1280 = 0.5625.
    /// </summary>
    [Theory]
    // Landscape at the reference size, at full HD, and portrait: the smaller ratio is the scale.
    [InlineData(1280, 720, Anchor.TopLeft, 20, 20, 200, 50, 1f, 20, 20)]
    [InlineData(1280, 720, Anchor.BottomRight, -20, -20, 200, 50, 1f, 1060, 650)]
    [InlineData(1280, 720, Anchor.Center, 0, 0, 200, 50, 1f, 540, 335)]
    [InlineData(1920, 1080, Anchor.BottomRight, -20, -20, 200, 50, 1.5f, 1590, 975)]
    [InlineData(1920, 1080, Anchor.Top, 0, 10, 200, 50, 1.5f, 810, 15)]
    [InlineData(720, 1280, Anchor.TopLeft, 20, 20, 200, 50, 0.5625f, 11.25f, 11.25f)]
    [InlineData(720, 1280, Anchor.BottomRight, -20, -20, 200, 50, 0.5625f, 596.25f, 1240.625f)]
    [InlineData(720, 1280, Anchor.Bottom, 0, -20, 200, 50, 0.5625f, 303.75f, 1240.625f)]
    [InlineData(720, 1280, Anchor.Right, -20, 0, 200, 50, 0.5625f, 596.25f, 625.9375f)]
    public void A_rectangle_keeps_to_its_anchor_at_any_window_shape(int width, int height, Anchor anchor,
        float offsetX, float offsetY, float sizeX, float sizeY, float scale, float expectedX, float expectedY)
    {
        var scene = new UiScene(width, height);
        var image = scene.Add<Image>("box", anchor, new Vector2(offsetX, offsetY), new Vector2(sizeX, sizeY));

        scene.Host.RunFrame();

        Assert.Equal(scale, scene.Canvas.Scale, 4);
        Assert.Equal(expectedX, image.ScreenRect.X, 3);
        Assert.Equal(expectedY, image.ScreenRect.Y, 3);
        Assert.Equal(sizeX * scale, image.ScreenRect.Width, 3);
        Assert.Equal(sizeY * scale, image.ScreenRect.Height, 3);
    }

    [Fact]
    public void Children_are_placed_inside_their_parent_and_stretch_fills_it_with_an_inset()
    {
        var scene = new UiScene(1920, 1080);
        var panel = scene.Add<Image>("panel", Anchor.TopRight, new Vector2(-10, 10), new Vector2(400, 300));
        // With Stretch the offset is an inset taken from both sides and the size plays no part. At
        // scale 1.5 the 5 units become 7.5 pixels, so the 600 by 450 panel leaves 585 by 435.
        var inner = scene.Add<Image>("inner", Anchor.Stretch, new Vector2(5, 5), default, panel.SceneObject);
        var label = scene.Add<Text>("label", Anchor.BottomLeft, new Vector2(0, 0), new Vector2(100, 20), panel.SceneObject);

        scene.Host.RunFrame();

        Assert.Equal(new RectangleF(1305, 15, 600, 450), panel.ScreenRect);
        Assert.Equal(new RectangleF(1312.5f, 22.5f, 585, 435), inner.ScreenRect);
        Assert.Equal(new RectangleF(1305, 435, 150, 30), label.ScreenRect);
    }

    [Fact]
    public void A_full_screen_image_covers_the_window_and_follows_a_resize()
    {
        var scene = new UiScene(800, 600);
        var fade = scene.Add<Image>("fade", Anchor.Center, Vector2.Zero, new Vector2(10, 10));
        // This overrides the anchor and the size of 10 by 10 given above, and the canvas scale as
        // well.
        fade.FullScreen = true;

        scene.Host.RunFrame();
        Assert.Equal(new RectangleF(0, 0, 800, 600), fade.ScreenRect);

        scene.Host.Engine.Application.SetScreenSize(600, 1000);
        scene.Host.RunFrame();
        Assert.Equal(new RectangleF(0, 0, 600, 1000), fade.ScreenRect);
    }

    [Fact]
    public void Widgets_under_an_inactive_object_are_not_laid_out_until_it_is_shown()
    {
        var scene = new UiScene();
        var panel = scene.Add<Image>("panel", Anchor.Center, Vector2.Zero, new Vector2(400, 300));
        var button = scene.Add<Button>("button", Anchor.Center, Vector2.Zero, new Vector2(100, 40), panel.SceneObject);
        var disabled = scene.Add<Text>("disabled", Anchor.Center, Vector2.Zero, new Vector2(100, 40));
        disabled.Enabled = false;

        panel.SceneObject.SetActive(false);
        scene.Host.RunFrame();
        Assert.Empty(scene.Canvas.Widgets);

        panel.SceneObject.SetActive(true);
        // Layout alone brings the list up to date, with no frame needed. The parent comes before
        // its child, and the disabled text stays out although its object is active.
        scene.Ui.Layout();
        Assert.Equal([panel, button], scene.Canvas.Widgets);
    }

    [Fact]
    public void A_hidden_canvas_leaves_the_ui_and_a_higher_sort_order_is_drawn_above()
    {
        var scene = new UiScene();
        var overlay = scene.Host.Engine.CreateObject("Overlay").AddComponent<Canvas>();
        overlay.SortOrder = 5;
        var under = scene.Host.Engine.CreateObject("Under").AddComponent<Canvas>();
        under.SortOrder = -1;

        scene.Ui.Layout();
        // The list runs from the lowest sort order to the highest, so the last canvas is on top;
        // the scene's own canvas falls between -1 and 5.
        Assert.Equal([under, scene.Canvas, overlay], scene.Ui.Canvases);

        scene.CanvasObject.SetActive(false);
        // Read without another Layout, so a hidden canvas must drop out at once.
        Assert.Equal([under, overlay], scene.Ui.Canvases);
    }

    [Fact]
    public void A_drawn_frame_lays_the_canvases_out_once_and_a_frame_after_a_resize_lays_them_out_again()
    {
        var scene = new UiScene();
        var widget = scene.Add<CountedWidget>("counted", Anchor.TopLeft, Vector2.Zero, new Vector2(100, 40));
        // Layout is handed to the engine as the frame's drawing step, so each such frame ends with
        // a fresh layout that the start of the next one can use for its pointer.
        void DrawnFrame() => scene.Host.Engine.RunFrame(scene.Host.FrameTime, scene.Ui.Layout);

        // The first frame has nothing drawn yet for its pointer, so it lays out at its start as well.
        DrawnFrame();
        widget.Placed = 0;
        for (var i = 0; i < 5; i++) DrawnFrame();
        // Five frames give five placements: the start of each frame reuses what the frame before
        // it laid out.
        Assert.Equal(5, widget.Placed);

        scene.Host.Engine.Application.SetScreenSize(1920, 1080);
        DrawnFrame();
        // The resize makes the last layout stale, so this frame lays out at its start and again
        // when drawing: 5 + 2 = 7. The width then follows the new scale, 100 * 1.5 = 150.
        Assert.Equal(7, widget.Placed);
        Assert.Equal(150, widget.ScreenRect.Width);
    }

    private sealed class CountedWidget : Widget
    {
        public int Placed;

        /// <summary>
        /// Gives back the laid out rectangle unchanged, so counting does not disturb ScreenRect.
        /// </summary>
        internal override RectangleF Place(RectangleF laidOut, RectangleF window)
        {
            Placed++;
            return laidOut;
        }
    }
}
