using System.Numerics;

namespace Porcelain.Engine.Navigation;

/// <summary>A walkable path: its corners on the floor in world space, from the start to the end.</summary>
public sealed class NavigationPath
{
    private Vector3[] _corners = new Vector3[16];

    /// <summary>How many corners the path has.</summary>
    public int CornerCount { get; private set; }

    /// <summary>The corners in order, the start first.</summary>
    public ReadOnlySpan<Vector3> Corners => _corners.AsSpan(0, CornerCount);

    /// <summary>True when the path ends at the point asked for; false when that cannot be reached and it ends at the nearest point that can.</summary>
    public bool Reaches { get; internal set; }

    /// <summary>The point the path ends at.</summary>
    public Vector3 End => CornerCount > 0 ? _corners[CornerCount - 1] : default;

    /// <summary>Length along the corners from corner <paramref name="from"/> to the end.</summary>
    public float LengthFrom(int from)
    {
        var length = 0f;
        for (var i = Math.Max(from, 0) + 1; i < CornerCount; i++) length += Vector3.Distance(_corners[i - 1], _corners[i]);
        return length;
    }

    internal Vector3 this[int index]
    {
        get => _corners[index];
        set => _corners[index] = value;
    }

    internal void Clear()
    {
        CornerCount = 0;
        Reaches = false;
    }

    internal void Add(Vector3 corner)
    {
        if (CornerCount == _corners.Length) Array.Resize(ref _corners, _corners.Length * 2);
        _corners[CornerCount++] = corner;
    }

    internal void SetStraight(Vector3 from, Vector3 to)
    {
        Clear();
        Add(from);
        Add(to);
        Reaches = true;
    }
}
