namespace Porcelain.Engine.Core;

/// <summary>Keeps the links it was asked to open instead of opening them (headless runs).</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri link) => _opened.Add(link);
}
