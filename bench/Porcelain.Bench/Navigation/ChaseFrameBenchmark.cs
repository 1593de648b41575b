/*
 * Times whole engine frames of a crowd in pursuit. Setup builds the scene through Build, runs it
 * until the chase is steady and refuses to go on unless every monster is moving along a path that
 * reaches its target. In each frame Pacer moves the targets, while the animation graph's Chase
 * state reads the monster's Quarry and passes the target's position to the NavigationAgent.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Bench.Navigation;

/// <summary>
/// One frame of the test house with 100 monsters, each chasing one of four targets that pace the house's long
/// corridors: every monster's chase state sets its destination every frame, and its controller bobs its body.
/// </summary>
[MemoryDiagnoser]
public class ChaseFrameBenchmark
{
    public const int MonsterCount = 100;

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new SceneCatalog(new SceneDefinition("house", Build)));
        _host.Engine.Start(0);
        // Long enough for every monster to have caught up with its target: the steady state of a chase.
        _host.RunSeconds(20);
        // Anything in the log stops the benchmark, whatever its level, with the first entry as the
        // message.
        if (_host.Engine.Log.Entries.Count > 0) throw new InvalidOperationException(_host.Engine.Log.Entries[0].Text);
        // Agents have a speed of 2, so a velocity above 1 rules out monsters that stand still or
        // barely move. Targets carry no agent and are not counted.
        var chasing = _host.Engine.Roots.Count(o => o.GetComponent<NavigationAgent>() is { HasPath: true, Path.Reaches: true } agent
            && agent.Velocity.Length() > 1);
        if (chasing < MonsterCount) throw new InvalidOperationException($"Only {chasing} monsters are on their way to their targets");
    }

    [Benchmark]
    public void Frame() => _host.RunFrame();

    private static void Build(GameEngine engine)
    {
        TestHouse.Build(engine);
        var targets = new[]
        {
            PacingTarget(engine, TestHouse.RoomCentre(0, 2), TestHouse.RoomCentre(4, 2)),
            PacingTarget(engine, TestHouse.RoomCentre(2, 0), TestHouse.RoomCentre(2, 4)),
            PacingTarget(engine, TestHouse.RoomCentre(0, 1), TestHouse.RoomCentre(4, 1)),
            PacingTarget(engine, TestHouse.RoomCentre(3, 0), TestHouse.RoomCentre(3, 4)),
        };
        var graph = MonsterGraph();
        for (var i = 0; i < MonsterCount; i++)
        {
            // Monsters fill the rooms one by one, then start again at another corner. With five
            // rooms a side, monster 57 gets room 7 and corner 2: column 2, row 1, offset (-1, 0,
            // 1). Four corners a room keep 100 monsters apart.
            var room = i % (TestHouse.Rooms * TestHouse.Rooms);
            var corner = i / (TestHouse.Rooms * TestHouse.Rooms);
            var at = TestHouse.RoomCentre(room % TestHouse.Rooms, room / TestHouse.Rooms)
                + new Vector3(corner % 2 == 0 ? -1 : 1, 0, corner / 2 == 0 ? -1 : 1);
            var monster = engine.CreateObject($"monster {i}");
            monster.Placement.Position = at;
            // The name must match the one the bob clip animates.
            monster.CreateChild("Body");
            monster.AddComponent<NavigationAgent>().Speed = 2;
            // Set before the controller can enter Chase, which reads the target on entry. The
            // remainder shares the four targets out evenly, 25 monsters each.
            monster.AddComponent<Quarry>().Target = targets[i % targets.Length];
            var controller = monster.AddComponent<AnimationController>();
            controller.Graph = graph;
            // Meets the condition of the transition from Idle to Chase; without it the monsters
            // would never set a destination.
            controller.SetBool(AnimationParameters.IsChasing, true);
        }
    }

    private static AnimationGraph MonsterGraph()
    {
        // The first and last keys are equal, so the half-second loop repeats without a jump.
        var bob = new AnimationClip("bob")
            .Position("Body", new(0, Vector3.Zero), new(0.25f, new Vector3(0, 0.1f, 0)), new(0.5f, Vector3.Zero))
            .Rotation("Body", new(0, Quaternion.Identity), new(0.25f, Placement.AxisAngle(Vector3.UnitZ, 5)), new(0.5f, Quaternion.Identity));
        var graph = new AnimationGraph();
        var idle = graph.AddState("Idle");
        var chase = graph.AddState("Chase", bob, loop: true).AddBehaviour<Chase>();
        graph.AddTransition(idle, chase).When(AnimationParameters.IsChasing);
        graph.AddTransition(chase, idle).When(AnimationParameters.IsChasing, false);
        return graph;
    }

    private static SceneObject PacingTarget(GameEngine engine, Vector3 from, Vector3 to)
    {
        var target = engine.CreateObject("target");
        var pacer = target.AddComponent<Pacer>();
        pacer.From = from;
        pacer.To = to;
        // Pacer starts with its way back unset, so the target sets out from here towards the other
        // end.
        target.Placement.Position = from;
        return target;
    }

    /// <summary>Whom a monster chases.</summary>
    public sealed class Quarry : Component
    {
        public SceneObject? Target;
    }

    /// <summary>Sets the monster's destination to its target on every update of the chase.</summary>
    public sealed class Chase : StateBehaviour
    {
        private NavigationAgent? _agent;
        private SceneObject? _target;

        /// <summary>
        /// Looks both components up once per entry, so a Quarry given a new target during the chase
        /// is not noticed until the state is entered again.
        /// </summary>
        public override void OnStateEnter(AnimationController animator)
        {
            _agent = animator.GetComponent<NavigationAgent>();
            _target = animator.GetComponent<Quarry>()!.Target;
        }

        public override void OnStateUpdate(AnimationController animator) => _agent!.SetDestination(_target!.Placement.Position);
    }

    /// <summary>Walks back and forth between two points at a player's pace.</summary>
    public sealed class Pacer : Component
    {
        public Vector3 From;
        public Vector3 To;
        public float Speed = 3;
        private bool _back;

        protected internal override void OnFrame()
        {
            var goal = _back ? From : To;
            var offset = goal - Placement.Position;
            var step = Speed * Time.DeltaTime;
            // Within one step of the goal the target lands on it exactly and turns round, so it
            // never overshoots; at speed 3 and 0.02 s a step is 0.06. This branch also keeps a
            // zero offset away from Normalize.
            if (offset.Length() <= step)
            {
                Placement.Position = goal;
                _back = !_back;
            }
            else Placement.Position += Vector3.Normalize(offset) * step;
        }
    }
}
