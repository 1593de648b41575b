using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Game.Comfort;

namespace Porcelain.Game.Tests.Comfort;

public sealed class KeyBindingsSettingTests
{
    private static readonly KeyBindingsSetting Keys = GameSettings.Keys;

    // What was stored for run and for use, as a hand-edited or damaged file might hold them, and the keys read back.
    [Theory]
    [InlineData("R", "Q", Key.R, Key.Q)]
    [InlineData("Banana", "E", Key.LeftShift, Key.E)]
    [InlineData("3", "E", Key.LeftShift, Key.E)]
    [InlineData("leftshift", "E", Key.LeftShift, Key.E)]
    [InlineData("Escape", "F11", Key.LeftShift, Key.E)]
    [InlineData("Mouse0", "", Key.LeftShift, Key.E)]
    [InlineData("UpArrow", "E", Key.LeftShift, Key.E)]
    [InlineData("Q", "Q", Key.LeftShift, Key.E)]
    [InlineData("E", "Banana", Key.LeftShift, Key.E)]
    public void A_damaged_unknown_or_clashing_stored_key_reads_as_its_actions_default(string run, string use, Key runKey, Key useKey)
    {
        var store = PreferenceStore.InMemory(new DebugLog());
        store.SetString(Keys.KeyFor(KeyAction.Run), run);
        store.SetString(Keys.KeyFor(KeyAction.Use), use);
        store.SetInt(Keys.KeyFor(KeyAction.Jump), 7);

        var read = Keys.Read(store);
        Assert.Equal((runKey, useKey, Key.Space), (read.KeyOf(KeyAction.Run), read.KeyOf(KeyAction.Use), read.KeyOf(KeyAction.Jump)));
    }

    [Fact]
    public void A_stored_key_that_a_fallen_back_default_clashes_with_falls_back_too_and_the_others_stay()
    {
        var store = PreferenceStore.InMemory(new DebugLog());
        // Run on E is fine alone; with use damaged, use falls back to E and the two clash.
        Keys.Write(store, KeyBindings.Default.With(KeyAction.Use, Key.Q)!.With(KeyAction.Run, Key.E)!.With(KeyAction.Jump, Key.J)!);
        store.SetString(Keys.KeyFor(KeyAction.Use), "?");
        var read = Keys.Read(store);
        Assert.Equal((Key.LeftShift, Key.E, Key.J), (read.KeyOf(KeyAction.Run), read.KeyOf(KeyAction.Use), read.KeyOf(KeyAction.Jump)));
    }
}
