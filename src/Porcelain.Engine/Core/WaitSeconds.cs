namespace Porcelain.Engine.Core;

/// <summary>Yielded by a routine to wait this many seconds of scaled game time. Yielding null waits one frame.</summary>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>Seconds of scaled game time to wait.</summary>
    public float Seconds { get; } = seconds;
}
