using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Kit;

/// <summary>The tags the game's components look for, so a builder never writes one by hand.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy1 = "enemy1";
    public const string Enemy2 = "enemy2";
    public const string Toiletpaper = "Toiletpaper";
    public const string MainCamera = RenderWorld.MainCameraTag;
}
