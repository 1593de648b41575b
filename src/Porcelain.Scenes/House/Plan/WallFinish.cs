namespace Porcelain.Scenes.House.Plan;

/// <summary>What a room's walls are covered with.</summary>
public enum WallFinish
{
    /// <summary>Old wallpaper with faded sprigs of roses.</summary>
    Roses,

    /// <summary>Wallpaper in narrow stripes.</summary>
    Stripes,

    /// <summary>Dark wallpaper with a damask pattern.</summary>
    Damask,

    /// <summary>Glazed tiles up to the ceiling.</summary>
    Tiles,

    /// <summary>Bare plaster, stained with damp.</summary>
    Plaster,

    /// <summary>Bare brick.</summary>
    Brick,
}
