namespace Porcelain.Engine.Core;

/// <summary>
/// An ordered list of callbacks without arguments. Raising calls every subscriber in subscription order, on the
/// list as it was when the raise began; raising it without subscribers does nothing.
/// </summary>
public sealed class Event
{
    private readonly Handlers<Action> _subscribers = new();

    /// <summary>How many callbacks are subscribed.</summary>
    public int Count => _subscribers.Count;

    /// <summary>Adds a callback at the end of the list; the same one may be added twice.</summary>
    public void Subscribe(Action callback) => _subscribers.Subscribe(callback);

    /// <summary>Removes one entry with the same owner and operation, the latest one, if there is any.</summary>
    public void Unsubscribe(Action callback) => _subscribers.Unsubscribe(callback);

    /// <summary>Calls every subscriber in subscription order.</summary>
    public void Raise()
    {
        foreach (var subscriber in _subscribers.Snapshot)
            subscriber();
    }
}
