using System.Collections;

namespace Porcelain.Engine.Core;

/// <summary>A running timed routine; it ends when its body ends or with its component.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Component Owner { get; }
    internal IEnumerator Body { get; }
    internal double ResumeAt { get; set; }
    internal int ResumeFrame { get; set; }

    /// <summary>Whether the routine has ended, with its body or with its component.</summary>
    public bool IsDone { get; internal set; }
}
