using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.UI;

/// <summary>
/// A horizontal slider from <see cref="Min"/> at the left to <see cref="Max"/> at the right. Pressing or dragging on it
/// moves the value and raises <see cref="ValueChanged"/> when the value changed. Setting <see cref="Value"/> in code moves
/// it silently: a handler that writes the value back cannot call itself again.
/// </summary>
public sealed class Slider : PointerWidget
{
    /// <summary>The value at the left end.</summary>
    [field: Stored]
    [SuppressMessage("Usage", "CA2245", Justification = "Setting the value again holds it within the new range.")]
    public float Min
    {
        get;
        set { field = value; Value = Value; }
    }

    /// <summary>The value at the right end.</summary>
    [field: Stored]
    [SuppressMessage("Usage", "CA2245", Justification = "Setting the value again holds it within the new range.")]
    public float Max
    {
        get;
        set { field = value; Value = Value; }
    } = 1f;

    /// <summary>The value, held within the range; a code change does not notify.</summary>
    [field: Stored]
    public float Value
    {
        get;
        set => field = Math.Clamp(value, MathF.Min(Min, Max), MathF.Max(Min, Max));
    }

    /// <summary>Where the value sits in the range, 0 at <see cref="Min"/> and 1 at <see cref="Max"/>.</summary>
    public float NormalizedValue => Max == Min ? 0 : (Value - Min) / (Max - Min);

    /// <summary>Raised after the player moved the value.</summary>
    public Event ValueChanged { get; } = new();

    /// <summary>How many key presses cross the whole range.</summary>
    public const int StepsAcross = 20;

    internal override bool Step(int steps)
    {
        var before = Value;
        Value += steps * (Max - Min) / StepsAcross;
        if (Value != before) ValueChanged.Raise();
        return true;
    }

    internal override void PointerDown(Vector2 position) => Follow(position);

    internal override void PointerDrag(Vector2 position) => Follow(position);

    private void Follow(Vector2 position)
    {
        var rect = ScreenRect;
        var along = rect.Width > 0 ? Math.Clamp((position.X - rect.X) / rect.Width, 0, 1) : 0;
        var before = Value;
        Value = Min + along * (Max - Min);
        if (Value != before) ValueChanged.Raise();
    }
}
