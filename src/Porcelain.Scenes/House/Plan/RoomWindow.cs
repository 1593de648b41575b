namespace Porcelain.Scenes.House.Plan;

/// <summary>A window in a room's outside <paramref name="Wall"/>, centred <paramref name="At"/> metres along it from the room's south-west corner.</summary>
public sealed record RoomWindow(WallSide Wall, float At);
