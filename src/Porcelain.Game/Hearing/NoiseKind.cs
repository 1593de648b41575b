namespace Porcelain.Game.Hearing;

/// <summary>What made a noise a monster may hear.</summary>
public enum NoiseKind
{
    /// <summary>A walking footfall: heard only close by.</summary>
    Footstep,

    /// <summary>A running footfall.</summary>
    Running,

    /// <summary>Feet coming down after a jump or a fall.</summary>
    Landing,

    /// <summary>A door flung open or shut: used while running, or again within a moment of its last use.</summary>
    DoorSlam,

    /// <summary>A door, drawer or lid of furniture opened or shut.</summary>
    Furniture,

    /// <summary>The flashlight's switch.</summary>
    FlashlightSwitch,

    /// <summary>A loose board that creaks underfoot.</summary>
    Floorboard,
}
