using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Comfort;

/// <summary>The captions of the sounds that warn of danger, low in the middle of the screen over the banner.</summary>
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
    ];

    public static Captions Build(SceneKit kit, SceneObject canvas)
    {
        var text = kit.Fixed(canvas, "Captions", "", Anchor.Bottom, new(0, -96), new(900, 120), 28);
        text.VerticalAlignment = VerticalAlignment.Bottom;
        return text.SceneObject.AddComponent<Captions>(c =>
        {
            c.line = text;
            c.captions = [.. Warnings];
        });
    }
}
