using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Engine.Physics;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The game's house loaded headless with every door open, to ask its walkable grid where one can go. The bolted
/// door and the two gates open only when asked, so each can be seen to be the way it should be.
/// </summary>
internal sealed class OpenHouse
{
    // A door swings open in a little over a second, a paper gate lifts in about two.
    private const float SettleSeconds = 3f;

    // A player whose middle stands this close to a volume's footprint touches it: the body's radius, less a margin.
    private const float Touching = 0.3f;

    private readonly NavigationPath _path = new();

    private OpenHouse(HeadlessHost host, HouseParts parts)
    {
        Host = host;
        Parts = parts;
        Grid = NavigationSystem.Of(host.Engine);
    }

    public HeadlessHost Host { get; }
    public HouseParts Parts { get; }
    public NavigationSystem Grid { get; }
    public Vector3 Spawn => Parts.Plan.Ground(Parts.Plan.Spawn).OnFloor();

    /// <summary>
    /// The house as the game builds it (with or without its monsters) for a night, heard through <paramref name="audio"/>
    /// if given, before any door is opened; one physics step a frame.
    /// </summary>
    public static (HeadlessHost Host, HouseParts Parts) Load(bool monsters, Night night = Night.Classic, IAudioDevice? audio = null)
    {
        HouseParts? parts = null;
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(SceneIds.House, kit => parts = HouseScene.Build(kit, monsters))), frameTime: 0.02f,
            audioDevice: audio is null ? null : _ => audio);
        host.Engine.ClassWide.Get<ChosenNight>().Night = night;
        host.Engine.Start(0);
        return (host, parts!);
    }

    /// <summary>The house with its plain doors open and the bolted one and both gates as asked.</summary>
    public static OpenHouse Opened(bool gateAt30 = false, bool gateAt45 = false, bool bolted = false, bool monsters = false)
    {
        var (host, parts) = Load(monsters);
        foreach (var door in parts.Doors)
            if (door.Opening.Kind == OpeningKind.Door || bolted) door.Door.Door.Interact();
        var house = new OpenHouse(host, parts);
        house.SetGates(gateAt30, gateAt45);
        return house;
    }

    /// <summary>Lifts or drops the gates, and lets them settle.</summary>
    public void SetGates(bool gateAt30, bool gateAt45)
    {
        Parts.GateAt30.Animator.SetBool(AnimationParameters.IsOpen, gateAt30);
        Parts.GateAt45.Animator.SetBool(AnimationParameters.IsOpen, gateAt45);
        Host.RunSeconds(SettleSeconds);
    }

    /// <summary>Lifts or drops this house's gates to stand as the gates of <paramref name="run"/> stand.</summary>
    public void MatchGates(HouseParts run)
    {
        var (gateAt30, gateAt45) = (run.GateAt30.Animator.GetBool(AnimationParameters.IsOpen), run.GateAt45.Animator.GetBool(AnimationParameters.IsOpen));
        if (gateAt30 != Parts.GateAt30.Animator.GetBool(AnimationParameters.IsOpen) || gateAt45 != Parts.GateAt45.Animator.GetBool(AnimationParameters.IsOpen)) SetGates(gateAt30, gateAt45);
    }

    /// <summary>Whether a walker gets from <paramref name="from"/> to within <paramref name="within"/> of <paramref name="to"/> on the floor.</summary>
    public bool Reaches(Vector3 from, Vector3 to, float within) =>
        Grid.FindPath(from, to, _path) && (_path.Reaches || Flat(_path.End - to).Length() <= within);

    /// <summary>How far the player's middle stays from a pickup's volume, on the floor, walking from <paramref name="from"/> to it; infinite with no floor.</summary>
    public float Gap(Vector3 from, SceneObject pickup)
    {
        var volume = Volume(pickup);
        if (!Grid.FindPath(from, volume.Center with { Y = 0 }, _path)) return float.PositiveInfinity;
        var end = _path.End;
        var outside = new Vector2(
            MathF.Max(0, MathF.Max(volume.Min.X - end.X, end.X - volume.Max.X)),
            MathF.Max(0, MathF.Max(volume.Min.Z - end.Z, end.Z - volume.Max.Z)));
        return outside.Length();
    }

    /// <summary>Whether the player walking from <paramref name="from"/> can step into the pickup's volume.</summary>
    public bool CanTake(Vector3 from, SceneObject pickup) => Gap(from, pickup) <= Touching;

    /// <summary>The volume a player walks into to take a pickup: on its spot, or for one held in furniture, in front of the piece.</summary>
    public static Bounds Volume(SceneObject pickup) => pickup.GetComponent<Collider>()!.WorldBounds;

    public static string Ground(Vector3 v) => $"({v.X:0.0}, {v.Z:0.0})";

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
