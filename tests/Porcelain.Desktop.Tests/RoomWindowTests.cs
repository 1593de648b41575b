/*
 * Runs the desktop program on the test room, saves a frame as a picture and compares the
 * brightness at two known points of the room. A headless copy of the scene gives the camera that
 * turns those points into pixels, so the test follows if the camera is moved.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Desktop.Tests;

/// <summary>The test room's 3D frame in the real window.</summary>
public sealed class RoomWindowTests
{
    [WindowFact]
    public void The_lamp_lit_table_is_much_brighter_than_the_dark_far_corner()
    {
        var capture = Path.Combine(Directory.CreateTempSubdirectory("porcelain-room").FullName, "room.png");

        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60),
            "--scene", TestRoomScene.Name, "--capture", capture, "--capture-after-frames", "10");

        // The program's output serves as the failure message, since the picture may not exist when
        // the run fails.
        Assert.True(exitCode == 0, output);
        var image = PngImage.Load(capture);
        var table = Brightness(image, PixelOf(image, TestRoomWorld.TableTop));
        var corner = Brightness(image, PixelOf(image, new Vector3(TestRoomWorld.HalfSize, TestRoomWorld.Height * 0.6f, TestRoomWorld.HalfSize)));
        // The floor of 25 keeps a nearly black frame from passing on the ratio alone, as 8 against
        // 1 would.
        Assert.True(table > 25 && table > corner * 4, $"table {table:0.0}, dark corner {corner:0.0}");
    }

    // Where a world point shows in the captured frame, by the same camera the scene builds, worked out headless.
    private static (int X, int Y) PixelOf(PngImage image, Vector3 world)
    {
        var host = new HeadlessHost(GameScenes.Catalog());
        // Set before the scene starts, so the camera works with the proportions of the captured
        // picture.
        host.Engine.Application.SetScreenSize(image.Width, image.Height);
        host.Engine.Start(host.Engine.Scenes.Catalog.IndexOf(TestRoomScene.Name));
        var viewport = RenderWorld.Of(host.Engine).MainCamera!.WorldToViewportPoint(world);
        // Viewport y grows upwards and picture rows grow downwards, hence 1 - y.
        return ((int)(viewport.X * image.Width), (int)((1 - viewport.Y) * image.Height));
    }

    // Mean grey level of a small patch around a pixel.
    private static double Brightness(PngImage image, (int X, int Y) at)
    {
        double sum = 0;
        var count = 0;
        for (var y = at.Y - 4; y <= at.Y + 4; y++)
            for (var x = at.X - 4; x <= at.X + 4; x++)
            {
                // Clamped because the patch of 9 x 9 may hang over the picture's edge; edge pixels
                // then count more than once.
                var (r, g, b, _) = image.Pixel(Math.Clamp(x, 0, image.Width - 1), Math.Clamp(y, 0, image.Height - 1));
                sum += (r + g + b) / 3.0;
                count++;
            }
        return sum / count;
    }
}
