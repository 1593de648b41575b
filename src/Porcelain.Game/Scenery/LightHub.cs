using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Game.Scenery;

/// <summary>Makes the lamp on this object flicker: a steady intensity with one-frame flashes at random moments.</summary>
public sealed class LightHub : Component
{
    public float constantIntens;

    /// <summary>The intensity of the latest flash.</summary>
    public float inten;

    private float TimeDown;

    protected override void OnFirstFrame() => TimeDown = 1f;

    protected override void OnFrame()
    {
        var lamp = GetComponent<Light>()!;
        // Puts back the steady intensity after a flash, or after anything else changed it.
        if (lamp.Intensity != constantIntens) lamp.Intensity = constantIntens;
        if (TimeDown > 0) TimeDown -= Time.DeltaTime;
        // However long the frame, one flash; the wait starts afresh from it.
        if (TimeDown > 0) return;
        inten = Engine.Random.Range(0.2f, 4f);
        lamp.Intensity = inten;
        TimeDown = Engine.Random.Range(0.2f, 0.6f);
    }
}
