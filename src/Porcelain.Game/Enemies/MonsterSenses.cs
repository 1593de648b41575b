using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Hiding;
using Porcelain.Game.Movement;
using Porcelain.Game.Nights;
using Porcelain.Game.Run;
using Porcelain.Game.Scenery;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// A monster's eyes, on nights whose monsters hunt by their senses: it sees the player along a clear line from its eyes,
/// within its sight (farther in the light, nearer for a player crouching in the dark) and its field of view, and never
/// a hidden player. Seeing the player go into a hiding place gives it a lead there. On other nights it stays switched
/// off and its monster chases by distance alone.
/// </summary>
[RequireComponent(typeof(MonsterLead))]
public sealed class MonsterSenses : Component
{
    // Five looks a second: a running player crosses less than a unit between two, and a monster's reaction needs no more.
    private const float LookEvery = 0.2f;
    private const float SightRange = 10f, LitRange = 15f, CrouchedInTheDarkRange = 5f;
    // 120 degrees wide; nearer than this it feels the player behind it too.
    private const float HalfFieldOfView = 60f, FeelsRange = 1.5f;
    // It looks at the player's chest, which sits low in a crouch.
    private const float ChestHeight = 1.2f, CrouchedChestHeight = 0.45f;
    // Seen this shortly before hiding, the player was seen going in.
    private const double SawGoingInWithin = 1.0;
    // A hidden player this near the place it searches is found there.
    private const float PullsOutWithin = 2.5f;
    // A path that ends this near a doorway ends at its shut door.
    private const float DoorwayWithin = 3f;

    /// <summary>How high its eyes sit above its feet.</summary>
    public float eyeHeight = 1f;

    /// <summary>Which rooms have their lamps on, or none in a scene without switched lamps.</summary>
    public ILitPlaces? litPlaces;

    /// <summary>The middles of the doorways whose doors open for a monster that walks in.</summary>
    public Vector3[] doorways = [];

    private MonsterLead lead = null!;
    private SceneObject? player;
    private Fonarik? flashlight;
    private Crouch? crouch;
    private Concealment? concealment;
    private double nextLook;
    private double hidingSeen = double.NaN;

    /// <summary>Whether it saw the player at its latest look.</summary>
    public bool Sees { get; private set; }

    /// <summary>Where it saw the player last (the player's feet).</summary>
    public Vector3 LastSeen { get; private set; }

    /// <summary>The game time at which it saw the player last.</summary>
    public double LastSeenAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Its walking speed as the monster was made, before the night scales it.</summary>
    public float WalkSpeed { get; private set; }

    /// <summary>The night's share of the monster's speeds.</summary>
    public float SpeedScale { get; private set; } = 1f;

    /// <summary>Where it goes to look next, and why.</summary>
    public MonsterLead Lead => lead;

    /// <summary>Whether the player is hidden from it now.</summary>
    public bool PlayerHidden => concealment is { IsHidden: true };

    /// <summary>The senses of the monster <paramref name="animator"/> drives, or none when it chases by distance alone.</summary>
    public static MonsterSenses? Of(AnimationController animator) => animator.GetComponent<MonsterSenses>() is { Enabled: true } senses ? senses : null;

    protected override void OnCreate()
    {
        var rules = NightRules.Of(Engine);
        Enabled = rules.Senses;
        SpeedScale = rules.MonsterSpeed;
        WalkSpeed = GetComponent<NavigationAgent>()?.Speed ?? 0;
        lead = GetComponent<MonsterLead>()!;
    }

    protected override void OnFrame()
    {
        if (Time.Time < nextLook) return;
        nextLook = Time.Time + LookEvery;
        if (player is null) Find();
        // The player's body may be given its hiding after the monster first looked.
        concealment ??= player?.GetComponent<Concealment>();
        Sees = Look();
        if (Sees)
        {
            LastSeen = player!.Placement.Position;
            LastSeenAt = Time.Time;
        }
        else NoteGoingIn();
    }

