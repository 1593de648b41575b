namespace Porcelain.Engine.Physics;

/// <summary>World axes about which a rigid body may not turn (a walker stays upright with all three).</summary>
[Flags]
public enum RotationLock
{
    /// <summary>Free to turn about every axis.</summary>
    None = 0,
    /// <summary>No turning about x.</summary>
    X = 1,
    /// <summary>No turning about y.</summary>
    Y = 2,
    /// <summary>No turning about z.</summary>
    Z = 4,
    /// <summary>No turning at all.</summary>
    All = X | Y | Z,
}
