using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// Which lights one mesh is shaded with: those that share one of its light layers and whose reach meets its world
/// bounds, nearest to the bounds first, at most <see cref="LitShader.MaxLights"/>. A pixel pays for every light its
/// mesh is given, so a mesh out of a light's reach is not given it; one that reaches pays nothing to leave in.
/// </summary>
public static class DrawLights
{
    /// <summary>Adds the chosen lights to <paramref name="into"/>; lights equally near keep their order in <paramref name="lights"/>.</summary>
    public static void Choose(Bounds bounds, uint layers, ReadOnlySpan<LightInView> lights, List<Light> into)
    {
        Span<float> nearest = stackalloc float[LitShader.MaxLights];
        Span<int> chosen = stackalloc int[LitShader.MaxLights];
        var count = 0;
        for (var i = 0; i < lights.Length; i++)
        {
            var light = lights[i];
            if ((light.Layers & layers) == 0) continue;
            var distanceSquared = Vector3.DistanceSquared(Vector3.Clamp(light.Position, bounds.Min, bounds.Max), light.Position);
            if (!(distanceSquared < light.Range * light.Range)) continue;
            // Insertion into the short sorted list; a light no nearer than the last of a full list is left out.
            var at = count;
            while (at > 0 && nearest[at - 1] > distanceSquared) at--;
            if (at == LitShader.MaxLights) continue;
            var kept = Math.Min(count, LitShader.MaxLights - 1);
            for (var j = kept; j > at; j--)
            {
                nearest[j] = nearest[j - 1];
                chosen[j] = chosen[j - 1];
            }
            nearest[at] = distanceSquared;
            chosen[at] = i;
            count = kept + 1;
        }
        for (var i = 0; i < count; i++) into.Add(lights[chosen[i]].Light);
    }
}
