using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Scenery;

/// <summary>Hides an object while the camera is further than a distance from a reference object, and shows it when nearer.</summary>
public sealed class GameobjectOptimize : Component
{
    public SceneObject GameobjectToDisable = null!;
    public SceneObject? DistanceFromObject;
    public float VisibilityDistance;

    private float Distance;
    private SceneObject? MainCamera;

    protected override void OnFirstFrame()
    {
        if (DistanceFromObject is null || DistanceFromObject.IsRemoved) DistanceFromObject = SceneObject;
        MainCamera = Engine.FindWithTag(Tags.MainCamera);
        // Itself, not the first of its kind by name: a second one on the object would be left running without a camera.
        if (MainCamera is null) Engine.Remove(this);
    }

    protected override void OnFrame()
    {
        // Gone for want of a camera: its removal completes at the end of this frame.
        if (IsRemoved) return;
        Distance = Vector3.Distance(MainCamera!.Placement.Position, DistanceFromObject!.Placement.Position);
        // At exactly the distance the object stays as it is.
        if (Distance < VisibilityDistance) GameobjectToDisable.SetActive(true);
        if (Distance > VisibilityDistance) GameobjectToDisable.SetActive(false);
    }
}
