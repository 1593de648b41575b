/*
 * Walks a scripted player to the bedroom door and then to a wardrobe, and compares the on-screen
 * prompt with the exact text expected in one language at each stop. The house being played comes
 * from OpenHouse.Load, while the walks are planned over the grid of a second house whose plain
 * doors stand open. The steps build on each other: the wardrobe has to be shut for the second
 * text, and opened with E for the third.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Scenes.House.Plan;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.House;

/// <summary>What the prompt under the crosshair says in the house, as the player who wakes in the bedroom reads it.</summary>
public sealed class HousePromptTests
{
    [Theory]
    [InlineData(Language.Russian, "Нажмите [E], чтобы <color=green>открыть</color> дверь",
        "Нажмите [E], чтобы <color=green>открыть</color> шкаф", "Нажмите [E], чтобы <color=red>закрыть</color> шкаф")]
    [InlineData(Language.Chinese, "按 [E] <color=green>打开</color>门", "按 [E] <color=green>打开</color>衣柜", "按 [E] <color=red>关上</color>衣柜")]
    [InlineData(null, "Press [E] to <color=green>open</color> the door",
        "Press [E] to <color=green>open</color> the wardrobe", "Press [E] to <color=red>close</color> the wardrobe")]
    public void The_bedroom_door_and_wardrobe_say_what_E_does_in_the_chosen_language(Language? language, string door, string wardrobe, string shut)
    {
        var (host, parts) = OpenHouse.Load(monsters: false);
        // A null language leaves the preferences untouched, so the English row checks the text
        // shown when nothing has been chosen.
        if (language is { } chosen) LocalizationManager.Choose(host.Engine.Preferences, chosen);
        var driver = new ScriptedPlayer(host, OpenHouse.Opened().Grid.FindPath);
        var prompt = parts.Hud.Prompt;

        var bedroomDoor = parts.Doors.First(d => d.Opening.RoomA == TheHouse.Bedroom || d.Opening.RoomB == TheHouse.Bedroom).Door;
        var doorway = bedroomDoor.Door.SceneObject.Placement.Position;
        Assert.Null(driver.WalkTo(Toward(doorway, driver.Feet, 1.2f)));
        Assert.Null(driver.Face(doorway));
        driver.Wait(0.1f);
        Assert.Equal((true, door), (prompt.SceneObject.ActiveSelf, prompt.Value));

        var piece = parts.Furniture.First(f => f.Piece.Kind == FurnitureKind.Wardrobe && InBedroom(parts.Plan, f.Root.Placement.Position))
            .Opening!.Pieces[0];
        var front = piece.GetComponent<Collider>()!.WorldBounds.Center;
        // The spot may fall where the walkable floor does not reach, so ending within 0.5 of it
        // will do.
        Assert.Null(driver.WalkTo(Toward(front, driver.Feet, 1.3f), near: 0.5f));
        Assert.Null(driver.Face(front));
        driver.Wait(0.1f);
        Assert.Equal((true, wardrobe), (prompt.SceneObject.ActiveSelf, prompt.Value));

        driver.Press(Key.E);
        // The leaf's collider moves as it swings, so its centre is read again only after this
        // second has passed.
        driver.Wait(1f);
        Assert.True(piece.objectOpen);
        // The door has swung aside: the player looks at it again to shut it.
        Assert.Null(driver.Face(piece.GetComponent<Collider>()!.WorldBounds.Center));
        driver.Wait(0.1f);
        Assert.Equal((true, shut), (prompt.SceneObject.ActiveSelf, prompt.Value));
    }

    // A spot on the floor <paramref name="distance"/> from <paramref name="thing"/>, on the side of <paramref name="from"/>.
    private static Vector3 Toward(Vector3 thing, Vector3 from, float distance)
    {
        // Height is dropped so the spot lies on the floor: a thing at (4, 1, 2) seen from (4, 0,
        // 5) at distance 1.2 gives (4, 0, 3.2). The two points must differ on the floor, or there
        // is no direction to normalise.
        var way = new Vector3(from.X - thing.X, 0, from.Z - thing.Z);
        var spot = new Vector3(thing.X, 0, thing.Z) + Vector3.Normalize(way) * distance;
        return spot;
    }

    private static bool InBedroom(Porcelain.Scenes.House.Plan.HousePlan plan, Vector3 at) => plan.RoomAt(new Vector2(at.X, at.Z))?.Name == TheHouse.Bedroom;
}
