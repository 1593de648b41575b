using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Game.Hiding;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Tests.House;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.Hiding;

/// <summary>
/// The game's house on a chosen night, headless, one physics step a frame, with a scripted player who walks it, and
/// its hiding places found on the pieces they are in. A retry builds the house anew; <see cref="Parts"/> follows.
/// </summary>
internal sealed class HidingHouse
{
    private HouseParts? _parts;

    private HidingHouse(Night night, bool monsters)
    {
        // The house at its own index, where a retry loads it again.
        var catalog = new SceneCatalog(SceneKit.Scene(SceneIds.MainMenu, _ => { }), SceneKit.Scene(SceneIds.House, kit => _parts = HouseScene.Build(kit, monsters)));
        Host = new HeadlessHost(catalog, frameTime: 0.02f);
        Host.Engine.ClassWide.Get<ChosenNight>().Night = night;
        Host.Engine.Start(SceneIds.HouseIndex);
        Player = new ScriptedPlayer(Host, OpenHouse.Opened().Grid.FindPath);
    }

    public HeadlessHost Host { get; }
    public HouseParts Parts => _parts!;
    public ScriptedPlayer Player { get; }
    public PlayerHiding Hiding => Parts.Rig.Body.GetComponent<PlayerHiding>()!;
    public Concealment Concealment => Parts.Rig.Body.GetComponent<Concealment>()!;

    /// <summary>The prompt under the crosshair, or null while none shows.</summary>
    public string? Prompt => Parts.Hud.Prompt.SceneObject.ActiveInHierarchy ? Parts.Hud.Prompt.Value : null;

    public IReadOnlyList<HidingPlace> Places =>
        [.. Parts.Furniture.Select(f => f.Root.GetComponent<HidingPlace>()).OfType<HidingPlace>()];

    public static HidingHouse On(Night night, bool monsters = false) => new(night, monsters);

    /// <summary>The first hiding place in a piece of <paramref name="kind"/>.</summary>
    public HidingPlace First(FurnitureKind kind) => Places.First(p => KindOf(p) == kind);

    public FurnitureKind KindOf(HidingPlace place) => Parts.Furniture.Single(f => f.Root == place.SceneObject).Piece.Kind;

    /// <summary>A point inside the piece that the view meets past an open front: the back, the bottom, the mattress.</summary>
    public static Vector3 Inside(HidingPlace place) => place.Placement.TransformPoint(new Vector3(0, 0.4f, 0));

    /// <summary>Sets the player down where one comes out of <paramref name="place"/>, as if walked there.</summary>
    public void StandBefore(HidingPlace place)
    {
        var rig = Parts.Rig;
        rig.Start.Placement.Position = place.Out;
        rig.Body.Placement.LocalPosition = default;
        rig.Rigidbody.Velocity = default;
        Host.RunFrames(3);
    }

    /// <summary>
    /// From before <paramref name="place"/>: opens its wings by E if they are shut, looks in and presses E; null when
    /// the player then hides there, else what went wrong.
    /// </summary>
    public string? GetIn(HidingPlace place)
    {
        if (!place.CanEnter)
        {
            var wing = place.wings[0].SceneObject;
            if (Player.UseOn(wing, wing.GetComponent<Collider>()!.WorldBounds.Center, 2.3f) is { } shut) return shut;
            Player.Wait(1f);
        }
        if (Player.Face(Inside(place)) is { } trouble) return trouble;
        Player.Wait(0.1f);
        var prompt = Prompt;
        Player.Press(Key.E);
        Player.Wait(0.1f);
        return Concealment.Place == place.SceneObject ? null : $"not hidden in the {place.SceneObject.Name} at {place.Out}; the prompt said {prompt ?? "nothing"}";
    }
}
