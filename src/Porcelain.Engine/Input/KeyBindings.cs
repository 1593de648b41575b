namespace Porcelain.Engine.Input;

/// <summary>
/// The keyboard's key for each <see cref="KeyAction"/>. The arrow keys always walk and Escape always pauses as well,
/// so the menus keep their keys whatever the player binds; no key does two actions.
/// </summary>
public sealed class KeyBindings
{
    private static readonly KeyAction[] Actions = Enum.GetValues<KeyAction>();

    /// <summary>The keys the game ships with.</summary>
    public static readonly KeyBindings Default =
        new([Key.W, Key.S, Key.A, Key.D, Key.LeftShift, Key.LeftControl, Key.Space, Key.E, Key.F, Key.Escape]);

    private readonly Key[] _keys;

    private KeyBindings(Key[] keys) => _keys = keys;

    /// <summary>Every action, in the order the controls page lists them.</summary>
    public static IReadOnlyList<KeyAction> All => Actions;

    /// <summary>The key bound to <paramref name="action"/>.</summary>
    public Key KeyOf(KeyAction action) => _keys[(int)action];

    /// <summary>The key that does <paramref name="action"/> whatever is bound: an arrow key for walking, Escape for the pause.</summary>
    public static Key FixedKeyOf(KeyAction action) => action switch
    {
        KeyAction.Forward => Key.UpArrow,
        KeyAction.Back => Key.DownArrow,
        KeyAction.Left => Key.LeftArrow,
        KeyAction.Right => Key.RightArrow,
        KeyAction.Pause => Key.Escape,
        _ => Key.None,
    };

    /// <summary>
    /// The key the game reads for <paramref name="action"/>, which its bound key reports as: the default key. Walking
    /// is read as the movement axes instead, so its actions have none.
    /// </summary>
    public static Key GameKeyOf(KeyAction action) => IsWalking(action) ? Key.None : Default.KeyOf(action);

    // The walking actions come first.
    private static bool IsWalking(KeyAction action) => action <= KeyAction.Right;

    /// <summary>
    /// Whether a player may bind <paramref name="key"/>: a key of the keyboard, but not Escape (it cancels the choice)
    /// nor a function key (the window's and the developer's keys).
    /// </summary>
    public static bool CanBind(Key key) => key is not (Key.None or Key.Escape or (>= Key.F1 and <= Key.F12) or (>= Key.Mouse0 and <= Key.Mouse2));

    /// <summary>Whether <paramref name="key"/> may be bound to <paramref name="action"/>: a key a player may bind, or the action's fixed key.</summary>
    public static bool MayDo(KeyAction action, Key key) => CanBind(key) || key != Key.None && key == FixedKeyOf(action);

    /// <summary>The action that <paramref name="key"/> does, bound or fixed, if any.</summary>
    public KeyAction? ActionOf(Key key)
    {
        foreach (var action in Actions)
            if (KeyOf(action) == key || FixedKeyOf(action) == key) return action;
        return null;
    }

    /// <summary>These bindings with <paramref name="key"/> for <paramref name="action"/>; null when the key may not do it.</summary>
    public KeyBindings? With(KeyAction action, Key key)
    {
        var keys = (Key[])_keys.Clone();
        keys[(int)action] = key;
        return From(keys);
    }

    /// <summary>Bindings of one key per action in <see cref="All"/>'s order; null unless each key may do its action and none does two.</summary>
    public static KeyBindings? From(IReadOnlyList<Key> keys)
    {
        if (keys.Count != Actions.Length) return null;
        for (var i = 0; i < keys.Count; i++)
        {
            if (!MayDo(Actions[i], keys[i])) return null;
            for (var j = 0; j < keys.Count; j++)
                if (j != i && (keys[j] == keys[i] || FixedKeyOf(Actions[j]) == keys[i])) return null;
        }
        return new KeyBindings([.. keys]);
    }
}
