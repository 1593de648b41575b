using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Run;

/// <summary>The two things a run picks up, standing on the floor at a position: a battery and a roll of toilet paper.</summary>
public static class RunPickups
{
    /// <summary>A battery whose volume the player walks into; the pickup sound plays on <paramref name="player"/>'s sound source.</summary>
    public static SceneObject Battery(SceneKit kit, SceneObject parent, Vector3 position, SceneObject player)
    {
        var assets = kit.Assets;
        var battery = kit.Object("Battery", parent, position);
        kit.Drawn(battery, "Casing", assets.Cylinder(0.045f, 0.16f), RunLook.BatteryCasing(assets), new Vector3(0, 0.08f, 0));
        kit.Drawn(battery, "Band", assets.Cylinder(0.046f, 0.035f), RunLook.Copper(assets), new Vector3(0, 0.145f, 0));
        kit.Drawn(battery, "Terminal", assets.Cylinder(0.016f, 0.02f), RunLook.Copper(assets), new Vector3(0, 0.17f, 0));
        battery.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Center = new Vector3(0, 0.4f, 0);
            c.Size = new Vector3(0.6f, 0.8f, 0.6f);
        });
        battery.AddComponent<Battery>(b =>
        {
            b.SetPlayer(player);
            b._audioClip = assets.Sound("Battery pickup", RunSounds.BatteryPickup);
        });
        return battery;
    }

    /// <summary>A roll of toilet paper, tagged so the player's collector counts it when its volume is walked into.</summary>
    public static SceneObject Roll(SceneKit kit, SceneObject parent, Vector3 position)
    {
        var assets = kit.Assets;
        var roll = kit.Object("Toilet paper", parent, position);
        roll.Tag = Tags.Toiletpaper;
        kit.Drawn(roll, "Paper", assets.Cylinder(0.06f, 0.11f), RunLook.Paper(assets), new Vector3(0, 0.055f, 0));
        kit.Drawn(roll, "Core", assets.Cylinder(0.022f, 0.112f), RunLook.Cardboard(assets), new Vector3(0, 0.056f, 0));
        roll.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Center = new Vector3(0, 0.4f, 0);
            c.Size = new Vector3(0.5f, 0.8f, 0.5f);
        });
        return roll;
    }
}
