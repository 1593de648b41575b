using System.Numerics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>A lamp's row of kept shadow maps: which lamp it holds, where that lamp stood when they were drawn, and which faces must be drawn again.</summary>
public sealed class LampSlot
{
    public Light? Lamp { get; private set; }
    public Vector3 Position { get; private set; }
    public float Range { get; private set; }
    public uint Layers { get; private set; }

    /// <summary>The last frame the lamp was in view among the nearest that cast shadows.</summary>
    public int LastChosen { get; set; }

    public bool[] Stale { get; } = new bool[ShadowLayout.FacesPerLamp];

    /// <summary>Takes <paramref name="lamp"/> in, with every face to draw.</summary>
    public void Hold(Light? lamp)
    {
        Lamp = lamp;
        if (lamp is not null) Remember(lamp);
        Array.Fill(Stale, true);
    }

    /// <summary>Whether the lamp stands, reaches and lights as when its faces were drawn.</summary>
    public bool Unchanged(Light lamp) => lamp.Placement.Position == Position && lamp.Range == Range && lamp.Layers == Layers;

    /// <summary>Reads the lamp again after it changed: every face is drawn again.</summary>
    public void Renew()
    {
        if (Lamp is not null) Remember(Lamp);
        Array.Fill(Stale, true);
    }

    private void Remember(Light lamp)
    {
        Position = lamp.Placement.Position;
        Range = lamp.Range;
        Layers = lamp.Layers;
    }
}
