using System.Collections;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

namespace Porcelain.Game.Run;

/// <summary>Darkens a screen image by raising its opacity until it is fully opaque.</summary>
public sealed class Dark : Component
{
    public float fade_speed = 1f;

    protected override void OnFirstFrame() => StartRoutine(Darken());

    private IEnumerator Darken()
    {
        var image = GetComponent<Image>()!;
        var colour = image.Color;
        while (colour.A < 1f)
        {
            colour = colour.WithAlpha(colour.A + fade_speed * Time.DeltaTime);
            image.Color = colour;
            yield return null;
        }
        Log.Info("затемнение окончено!");
    }
}
