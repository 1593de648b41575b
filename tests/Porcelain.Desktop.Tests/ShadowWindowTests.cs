using System.Numerics;
using Porcelain.Scenes.ShadowRoom;

namespace Porcelain.Desktop.Tests;

/// <summary>Shadows in the real window, in the grey rooms built to show them: what stands in the light darkens what lies behind it.</summary>
public sealed class ShadowWindowTests
{
    private const int Width = 1280, Height = 720, Patch = 9;
    private static readonly float TanHalfView = MathF.Tan(30f * MathF.PI / 180f);

    private static PngImage Frame(string scene, string shadows)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-shadows").FullName, "frame.png");
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90),
            ["--scene", scene, "--shadows", shadows, "--capture", path, "--capture-after-frames", "20"]);
        Assert.True(exitCode == 0, output);
        return PngImage.Load(path);
    }

    // Where a world point shows, the eye looking along +z with the camera's 60 degrees of view.
    private static (int X, int Y) OnScreen(Vector3 world)
    {
        var at = world - ShadowRoomScene.Eye;
        return ((int)(Width / 2f * (1 + at.X / (at.Z * TanHalfView * Width / Height))), (int)(Height / 2f * (1 - at.Y / (at.Z * TanHalfView))));
    }

    private static double Brightness(PngImage image, Vector3 world)
    {
        var (x, y) = OnScreen(world);
        var sum = 0.0;
        for (var dy = -Patch / 2; dy <= Patch / 2; dy++)
            for (var dx = -Patch / 2; dx <= Patch / 2; dx++)
            {
                var (r, g, b, _) = image.Pixel(x + dx, y + dy);
                sum += (r + g + b) / 3.0;
            }
        return sum / (Patch * Patch);
    }

    [WindowFact]
    public void The_pillar_in_the_torchs_beam_darkens_the_wall_where_its_shadow_falls_and_not_beside_it()
    {
        // On the wall, along the line from the torch through the pillar; and as far from the beam's middle the other way.
        var torch = ShadowRoomScene.Eye + ShadowRoomScene.TorchOffset;
        var throughPillar = torch.X * (1 - (ShadowRoomScene.WallZ - torch.Z) / (ShadowRoomScene.PillarZ - torch.Z));
        var behind = new Vector3(throughPillar, ShadowRoomScene.Eye.Y, ShadowRoomScene.WallZ);
        var beside = behind with { X = 2 * torch.X - throughPillar };

        var without = Frame(ShadowRoomScene.Pillar, "off");
        Assert.True(Brightness(without, behind) > 0.8 * Brightness(without, beside),
            $"without shadows the beam should light both alike: {Brightness(without, behind):0} against {Brightness(without, beside):0}");
        foreach (var quality in new[] { "low", "high" })
        {
            var with = Frame(ShadowRoomScene.Pillar, quality);
            Assert.True(Brightness(with, beside) > 120, $"{quality}: the wall beside the shadow is lit ({Brightness(with, beside):0})");
            Assert.True(Brightness(with, behind) < 0.15 * Brightness(with, beside),
                $"{quality}: the wall behind the pillar is {Brightness(with, behind):0}, beside it {Brightness(with, beside):0}");
        }
    }

    [WindowFact]
    public void A_lamp_lights_the_next_room_through_an_open_door_and_not_through_a_shut_one()
    {
        var beforeTheDoor = new Vector3(ShadowRoomScene.DoorwayX, 0, ShadowRoomScene.WallZ - 0.5f);

        var leaking = Brightness(Frame(ShadowRoomScene.DoorShut, "off"), beforeTheDoor);
        var shut = Brightness(Frame(ShadowRoomScene.DoorShut, "low"), beforeTheDoor);
        var open = Brightness(Frame(ShadowRoomScene.DoorOpen, "low"), beforeTheDoor);

        Assert.True(open > 50, $"the floor before the open door should be lit: {open:0}");
        // Without shadows, nothing stops the lamp's light; with them, the shut door leaves only the dark of the room.
        Assert.True(leaking > 50, $"without shadows the lamp should light through the wall: {leaking:0}");
        Assert.True(shut < 15, $"the floor before the shut door should be dark: {shut:0}");
    }
}
