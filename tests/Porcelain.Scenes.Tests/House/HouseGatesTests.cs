using Porcelain.Engine;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The house's two gates tell their numbers: each has a plate at both faces of its lintel showing the count that lifts
/// it, and lifts at that count; the storeroom's stays up when the count moves on past it.
/// </summary>
public sealed class HouseGatesTests : IDisposable
{
    // A gate lifts in about two seconds and a half.
    private const float LiftSeconds = 3f;

    private readonly HeadlessHost _host;
    private readonly HouseParts _parts;

    public HouseGatesTests()
    {
        (_host, _parts) = OpenHouse.Load(monsters: false);
        _host.RunFrames(2);
    }

    public void Dispose() => _host.Dispose();

    private PaperGateParts Gate(int rolls) => rolls == 30 ? _parts.GateAt30 : _parts.GateAt45;

    private static bool Lifted(PaperGateParts gate) =>
        gate.Root.Children.First(c => c.Name == "Grille").Placement.LocalPosition.Y > PaperGate.Height / 2;

    private void Hold(float rolls)
    {
        _parts.Run.Collector._toiletPaper = rolls;
        _host.RunSeconds(LiftSeconds);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    public void Each_gate_shows_its_count_on_both_faces_and_lifts_at_it(int rolls)
    {
        var gate = Gate(rolls);
        Assert.Equal(rolls, gate.Rolls);
        var plates = gate.Root.Children.Where(c => c.Name == "Plate").ToList();
        Assert.Equal(2, plates.Count);
        // One plate faces each way along the gate's axis: the way in and the way back.
        Assert.True(plates[0].Placement.LocalPosition.Z * plates[1].Placement.LocalPosition.Z < 0);

        Hold(rolls - 1);
        Assert.False(Lifted(gate));
        Hold(rolls);
        Assert.True(Lifted(gate));
    }

    [Fact]
    public void The_storeroom_gate_stays_up_once_lifted_whatever_the_count_does_after()
    {
        Hold(30);
        Hold(31);
        Hold(44);
        Assert.True(Lifted(_parts.GateAt30));
        Assert.True(_parts.GateAt30.Animator.GetBool(AnimationParameters.IsOpen));
    }
}
