using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// What of the house is drawn, and by which lights: every room the camera cannot see into through its openings is left
/// undrawn, and each room's lamps light only the rooms they can shine into. Both ask the one room graph. Nothing is put
/// out for being far: what the camera can see stays drawn and lit, however far down the corridor, and colliders stay
/// in the world either way. On the nights monsters listen, the same graph damps the noises between rooms.
/// </summary>
public static class HouseCulling
{
    /// <summary>Builds the room graph, the room sight and the rooms' lighting, which it returns for what walks from room to room.</summary>
    public static RoomLighting Build(SceneKit kit, HousePlan plan, HouseShellParts shell, HouseWaysParts ways)
    {
        var graph = RoomGraph.Build(plan, shell, ways);
        kit.Object("Room sight", shell.House).AddComponent<RoomSight>(s => s.Watch(graph));
        if (NightRules.Of(kit.Engine).Senses) kit.Object("Room acoustics", shell.House).AddComponent<RoomAcoustics>(a => a.Watch(graph));
        return kit.Object("Room lighting", shell.House).AddComponent<RoomLighting>(l => l.Watch(graph));
    }
}
