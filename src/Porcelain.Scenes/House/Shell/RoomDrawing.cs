namespace Porcelain.Scenes.House.Shell;

/// <summary>How much of a room the room sight leaves drawn: all of it, none, or the meshes that show through part of the screen.</summary>
internal enum RoomDrawing
{
    All,
    None,
    Part,
}
