using System.Numerics;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Fittings;

/// <summary>
/// The house's lamps: switched ones dark at the start, each with its switch on the latch side of the room's first way
/// in, and weak flickering ones in the corridor and the hall that nobody can turn off.
/// </summary>
public static class HouseLighting
{
    // A shaded lamp hangs short, so its shade stays above the eye.
    private const float SwitchedIntensity = 1f, SwitchedRange = 6f, FlickerIntensity = 0.6f, FlickerRange = 5f, Drop = 0.35f;
    private const float SwitchHeight = 1.25f, SwitchFromOpening = 0.2f;

    public static IReadOnlyList<HouseLamp> Build(SceneKit kit, HousePlan plan, HouseShellParts shell)
    {
        var lamps = new List<HouseLamp>();
        foreach (var lamp in plan.Lamps)
        {
            var contents = shell.Contents[lamp.Room];
            var ceiling = lamp.At.OnFloor(plan.CeilingHeight);
            var parts = lamp.Kind == LampKind.Flickering
                ? CeilingLamp.Build(kit, contents, ceiling, FlickerIntensity, FlickerRange, shaded: false, flickers: true)
                : CeilingLamp.Build(kit, contents, ceiling, SwitchedIntensity, SwitchedRange, drop: Drop);
            if (lamp.Kind == LampKind.Flickering)
            {
                lamps.Add(new HouseLamp(lamp, parts, null));
                continue;
            }
            var (at, yaw) = SwitchPlace(plan, lamp);
            lamps.Add(new HouseLamp(lamp, parts, WallSwitch.Build(kit, contents, at, yaw, parts.Light)));
        }
        return lamps;
    }

    /// <summary>
    /// Where a switched lamp's switch sits: on its room's face of the wall, beside the way the plan names on the side the
    /// door's latch is (so the open door never hides it), or the other side where the room's wall ends first.
    /// </summary>
    public static (Vector3 At, float Yaw) SwitchPlace(HousePlan plan, PlanLamp lamp)
    {
        var room = lamp.Room;
        var way = lamp.SwitchBy ?? throw new InvalidOperationException($"The lamp in {room} has no switch");
        var place = plan.PlaceFrom(way, room);
        var along = place.RunsAlongX ? new Vector2(1, 0) : new Vector2(0, 1);
        var doorYaw = HouseWays.DoorYaw(plan.Place(way)) * (MathF.PI / 180f);
        var latch = new Vector2(MathF.Cos(doorYaw), -MathF.Sin(doorYaw));
        var side = Vector2.Dot(latch, along) >= 0 ? 1f : -1f;
        var offset = OpeningSize.Width(way.Kind) / 2 + SwitchFromOpening;
        var area = plan.Room(room).Area;
        var inward = place.Centre + place.Inward * RoomShell.Skin;
        if (!area.Contains(inward + along * side * (offset + 0.1f) + place.Inward * 0.05f)) side = -side;
        return ((inward + along * side * offset).OnFloor(SwitchHeight), place.FacingYaw);
    }
}
