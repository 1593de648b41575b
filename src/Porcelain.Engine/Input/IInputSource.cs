namespace Porcelain.Engine.Input;

/// <summary>A source of input (keyboard and mouse, gamepad, on-screen controls, a test script); all answer alike.</summary>
public interface IInputSource
{
    /// <summary>Reports this frame's state into <paramref name="frame"/>; called once a frame, in frame step 1.</summary>
    void Sample(InputFrame frame);
}
