using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;

namespace Porcelain.Game.Hearing;

/// <summary>The noise of a piece of furniture opened or shut, heard from the piece.</summary>
public sealed class FurnitureNoise : Component
{
    public SimpleOpenClose piece = null!;

    private Action? _moved;

    protected override void OnEnable()
    {
        _moved ??= Moved;
        piece.Moved.Subscribe(_moved);
    }

    protected override void OnDisable()
    {
        if (_moved is not null) piece.Moved.Unsubscribe(_moved);
    }

    private void Moved() => Noises.Of(Engine).Make(Placement.Position, NoiseKind.Furniture);
}
