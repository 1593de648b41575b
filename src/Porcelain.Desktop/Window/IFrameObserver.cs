namespace Porcelain.Desktop.Window;

/// <summary>
/// Sees the window's frame loop from outside, stage by stage: a frame, its drawing, and within that the overlays over
/// the 3D pass. A timed run is one; a plain run has none.
/// </summary>
public interface IFrameObserver
{
    /// <summary>Whether the observer has seen the frames it wants; the loop stops after the frame that made it so.</summary>
    bool Done { get; }

    void FrameStarted();

    void DrawingStarted();

    void OverlaysStarted();

    void OverlaysEnded();

    void DrawingEnded();

    void FrameEnded();

    /// <summary>The loop ran no more frames: it had its course, the window closed, or a capture or a signal ended it.</summary>
    void LoopEnded();
}
