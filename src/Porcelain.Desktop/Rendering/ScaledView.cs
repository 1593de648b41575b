using System.Numerics;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// Draws the 3D view into a smaller picture and stretches it over the window, smoothly, for a machine too slow to
/// shade every pixel; the interface drawn after it keeps the window's own pixels. At full scale the view is drawn
/// straight into the window, as it always was, and no picture is held.
/// </summary>
public sealed class ScaledView : IDisposable
{
    private readonly SizedTarget<RenderTexture2D> _target = new(Load, Raylib.UnloadRenderTexture);
    private RenderTexture2D? _drawingInto;

    /// <summary>The size the view is drawn at in a window of this size, never under a pixel.</summary>
    public static (int Width, int Height) SizeFor(int width, int height, float scale) =>
        (Scaled(width, scale), Scaled(height, scale));

    private static int Scaled(int pixels, float scale) => Math.Max(1, (int)MathF.Round(pixels * scale, MidpointRounding.AwayFromZero));

    /// <summary>Call before the 3D pass: from here the view is drawn at <paramref name="scale"/> of the window's size.</summary>
    public void Begin(float scale)
    {
        var window = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var size = SizeFor(window.Item1, window.Item2, scale);
        if (size == window)
        {
            _target.Release();
            return;
        }
        var target = _target.Get(size.Width, size.Height);
        _drawingInto = target;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
    }

    /// <summary>Call after the 3D pass: a smaller view is stretched over the window.</summary>
    public void End()
    {
        if (_drawingInto is not { } target) return;
        _drawingInto = null;
        Raylib.EndTextureMode();
        var picture = target.Texture;
        // The picture's rows run bottom up, as the card stores them.
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height),
            new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
    }

    private static RenderTexture2D Load(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    public void Dispose() => _target.Dispose();
}
