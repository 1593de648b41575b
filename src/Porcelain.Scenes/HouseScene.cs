using Porcelain.Game.Nights;
using Porcelain.Scenes.Ambience;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.House.Hearing;
using Porcelain.Scenes.House.Haunting;
using Porcelain.Scenes.House.Hiding;
using Porcelain.Scenes.House.Play;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.House.Shuffle;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes;

/// <summary>
/// Scene 1, the game: the dark house of <see cref="TheHouse"/>, its pickups where the chosen house lays them, from the bedroom where the player wakes to the porch
/// behind the 45-roll gate, with its doors, lamps, furniture, pickups and monsters.
/// </summary>
public static class HouseScene
{
    // Boards creak underfoot, taps drip at basin height, and the knocks come at the height of a fist on a wall.
    private const float CreakHeight = 0.1f, DripHeight = 0.9f, KnockHeight = 1.2f;

    /// <summary>
    /// Builds the house; without <paramref name="monsters"/>, or on a night without them, nobody hunts the player (for a
    /// walk through it).
    /// </summary>
    public static HouseParts Build(SceneKit kit, bool monsters = true)
    {
        var plan = HouseChoice.For(kit.Engine);
        SoundRegistryBuilder.Build(kit);
        var shell = HouseShell.Build(kit, plan);
        var ways = HouseWays.Build(kit, plan, shell);
        var lamps = HouseLighting.Build(kit, plan, shell);
        var furniture = HouseFurnishing.Build(kit, plan, shell);
        var player = HousePlayer.Build(kit, plan, ways);
        var pickups = HousePickups.Build(kit, plan, shell, furniture, player.Rig.Body);
        var ending = EndingVolume.Build(kit, shell.Contents[plan.Ending.Room], plan.Ground(plan.Ending).OnFloor(), plan.EndingYaw, player.Hud.EndingScreen, player.Rig.Body,
            player.Hud.Tally);
        RunDebugKeys.Build(kit, player.Run.Player);
        var lighting = HouseCulling.Build(kit, plan, shell, ways);
        var hunters = monsters && NightRules.Of(kit.Engine).Monsters ? HouseMonsters.Build(kit, plan, ways.Doors, lighting) : [];
        HouseNoises.Build(kit, plan, player, ways.Doors, furniture, hunters);
        HouseHiding.Build(kit, plan, furniture, hunters);
        HouseAmbience.Build(kit, new AmbienceSpots(
            [.. plan.Creaks.Select(at => at.OnFloor(CreakHeight))],
            [.. plan.Drips.Select(at => at.OnFloor(DripHeight))],
            [.. plan.Knocks.Select(at => at.OnFloor(KnockHeight))]));
        return new HouseParts(plan, shell, player.Rig, player.Hud, player.Panels, player.Run, ways.GateAt30, ways.GateAt45, ending,
            pickups.Rolls, pickups.Batteries, ways.Doors, lamps, furniture, hunters);
    }
}
