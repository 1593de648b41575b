using System.Numerics;
using Porcelain.Game.Hiding;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Hiding;

/// <summary>
/// Where a player hides in each kind of piece, in the piece's own space (front +z): the eye, the way it looks and how
/// far about, where the player comes out, and what closes about the player.
/// </summary>
public static class Hideouts
{
    // Far enough out that a wing swinging wide clears the player's body.
    private static readonly Vector3 OutOfWardrobe = new(-0.35f, 0, 1.2f), OutOfCupboard = new(0, 0, 1.1f);

    /// <summary>Standing in a wardrobe behind its door held ajar, the eye at the crack by the door's free edge.</summary>
    public static HidingPlace Wardrobe(SceneKit kit, HouseFurniture piece) => piece.Root.AddComponent<HidingPlace>(h =>
    {
        h.eye = new Vector3(-0.12f, 1.6f, -0.05f);
        h.lookYaw = -28;
        (h.yawArc, h.pitchArc) = (22, 25);
        (h.standOut, h.standYaw) = (OutOfWardrobe, 0);
        h.wings = [.. piece.Opening!.Pieces];
        h.view = HidingViews.DoorGap(kit.Assets);
        h.prompt = HidingTexts.Wardrobe;
    });

    /// <summary>Curled up on a cupboard's bottom under its shelf, looking out where the two wings meet.</summary>
    public static HidingPlace Cupboard(SceneKit kit, HouseFurniture piece) => piece.Root.AddComponent<HidingPlace>(h =>
    {
        h.eye = new Vector3(0, 0.32f, -0.05f);
        (h.yawArc, h.pitchArc) = (18, 12);
        (h.standOut, h.standYaw) = (OutOfCupboard, 0);
        h.wings = [.. piece.Opening!.Pieces];
        h.view = HidingViews.WingsGap(kit.Assets);
        h.prompt = HidingTexts.Cupboard;
    });

    /// <summary>
    /// Flat on the floor at a bed's side, under its frame's edge, looking out into the room on
    /// <paramref name="side"/> (1 the bed's own right, -1 its left).
    /// </summary>
    public static HidingPlace Bed(SceneKit kit, HouseFurniture piece, float side) => piece.Root.AddComponent<HidingPlace>(h =>
    {
        h.eye = new Vector3(side * 0.7f, 0.13f, 0.1f);
        h.lookYaw = side * 90;
        (h.yawArc, h.pitchArc) = (45, 10);
        (h.standOut, h.standYaw) = (new Vector3(side * 1.15f, 0, 0.1f), side * 90);
        h.view = HidingViews.UnderBed(kit.Assets);
        h.prompt = HidingTexts.Bed;
    });

    /// <summary>Standing in a bath behind its curtain, drawn for the while, looking out past its edge at the bath's right end.</summary>
    public static HidingPlace Bath(SceneKit kit, HouseFurniture piece)
    {
        var (drawn, bunched) = ShowerCurtain.Build(kit, piece.Root, WetRoomPieces.BathLength, WetRoomPieces.BathDepth / 2 - 0.04f);
        return piece.Root.AddComponent<HidingPlace>(h =>
        {
            h.eye = new Vector3(WetRoomPieces.BathLength / 2 - ShowerCurtain.Gap / 2, 1.67f, -0.05f);
            h.lookYaw = -8;
            (h.yawArc, h.pitchArc) = (20, 20);
            (h.standOut, h.standYaw) = (new Vector3(0.3f, 0, 1f), 0);
            (h.shownWhileHidden, h.shownWhileEmpty) = (drawn, bunched);
            h.view = HidingViews.CurtainEdge(kit.Assets);
            h.prompt = HidingTexts.Curtain;
        });
    }
}
