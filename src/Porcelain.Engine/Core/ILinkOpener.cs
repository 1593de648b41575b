namespace Porcelain.Engine.Core;

/// <summary>Hands a checked web link to the desktop's handler for it.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
