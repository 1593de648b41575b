using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Hearing;
using Porcelain.Scenes.House.Hearing;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Comfort;

/// <summary>The captions of the sounds that warn of danger, and of what the monsters hear, low in the middle of the screen over the banner.</summary>
public static class CaptionLine
{
    private static readonly SoundCaption[] Warnings =
    [
        new("Monster waddle", new("шаркающие шаги", "shuffling steps", "拖沓的脚步声")),
        new("Monster clatter", new("грохот погони", "clattering rush", "追赶的哐当声")),
        new("Monster growl", new("рычание", "growl", "低吼")),
        new("Monster snap", new("лязг зубов", "teeth snapping", "牙齿咬合声")),
        new("Door creak", new("скрип двери", "door creaking", "门吱呀作响")),
        new("Scream", new("крик", "scream", "尖叫"), SaysWhere: false),
        // It creaks under the player's own feet.
        new(HouseNoises.BoardCreak, new("скрип половицы", "floorboard creaking", "地板吱嘎作响"), SaysWhere: false),
    ];

    // What a monster heard, on the nights they listen.
    private static readonly NoiseCaption[] Heard =
    [
        new(NoiseKind.Footstep, new("шаги", "footsteps", "脚步声")),
        new(NoiseKind.Running, new("бег", "running", "奔跑声")),
        new(NoiseKind.Landing, new("приземление", "a landing", "落地声")),
        new(NoiseKind.DoorSlam, new("хлопок двери", "a door slam", "摔门声")),
        new(NoiseKind.Furniture, new("стук мебели", "furniture opening", "家具开合声")),
        new(NoiseKind.FlashlightSwitch, new("щелчок фонарика", "the flashlight click", "手电筒的咔哒声")),
        new(NoiseKind.Floorboard, new("скрип половицы", "a creaking board", "地板的吱嘎声")),
    ];

    public static Captions Build(SceneKit kit, SceneObject canvas)
    {
        var text = kit.Fixed(canvas, "Captions", "", Anchor.Bottom, new(0, -96), new(900, 120), 28);
        text.VerticalAlignment = VerticalAlignment.Bottom;
        return text.SceneObject.AddComponent<Captions>(c =>
        {
            c.line = text;
            c.captions = [.. Warnings];
            c.noises = [.. Heard];
        });
    }
}
