using System.Numerics;
using Raylib_cs;

namespace Porcelain.Bench.BareRender;

/// <summary>Where the camera stands and what it sees in one frame, with the shadow maps drawn for it and the flashlight's look-up matrix.</summary>
public sealed record FrameView(Camera3D Camera, Vector3 Eye, Draw[] Draws, ShadowDraw[] Shadows, Matrix4x4 FlashlightShadow);
