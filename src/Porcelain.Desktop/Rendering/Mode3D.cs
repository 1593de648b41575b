using System.Numerics;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>What entering and leaving raylib's 3D mode do, with our own matrices: for the view and for the shadow maps.</summary>
public static class Mode3D
{
    /// <summary>Sends what is batched so far, keeps the 2D projection to return to, and turns the depth test on.</summary>
    public static void Enter()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.EnableDepthTest();
    }

    /// <summary>Looks through <paramref name="view"/> and <paramref name="projection"/> (raylib's frame) from here on.</summary>
    public static void Look(Matrix4x4 view, Matrix4x4 projection)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(view);
    }

    /// <summary>Sends what is batched, and back to the 2D projection kept by <see cref="Enter"/>, the depth test off.</summary>
    public static void Leave()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }
}
