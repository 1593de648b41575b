namespace Porcelain.Engine.Core;

/// <summary>Opens nothing: a run without a window has no desktop to hand a link to.</summary>
internal sealed class NoLinkOpener : ILinkOpener
{
    public static NoLinkOpener Instance { get; } = new();

    public void Open(Uri link) { }
}
