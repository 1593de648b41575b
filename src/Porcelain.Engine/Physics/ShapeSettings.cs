using System.Numerics;

namespace Porcelain.Engine.Physics;

/// <summary>
/// A collider's shape settings in its object's local space, compared by value to notice changes at run time.
/// Box: full size; sphere: radius in X; capsule: radius in X and total height in Y.
/// </summary>
internal readonly record struct ShapeSettings(ShapeKind Kind, Vector3 Center, Vector3 Size);
