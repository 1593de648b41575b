using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Enemies;

/// <summary>
/// A monster at the origin on a 30 x 30 floor, running the monsters' own graph, with a waypoint holder tagged
/// <see cref="PointsTag"/> and a stand-in player object tagged "Player", loaded as a scene so the floor is walkable. On
/// a night whose monsters have senses the monster has them too, and the furnishing can add walls and the like.
/// </summary>
internal sealed class MonsterField
{
    public const string PointsTag = "points";
    public static readonly Vector3 FarAway = new(14, 0, 0);

    public MonsterField(Vector3[] waypoints, float frameTime = 0.25f, float agentSpeed = 1.5f, float stoppingDistance = 0.5f,
        Night night = Night.Classic, Action<MonsterField>? furnish = null)
    {
        Host = new HeadlessHost(new SceneCatalog(new SceneDefinition("field", engine =>
        {
            var floor = engine.CreateObject("floor");
            floor.Placement.Position = new Vector3(0, -0.1f, 0);
            floor.AddComponent<BoxCollider>().Size = new Vector3(30, 0.2f, 30);

            Player = engine.CreateObject("player");
            Player.Tag = Tags.Player;
            Player.Placement.Position = FarAway;

            Waypoints = engine.CreateObject("waypoints");
            Waypoints.Tag = PointsTag;
            for (var i = 0; i < waypoints.Length; i++)
                engine.CreateObject($"waypoint {i}", Waypoints).Placement.Position = waypoints[i];

            Monster = engine.CreateObject("monster");
            Agent = Monster.AddComponent<NavigationAgent>();
            Agent.Speed = agentSpeed;
            Agent.StoppingDistance = stoppingDistance;
            Animator = Monster.AddComponent<AnimationController>();
            Animator.Graph = MonsterStateMachine.Build(PointsTag);
            if (NightRules.For(night).Senses) Senses = Monster.AddComponent<MonsterSenses>();
            furnish?.Invoke(this);
        })), frameTime);
        Host.Engine.ClassWide.Get<ChosenNight>().Night = night;
        Host.Engine.Start(0);
    }

    public HeadlessHost Host { get; }
    public SceneObject Player { get; private set; } = null!;
    public SceneObject Waypoints { get; private set; } = null!;
    public SceneObject Monster { get; private set; } = null!;
    public NavigationAgent Agent { get; private set; } = null!;
    public AnimationController Animator { get; private set; } = null!;
    public MonsterSenses Senses { get; private set; } = null!;
    public MonsterLead Lead => Monster.GetComponent<MonsterLead>()!;

    public string State => Animator.GetCurrentStateInfo(0).Name;

    public bool Is(string parameter) => Animator.GetBool(parameter);

    public Vector3 PlayerAt { set => Player.Placement.Position = value; }

    /// <summary>Puts the monster straight into <paramref name="state"/> with the parameters that keep it there; it enters in the next frame.</summary>
    public void Enter(string state)
    {
        Animator.SetBool(AnimationParameters.IsPatroling, state == AnimationStates.Patrol);
        Animator.SetBool(AnimationParameters.IsChasing, state is AnimationStates.Chase or AnimationStates.Attack);
        Animator.SetBool(AnimationParameters.IsAttacking, state == AnimationStates.Attack);
        Animator.Play(state);
    }

    public static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
