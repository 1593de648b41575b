namespace Porcelain.Engine.Core;

/// <summary>
/// An ordered list of callbacks without arguments. Raising calls every subscriber in subscription order, on the
/// list as it was when the raise began; raising it without subscribers does nothing.
/// </summary>
public sealed class Event
{
    // Copied on every change, so a raise can walk its snapshot without copying.
    private Action[] _subscribers = [];

    /// <summary>How many callbacks are subscribed.</summary>
    public int Count => _subscribers.Length;

    /// <summary>Adds a callback at the end of the list; the same one may be added twice.</summary>
    public void Subscribe(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _subscribers = [.. _subscribers, callback];
    }

    /// <summary>Removes one entry with the same owner and operation, the latest one, if there is any.</summary>
    public void Unsubscribe(Action callback)
    {
        var index = Array.LastIndexOf(_subscribers, callback);
        if (index < 0) return;
        _subscribers = [.. _subscribers[..index], .. _subscribers[(index + 1)..]];
    }

    /// <summary>Calls every subscriber in subscription order.</summary>
    public void Raise()
    {
        foreach (var subscriber in _subscribers)
            subscriber();
    }
}
