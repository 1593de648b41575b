using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Game.Hearing;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.House.Haunting;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Play;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.House.Hearing;

/// <summary>
/// On a night whose monsters hunt by sound: the noises of the player's feet and flashlight, of the doors it slams and
/// the furniture it opens, the plan's creaky boards, and ears for every monster. Classic gets none of it.
/// </summary>
public static class HouseNoises
{
    /// <summary>The name of a creaky board's sound, apart from the house's own creaks so that only it is captioned.</summary>
    public const string BoardCreak = "Floorboard creak";

    // A board creaks at the feet, loud enough to make the player start.
    private const float BoardHeight = 0.05f, BoardVolume = 1f;

    public static void Build(SceneKit kit, HousePlan plan, HousePlayerParts player, IReadOnlyList<HouseDoor> doors,
        IReadOnlyList<HouseFurniture> furniture, IReadOnlyList<HouseMonster> monsters)
    {
        if (!NightRules.Of(kit.Engine).Senses) return;
        var rig = player.Rig;
        rig.Body.AddComponent<FootNoise>(f =>
        {
            f.movement = rig.Movement;
            f.groundCheck = rig.GroundCheck;
            f.crouch = rig.Crouch;
        });
        rig.Body.AddComponent<FlashlightNoise>(f => f.flashlight = player.Run.Flashlight);
        foreach (var door in doors)
            door.Door.Root.AddComponent<DoorNoise>(d =>
            {
                d.door = door.Door.Door;
                d.player = rig.Movement;
            });
        foreach (var piece in furniture.SelectMany(f => f.Opening?.Pieces ?? []))
            piece.SceneObject.AddComponent<FurnitureNoise>(n => n.piece = piece);
        Boards(kit, plan, rig.Body);
        // The first monsters are out already; their templates carry the ears to every later copy.
        foreach (var monster in monsters)
        {
            Ears(monster.Template.Template);
            Ears(monster.Monster);
        }
    }

    private static void Boards(SceneKit kit, HousePlan plan, SceneObject player)
    {
        var holder = kit.Object("Creaky boards");
        var creak = kit.Assets.Sound(BoardCreak, AmbienceSounds.BoardCreak);
        holder.AddComponent<CreakingBoards>(b =>
        {
            b.player = player;
            b.creak = creak;
            b.boards = [.. plan.CreakyBoards.Select(at => kit.Object("Creaky board", holder, at.OnFloor(BoardHeight)).AddComponent<AudioSource>(s =>
            {
                s.PlayOnAwake = false;
                s.SpatialBlend = 1f;
                s.Volume = BoardVolume;
                s.MinDistance = 2f;
                s.MaxDistance = 25f;
            }))];
        });
    }

    // The sight of a monster may have given it a lead already; it keeps the one.
    private static void Ears(SceneObject monster)
    {
        if (monster.GetComponent<MonsterLead>() is null) monster.AddComponent<MonsterLead>();
        monster.AddComponent<MonsterEars>();
    }
}
