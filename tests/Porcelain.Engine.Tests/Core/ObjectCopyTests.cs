/*
 * Checks how Instantiate copies an object tree with its components, and that a template stays out
 * of play. Monster carries fields of different kinds; the tests fill them on a template or a live
 * object, instantiate it and compare the copy. References into the copied tree must lead to the
 * copies, outside references must stay, and fields that are not scene data must take their initial
 * values.
 */
using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class ObjectCopyTests
{
    private sealed class Monster : Component
    {
        public SceneObject? Eye;
        public Monster? Self;
        public SceneObject? Player;
        public float Health = 100;
        public List<SceneObject> Waypoints = [];
        /// <summary>
        /// Private, so it is copied only because of Stored; _stepsTaken, private without the
        /// attribute, starts again at 0.
        /// </summary>
        [Stored] private string _pointsName = "";
        public bool Created;
        [NonSerialized] public float? CapturedHeight;
        private int _stepsTaken;

        public string PointsName => _pointsName;

        public void SetPointsName(string pointsName) => _pointsName = pointsName;
        public int StepsTaken => _stepsTaken;

        public void TakeStep() => _stepsTaken++;

        /// <summary>
        /// Eye is assigned only by a test or by the copying, so Created turns true only if the
        /// references were in place before this step ran.
        /// </summary>
        protected internal override void OnCreate() => Created = Eye is not null;
    }

    [Fact]
    public void A_copy_points_inner_references_at_the_copies_and_keeps_outer_ones()
    {
        var host = new HeadlessHost();
        var engine = host.Engine;
        var player = engine.CreateObject("player");
        var template = engine.CreateTemplate("toilet");
        template.Tag = "enemy2";
        var eye = template.CreateChild("eye");
        var monster = template.AddComponent<Monster>();
        monster.Eye = eye;
        monster.Self = monster;
        monster.Player = player;
        monster.Health = 40;
        monster.Waypoints.Add(eye);
        monster.Waypoints.Add(player);
        monster.SetPointsName("points2");
        monster.CapturedHeight = 1.7f;

        var copy = engine.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity);
        var copied = copy.GetComponent<Monster>()!;

        Assert.NotSame(monster, copied);
        Assert.Same(copy.Children[0], copied.Eye);
        Assert.Same(copied, copied.Self);
        Assert.Same(player, copied.Player);
        Assert.Equal(40, copied.Health);
        Assert.Equal("points2", copied.PointsName);
        Assert.Null(copied.CapturedHeight);
        Assert.NotSame(monster.Waypoints, copied.Waypoints);
        // The list itself is new, and its elements follow the same rule as single fields: the eye
        // becomes the copy's child, the player stays the same object.
        Assert.Equal([copy.Children[0], player], copied.Waypoints);
        Assert.True(copied.Created, "the creation step runs after the scene data is copied");
        Assert.Equal("enemy2", copy.Tag);
        Assert.Equal(new Vector3(1, 2, 3), copy.Placement.Position);
        // The template has the same tag, so this also shows that the lookup passes over templates.
        Assert.Same(copy, engine.FindWithTag("enemy2"));
        Assert.Null(engine.FindWithTag("enemy1"));
    }

    [Fact]
    public void Fields_that_are_not_scene_data_start_fresh_in_a_copy_of_a_live_object()
    {
        var host = new HeadlessHost();
        var live = host.Engine.CreateObject("toilet");
        var monster = live.AddComponent<Monster>();
        monster.Health = 12;
        monster.TakeStep();

        var copied = host.Engine.Instantiate(live).GetComponent<Monster>()!;

        Assert.Equal(12, copied.Health);
        Assert.Equal(0, copied.StepsTaken);
    }

    [Fact]
    public void A_template_is_never_called_nor_found()
    {
        var host = new HeadlessHost();
        var template = host.Engine.CreateTemplate("toilet");
        template.Tag = "enemy1";
        var monster = template.AddComponent<Monster>();
        // With Eye set, a creation step in either of the frames below would turn Created true.
        monster.Eye = template;

        host.RunFrames(2);

        Assert.False(monster.Created);
        Assert.Null(host.Engine.FindWithTag("enemy1"));
    }
}
