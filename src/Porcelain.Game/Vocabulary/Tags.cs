using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Game.Vocabulary;

/// <summary>
/// The tags the scenes give and the game's components look for. Every use reads them from here; a new tag is one more
/// constant.
/// </summary>
public static class Tags
{
    /// <summary>The player's body: what pickups, monsters, the way out and the settings look for.</summary>
    public const string Player = "Player";

    /// <summary>The porcelain monster, whose touch is used up with it.</summary>
    public const string Enemy1 = "enemy1";

    /// <summary>The old toilet, which stays and bites.</summary>
    public const string Enemy2 = "enemy2";

    /// <summary>A roll of toilet paper to pick up.</summary>
    public const string Toiletpaper = "Toiletpaper";

    /// <summary>The camera the world is drawn from; the engine's own name for it.</summary>
    public const string MainCamera = RenderWorld.MainCameraTag;

    /// <summary>Whether <paramref name="sceneObject"/> is a monster of either kind.</summary>
    public static bool IsMonster(SceneObject sceneObject) => sceneObject.CompareTag(Enemy1) || sceneObject.CompareTag(Enemy2);
}
