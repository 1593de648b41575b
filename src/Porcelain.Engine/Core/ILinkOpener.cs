namespace Porcelain.Engine.Core;

/// <summary>Hands a checked web link to the desktop's handler for it.</summary>
public interface ILinkOpener
{
    /// <summary>Opens <paramref name="link"/>.</summary>
    void Open(Uri link);
}
