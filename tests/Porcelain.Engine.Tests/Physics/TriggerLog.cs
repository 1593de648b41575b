using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Tests.Physics;

/// <summary>Writes every trigger callback its object gets, as "receiver phase other", into a shared list.</summary>
public sealed class TriggerLog : Component
{
    public List<string> Lines = [];

    protected internal override void OnTriggerEnter(Collider other) => Write("enter", other);
    protected internal override void OnTriggerStay(Collider other) => Write("stay", other);
    protected internal override void OnTriggerLeave(Collider other) => Write("leave", other);

    private void Write(string phase, Collider other) => Lines.Add($"{SceneObject.Name} {phase} {other.SceneObject.Name}");
}
