using Porcelain.Engine.Core;

namespace Porcelain.TestSupport.Doubles;

/// <summary>Keeps the links it was asked to open instead of opening them (tests read them back).</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri link) => _opened.Add(link);
}
