using System.Numerics;
using Porcelain.Game.Scenery;

namespace Porcelain.Game.Tests.Enemies;

/// <summary>A house whose every room is lit, or none, as the test says.</summary>
internal sealed class StandInLamps : ILitPlaces
{
    public bool On { get; set; }

    public bool IsLit(Vector3 position) => On;
}
