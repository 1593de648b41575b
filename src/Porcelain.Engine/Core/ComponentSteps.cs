namespace Porcelain.Engine.Core;

/// <summary>Which engine steps a component type overrides.</summary>
[Flags]
internal enum ComponentSteps
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
    PhysicsStep = 8,
    TriggerEnter = 16,
    TriggerStay = 32,
    TriggerLeave = 64,
}
