using System.Numerics;

namespace Porcelain.Engine.Animation;

/// <summary>An animated object's local placement, kept when a blend starts.</summary>
internal readonly record struct TargetPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
