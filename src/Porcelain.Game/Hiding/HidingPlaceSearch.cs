using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Hiding;

/// <summary>
/// Now and then sends a patrolling monster to search a hiding place near it, one picked at random among those within
/// <see cref="reach"/>: its lead is set to stand where a player would come out. Each wait between two tries is drawn
/// from the engine's random, so a run repeats. Sits on a monster, on the nights whose monsters search.
/// </summary>
public sealed class HidingPlaceSearch : Component
{
    public HidingPlace[] places = [];

    /// <summary>How far from the monster, on the floor, a place counts as near.</summary>
    public float reach = 8f;

    /// <summary>The shortest and the longest wait between two tries, in seconds.</summary>
    public float soonest = 40f;
    public float latest = 80f;

    private MonsterLead lead = null!;
    private AnimationController animator = null!;
    private double next;

    protected override void OnFirstFrame()
    {
        lead = SceneObject.GetComponent<MonsterLead>() ?? SceneObject.AddComponent<MonsterLead>();
        animator = SceneObject.GetComponent<AnimationController>()!;
        Wait();
    }

    protected override void OnFrame()
    {
        if (Time.Time < next) return;
        Wait();
        // A monster that chases, or already has somewhere to look, keeps to that.
        if (!animator.GetBool(AnimationParameters.IsPatroling) || lead.Place is not null) return;
        if (PickNear() is { } place) lead.GoLook(place.Out, LeadKind.HidingPlace);
    }

    private void Wait() => next = Time.Time + Engine.Random.Range(soonest, latest);

    private HidingPlace? PickNear()
    {
        var near = 0;
        foreach (var place in places)
            if (IsNear(place)) near++;
        if (near == 0) return null;
        var pick = Engine.Random.Range(0, near);
        foreach (var place in places)
            if (IsNear(place) && pick-- == 0) return place;
        return null;
    }

    private bool IsNear(HidingPlace place)
    {
        var way = place.Out - Placement.Position;
        return way.X * way.X + way.Z * way.Z <= reach * reach;
    }
}
