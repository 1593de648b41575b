namespace Porcelain.Engine.Core;

/// <summary>Delivers a message by method name to an object and its active descendants.</summary>
internal sealed class MessageBroadcaster(GameEngine engine)
{
    /// <summary>Runs the method on every receiver; returns how many components had it.</summary>
    public int Broadcast(SceneObject target, string methodName)
    {
        var receivers = 0;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var method = MethodsByName.Find(components[i].GetType(), methodName);
            if (method is null) continue;
            receivers++;
            MethodsByName.Invoke(engine, method, components[i]);
        }
        var children = target.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveInHierarchy)
                receivers += Broadcast(children[i], methodName);
        return receivers;
    }
}
