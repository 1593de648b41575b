namespace Porcelain.Engine.Input;

/// <summary>
/// Reports a keyboard through the player's key bindings: a bound key reports as its action's game key (the one the
/// game reads), so every component sees the keys and axes it always did; a game key itself reports only through
/// the binding that now holds it, so a key moved away no longer does its old action; every other key reports as itself.
/// </summary>
public static class BoundKeyboard
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];
    private static readonly bool[] IsGameKey = GameKeys();

    /// <summary>Reports <paramref name="device"/> into <paramref name="frame"/> with the frame's bindings, and offers a key to a capture.</summary>
    public static void Sample(InputFrame frame, IKeyboardDevice device)
    {
        foreach (var key in Keys)
        {
            var held = device.IsDown(key);
            if (held) frame.HoldUnboundKey(key);
            if (IsGameKey[(int)key]) continue;
            if (held) frame.HoldKey(key);
            if (device.WentDown(key)) frame.PressKey(key);
        }

        var bindings = frame.Bindings;
        var actions = KeyBindings.All;
        for (var i = 0; i < actions.Count; i++)
        {
            var action = actions[i];
            var game = KeyBindings.GameKeyOf(action);
            if (game == Key.None) continue;
            if (Does(device, bindings, action, pressed: false))
            {
                frame.HoldKey(game);
                if (action == KeyAction.Jump) frame.HoldButton(AxisNames.Jump);
            }
            if (Does(device, bindings, action, pressed: true))
            {
                frame.PressKey(game);
                if (action == KeyAction.Jump) frame.PressButton(AxisNames.Jump);
            }
        }
        frame.AddAxis(AxisNames.Horizontal, Walk(device, bindings, KeyAction.Right) - Walk(device, bindings, KeyAction.Left));
        frame.AddAxis(AxisNames.Vertical, Walk(device, bindings, KeyAction.Forward) - Walk(device, bindings, KeyAction.Back));

        if (frame.CapturingKey) OfferCapture(frame, device);
    }

    // The first key that went down and may be bound, or Escape, which cancels.
    private static void OfferCapture(InputFrame frame, IKeyboardDevice device)
    {
        foreach (var key in Keys)
            if ((KeyBindings.CanBind(key) || key == Key.Escape) && device.WentDown(key))
            {
                frame.OfferCapturedKey(key);
                return;
            }
    }

    // The action's bound key or its fixed one is held, or went down this frame when `pressed`.
    private static bool Does(IKeyboardDevice device, KeyBindings bindings, KeyAction action, bool pressed) =>
        Answers(device, bindings.KeyOf(action), pressed) || Answers(device, KeyBindings.FixedKeyOf(action), pressed);

    private static bool Answers(IKeyboardDevice device, Key key, bool pressed) =>
        key != Key.None && (pressed ? device.WentDown(key) : device.IsDown(key));

    private static float Walk(IKeyboardDevice device, KeyBindings bindings, KeyAction action) => Does(device, bindings, action, pressed: false) ? 1f : 0f;

    private static bool[] GameKeys()
    {
        var gameKeys = new bool[Keys.Length + 1];
        foreach (var action in KeyBindings.All)
            gameKeys[(int)KeyBindings.GameKeyOf(action)] = true;
        gameKeys[(int)Key.None] = false;
        return gameKeys;
    }
}
