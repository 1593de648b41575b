using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.Kit.SceneData;

/// <summary>The stored field of <see cref="PlayerControl"/>: the source the scream sounds from.</summary>
public static class PlayerControlData
{
    public static void SetScreamSource(this PlayerControl jumpscare, AudioSource source) => StoredFields.Set(jumpscare, "_audioSource", source);
}
