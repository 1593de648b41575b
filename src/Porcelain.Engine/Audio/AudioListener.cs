using Porcelain.Engine.Core;

namespace Porcelain.Engine.Audio;

/// <summary>The ears of the scene, on the camera's object: positional sounds are heard from here, panned by its orientation.</summary>
public sealed class AudioListener : Component
{
    /// <inheritdoc/>
    protected internal override void OnEnable() => Engine.Audio.AddListener(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Engine.Audio.RemoveListener(this);
}
