using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Records;

namespace Porcelain.Scenes.Run;

/// <summary>
/// What a run shows on screen: the in-play interface with its three numbers and the use prompt, the on-screen
/// joystick, the three end screens and the jumpscare picture, all but the interface and joystick hidden at the start, and
/// the source of the scream beside the picture; and the night's tally, which the end screens show.
/// </summary>
public sealed record RunHudParts(SceneObject Canvas, Text Health, Text Charge, Text Rolls, Text Prompt, SceneObject Joystick,
    SceneObject GameOverPanel, SceneObject FlatBatteryPanel, SceneObject EndingScreen, SceneObject Jumpscare, AudioSource JumpscareSound,
    NightTally Tally);
