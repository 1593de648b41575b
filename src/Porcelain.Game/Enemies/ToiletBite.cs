using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The toilet's bite: while its "isAttack" is set, the lid snaps open and slams shut over whatever its state's clip
/// does, with a clack at every slam.
/// </summary>
public sealed class ToiletBite : Component
{
    public SceneObject lid = null!;
    public AudioClip snap = null!;
    public float bitesPerSecond = 4f;
    public float openDegrees = 80f;
    private AnimationController animator = null!;
    private AudioSource source = null!;
    private float bites;

    protected override void OnFirstFrame()
    {
        animator = GetComponent<AnimationController>()!;
        source = GetComponent<AudioSource>()!;
    }

    // After the animation step, so the bite wins over the clip's pose of the lid.
    protected override void OnLateFrame()
    {
        if (!animator.GetBool(AnimationParameters.IsAttack))
        {
            bites = 0;
            return;
        }
        var before = bites;
        bites += Time.DeltaTime * bitesPerSecond;
        if (MathF.Floor(bites) > MathF.Floor(before)) source.PlayOneShot(snap);
        // Flung open fast, slammed shut faster: the sine's first half, sharpened.
        var open = MathF.Pow(MathF.Sin(MathF.PI * (bites % 1)), 0.6f);
        lid.Placement.LocalRotation = Placement.AxisAngle(System.Numerics.Vector3.UnitX, -openDegrees * open);
    }
}
