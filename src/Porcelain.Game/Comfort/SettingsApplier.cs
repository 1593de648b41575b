using Porcelain.Engine.Core;

namespace Porcelain.Game.Comfort;

/// <summary>Applies the stored settings as its scene starts, so every scene begins as the player left them.</summary>
public sealed class SettingsApplier : Component
{
    protected override void OnCreate() => GameSettings.Apply(Engine);
}
