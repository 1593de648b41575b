using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Hearing;

/// <summary>
/// A monster's hearing, on a night whose monsters hunt by sound: a noise it hears sends it to look where the noise came
/// from, through its <see cref="MonsterLead"/>, unless it is already chasing. In Classic it never listens.
/// </summary>
public sealed class MonsterEars : Component
{
    private MonsterLead _lead = null!;
    private AnimationController _animator = null!;

    /// <summary>How far it hears, as a share of a noise's own reach: the night's.</summary>
    public float Hearing { get; private set; } = 1f;

    protected override void OnCreate()
    {
        _lead = GetComponent<MonsterLead>()!;
        _animator = GetComponent<AnimationController>()!;
    }

    protected override void OnEnable()
    {
        var rules = NightRules.Of(Engine);
        if (!rules.Senses) return;
        Hearing = rules.Hearing;
        Noises.Of(Engine).Listen(this);
    }

    protected override void OnDisable() => Noises.Of(Engine).StopListening(this);

    /// <summary>Takes a noise heard at <paramref name="at"/> as a lead; false while chasing, when it goes on regardless.</summary>
    public bool Hear(Vector3 at)
    {
        if (_animator.GetBool(AnimationParameters.IsChasing)) return false;
        _lead.GoLook(at, LeadKind.Heard);
        return true;
    }
}