    /// <summary>
    /// For a monster that is not hunting: asks for a chase when it sees the player, dropping whatever it went to look
    /// at, and otherwise to go and look at its lead if it has one.
    /// </summary>
    public void Notice(AnimationController animator)
    {
        if (Sees)
        {
            lead.Forget();
            animator.SetBool(AnimationParameters.IsSearching, false);
            animator.SetBool(AnimationParameters.IsLooking, false);
            animator.SetBool(AnimationParameters.IsChasing, true);
        }
        else if (lead.Place is not null) animator.SetBool(AnimationParameters.IsSearching, true);
    }

    /// <summary>
    /// At a hiding place it came to search around <paramref name="spot"/>: pulls out a player hiding within reach of
    /// that spot and of the monster itself, who stands seen before it. False when nobody hides there, or the monster
    /// never got there.
    /// </summary>
    public bool PullsOut(Vector3 spot)
    {
        if (concealment is not { Place: { } place }) return false;
        var at = place.Placement.Position;
        if (Flat(at - spot) > PullsOutWithin || Flat(at - Placement.Position) > PullsOutWithin) return false;
        concealment.Leave();
        Sees = true;
        LastSeen = player!.Placement.Position;
        LastSeenAt = Time.Time;
        return true;
    }

    /// <summary>The doorway a monster stopped short at <paramref name="at"/> may walk into to open its door, if one is near.</summary>
    public Vector3? DoorwayNear(Vector3 at)
    {
        foreach (var doorway in doorways)
            if (Flat(doorway - at) <= DoorwayWithin) return doorway;
        return null;
    }

    private void Find()
    {
        player = Engine.FindWithTag(Tags.Player);
        flashlight = player?.GetComponent<Fonarik>();
        crouch = player?.GetComponent<Crouch>();
    }

    private bool Look()
    {
        if (player is not { ActiveInHierarchy: true } || PlayerHidden) return false;
        var eye = Placement.Position + Placement.WorldUp * eyeHeight;
        var crouched = crouch is { IsCrouched: true };
        var target = player.Placement.Position + Placement.WorldUp * (crouched ? CrouchedChestHeight : ChestHeight);
        var way = target - eye;
        var distance = way.Length();
        if (distance > Range(crouched)) return false;
        if (distance > FeelsRange && !InFieldOfView(way)) return false;
        // Its own body holds the ray's start, and a ray does not report the collider it starts in.
        return !PhysicsWorld.Of(Engine).Raycast(eye, way, distance, out var hit) || IsPlayers(hit.Collider.SceneObject);
    }

    private float Range(bool crouched)
    {
        var position = player!.Placement.Position;
        if (flashlight is { onLight: true } || litPlaces?.IsLit(position) == true) return LitRange;
        return crouched ? CrouchedInTheDarkRange : SightRange;
    }

    private bool InFieldOfView(Vector3 way)
    {
        var forward = Placement.Forward;
        var (ahead, toward) = (new Vector2(forward.X, forward.Z), new Vector2(way.X, way.Z));
        if (ahead.LengthSquared() < 1e-8f || toward.LengthSquared() < 1e-8f) return true;
        var cosine = Vector2.Dot(Vector2.Normalize(ahead), Vector2.Normalize(toward));
        return cosine >= MathF.Cos(HalfFieldOfView * (MathF.PI / 180f));
    }

    private bool IsPlayers(SceneObject hit)
    {
        for (var part = hit; part is not null; part = part.Parent)
            if (part == player) return true;
        return false;
    }

    // Once for each time the player hides: seen just before, it saw where they went.
    private void NoteGoingIn()
    {
        if (concealment is not { Place: { } place } || concealment.HiddenAt == hidingSeen) return;
        hidingSeen = concealment.HiddenAt;
        if (LastSeenAt >= concealment.HiddenAt - SawGoingInWithin) lead.GoLook(place.Placement.Position, LeadKind.HidingPlace);
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
