namespace Porcelain.Engine.Core;

/// <summary>
/// An ordered list of handlers of one delegate type, with or without arguments, each known by its owner. A call of
/// them walks the list as it was when the call began, so a handler may subscribe or unsubscribe while it runs.
/// </summary>
public sealed class Handlers<THandler> where THandler : Delegate
{
    // Copied on every change, so a call can walk its snapshot without copying.
    private THandler[] _handlers = [];

    /// <summary>How many handlers are subscribed.</summary>
    public int Count => _handlers.Length;

    /// <summary>Adds a handler at the end of the list; the same one may be added twice.</summary>
    public void Subscribe(THandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers = [.. _handlers, handler];
    }

    /// <summary>Removes one entry with the same owner and operation, the latest one, if there is any.</summary>
    public void Unsubscribe(THandler handler)
    {
        var index = Array.LastIndexOf(_handlers, handler);
        if (index < 0) return;
        _handlers = [.. _handlers[..index], .. _handlers[(index + 1)..]];
    }

    /// <summary>How many entries belong to <paramref name="owner"/>.</summary>
    public int CountOf(object owner) => Array.FindAll(_handlers, h => h.Target == owner).Length;

    internal bool Contains(Delegate handler) => Array.IndexOf(_handlers, handler) >= 0;

    internal void WithdrawAllOf(object owner)
    {
        if (Array.Exists(_handlers, h => h.Target == owner))
            _handlers = Array.FindAll(_handlers, h => h.Target != owner);
    }

    /// <summary>The handlers as they are now, for one call to walk.</summary>
    internal THandler[] Snapshot => _handlers;
}
