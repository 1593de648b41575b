using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Interaction;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Hiding;

/// <summary>
/// A place to hide in a piece of furniture: in a wardrobe, under a bed, in a cupboard, behind a shower curtain. Sits on
/// the piece's root; its points and turns are in the piece's own space, the front facing +z, turns in degrees to the
/// right. The player's <see cref="PlayerHiding"/> takes the player in and out; on a night without hiding it does nothing.
/// </summary>
public sealed class HidingPlace : Component
{
    // Pulled to behind the player, a wing stays open this share of its swing: the gap the player looks through.
    private const float AjarShare = 0.15f;

    /// <summary>Where the hidden player's eye is.</summary>
    public Vector3 eye;

    /// <summary>Which way the hidden player looks, and how far about and up or down the player may look from there.</summary>
    public float lookYaw;
    public float yawArc = 30f;
    public float pitchArc = 20f;

    /// <summary>Where on the floor the player stands on coming out, and which way the player then faces.</summary>
    public Vector3 standOut;
    public float standYaw;

    /// <summary>The wings pulled to behind the player; the way in is open only while they all stand open.</summary>
    public SimpleOpenClose[] wings = [];

    /// <summary>What is shown only while someone hides here (a curtain drawn), and only while nobody does (the curtain bunched).</summary>
    public SceneObject? shownWhileHidden;
    public SceneObject? shownWhileEmpty;

    /// <summary>What frames the view from inside: dark where the piece hides the room, clear at the gap.</summary>
    public Texture? view;

    public HidingPrompt prompt = HidingTexts.Wardrobe;

    /// <summary>Whether the player can get in now: every wing stands open.</summary>
    public bool CanEnter
    {
        get
        {
            foreach (var wing in wings)
                if (!wing.objectOpen) return false;
            return true;
        }
    }

    /// <summary>The floor under the hidden player's eye, in the world.</summary>
    public Vector3 Feet => Placement.TransformPoint(eye with { Y = 0 });

    /// <summary>Where the player stands on coming out, in the world; where a monster stands to search the place.</summary>
    public Vector3 Out => Placement.TransformPoint(standOut);

    /// <summary>The hidden player's facing, turned <paramref name="yaw"/> degrees right of the way the place looks.</summary>
    public Quaternion Looking(float yaw) => Placement.Rotation * Placement.AxisAngle(Placement.WorldUp, lookYaw + yaw);

    /// <summary>The way the player faces on coming out, in the world.</summary>
    public Vector3 OutFacing => Vector3.Transform(Vector3.UnitZ, Placement.Rotation * Placement.AxisAngle(Placement.WorldUp, standYaw));

    /// <summary>Closes the place about the player: the wings pulled to, held ajar; the curtain drawn.</summary>
    public void TakeIn()
    {
        foreach (var wing in wings)
        {
            // The wing's motion would put it back where its state says; held still, it stays ajar.
            wing.SceneObject.GetComponent<AnimationController>()!.Enabled = false;
            wing.Placement.LocalRotation = Quaternion.Slerp(Quaternion.Identity, wing.Placement.LocalRotation, AjarShare);
        }
        Show(hidden: true);
    }

    /// <summary>Opens the place again as the player comes out: the wings swing wide from ajar; the curtain is pushed aside.</summary>
    public void LetOut()
    {
        foreach (var wing in wings)
        {
            var motion = wing.SceneObject.GetComponent<AnimationController>()!;
            motion.Enabled = true;
            motion.Play(AnimationStates.Open, 0, AjarShare);
        }
        Show(hidden: false);
    }

    private void Show(bool hidden)
    {
        shownWhileHidden?.SetActive(hidden);
        shownWhileEmpty?.SetActive(!hidden);
    }
}
