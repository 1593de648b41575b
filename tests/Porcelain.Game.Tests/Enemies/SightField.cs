using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Hiding;
using Porcelain.Game.Movement;
using Porcelain.Game.Nights;
using Porcelain.Game.Run;

namespace Porcelain.Game.Tests.Enemies;

/// <summary>
/// A <see cref="MonsterField"/> on a night with senses: the monster at the origin looking along +z, a player with a
/// body, a flashlight, a crouch and a way to hide, a wall across at z = 3 if asked (solid, or with a doorway straight
/// ahead), and a solid block at <see cref="OutOfSight"/> to stand in where no monster sees.
/// </summary>
internal sealed class SightField
{
    public static readonly Vector3 OutOfSight = new(-10, 0, 10);

    public SightField(SightWall wall = SightWall.None, Night night = Night.Normal, float frameTime = 0.05f)
    {
        Field = new MonsterField([new Vector3(-8, 0, -8), new Vector3(8, 0, -8)], frameTime, night: night, furnish: field =>
        {
            var engine = field.Monster.Engine;
            field.Player.AddComponent<CapsuleCollider>(c =>
            {
                c.Radius = 0.35f;
                c.Height = 1.8f;
                c.Center = new Vector3(0, 0.9f, 0);
            });
            Flashlight = field.Player.AddComponent<Fonarik>(f => f.Enabled = false);
            field.Player.AddComponent<Crouch>();
            Concealment = field.Player.AddComponent<Concealment>();
            Block(engine, OutOfSight + new Vector3(0, 2, 0), new Vector3(2, 4, 2));
            if (wall == SightWall.Solid) Block(engine, new Vector3(0, 1.5f, 3), new Vector3(10, 3, 0.2f));
            if (wall == SightWall.Doorway)
                foreach (var side in new[] { -1f, 1f }) Block(engine, new Vector3(side * 3.1f, 1.5f, 3), new Vector3(5, 3, 0.2f));
            if (field.Senses is { } senses) senses.litPlaces = Lamps;
        });
    }

    public MonsterField Field { get; }
    public Fonarik Flashlight { get; private set; } = null!;
    public Concealment Concealment { get; private set; } = null!;
    public StandInLamps Lamps { get; } = new();

    public Vector3 PlayerAt { set => Field.PlayerAt = value; }

    /// <summary>Hides the player in a place standing at <paramref name="place"/>; pulled out, the player steps out to <paramref name="stepsOutTo"/>.</summary>
    public SceneObject Hide(Vector3 place, Vector3 stepsOutTo)
    {
        var piece = Field.Monster.Engine.CreateObject("wardrobe");
        piece.Placement.Position = place;
        Concealment.Hide(piece, () => Field.PlayerAt = stepsOutTo);
        return piece;
    }

    private static void Block(Engine.GameEngine engine, Vector3 centre, Vector3 size)
    {
        var block = engine.CreateObject("block");
        block.Placement.Position = centre;
        block.AddComponent<BoxCollider>().Size = size;
    }
}
