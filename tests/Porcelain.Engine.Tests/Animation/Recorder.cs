using Porcelain.Engine.Animation;

namespace Porcelain.Engine.Tests.Animation;

/// <summary>A state behaviour that writes each call it gets into a shared list, as "label.enter" and the like.</summary>
internal sealed class Recorder(List<string> calls, string label) : StateBehaviour
{
    public override void OnStateEnter(AnimationController animator) => calls.Add($"{label}.enter");

    public override void OnStateUpdate(AnimationController animator) => calls.Add($"{label}.update");

    public override void OnStateExit(AnimationController animator) => calls.Add($"{label}.exit");
}
