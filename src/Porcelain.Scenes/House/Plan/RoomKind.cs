namespace Porcelain.Scenes.House.Plan;

/// <summary>What a room is for: it decides how the map marks it and what a reader expects to find there.</summary>
public enum RoomKind
{
    Bedroom,
    Bathroom,
    Corridor,
    Study,
    Laundry,
    Storeroom,
    Kitchen,
    DiningRoom,
    Hall,
    LivingRoom,
    Garage,
    Porch,
}
