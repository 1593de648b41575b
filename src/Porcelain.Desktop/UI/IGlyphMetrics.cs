namespace Porcelain.Desktop.UI;

/// <summary>What laying out a text needs of a font at one size: the size and how far each character moves the pen.</summary>
public interface IGlyphMetrics
{
    int PixelSize { get; }

    float Advance(int codepoint);
}
