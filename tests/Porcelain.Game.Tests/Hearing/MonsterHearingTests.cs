using System.Numerics;
using Porcelain.Engine;
using Porcelain.Game.Enemies;
using Porcelain.Game.Hearing;
using Porcelain.Game.Nights;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Hearing;

/// <summary>
/// A monster with ears at the origin and noises made at a distance from it: what it hears by the noise's loudness, the
/// night's hearing and the walls between, and that a chase and Classic hear nothing.
/// </summary>
public sealed class MonsterHearingTests
{
    private sealed record Field(HeadlessHost Host, Noises Noises, MonsterLead Lead, List<NoiseKind> Heard);

    // Walls that leave a fixed share of every noise.
    private sealed class FixedWalls(float carry) : INoiseWalls
    {
        public float Carry(Vector3 from, Vector3 to) => carry;
    }

    private static Field Listening(Night night = Night.Normal)
    {
        MonsterLead lead = null!;
        var host = HeadlessScenes.Started(engine =>
        {
            engine.ClassWide.Get<ChosenNight>().Night = night;
            lead = ListeningMonster.Create(engine);
        });
        host.RunFrame();
        var noises = Noises.Of(host.Engine);
        var heard = new List<NoiseKind>();
        noises.Heard += (_, kind) => heard.Add(kind);
        return new Field(host, noises, lead, heard);
    }

    private static Vector3 Ahead(float metres) => new(0, 0, metres);

    [Theory]
    // Walking is heard only close by; running, landing, slamming and the boards carry far.
    [InlineData(NoiseKind.Footstep, 1f, true)]
    [InlineData(NoiseKind.Footstep, 2f, false)]
    [InlineData(NoiseKind.Running, 8.5f, true)]
    [InlineData(NoiseKind.Running, 9.5f, false)]
    [InlineData(NoiseKind.Landing, 6.5f, true)]
    [InlineData(NoiseKind.DoorSlam, 13.5f, true)]
    [InlineData(NoiseKind.DoorSlam, 14.5f, false)]
    [InlineData(NoiseKind.Furniture, 4.5f, true)]
    [InlineData(NoiseKind.Furniture, 6f, false)]
    [InlineData(NoiseKind.FlashlightSwitch, 2.5f, true)]
    [InlineData(NoiseKind.FlashlightSwitch, 4f, false)]
    [InlineData(NoiseKind.Floorboard, 7.5f, true)]
    public void A_noise_is_heard_within_its_loudness_and_sends_the_monster_to_look_where_it_came_from(NoiseKind kind, float metres, bool heard)
    {
        var field = Listening();

        field.Noises.Make(Ahead(metres), kind);

        Assert.Equal(heard ? Ahead(metres) : null, field.Lead.Place);
        Assert.Equal(heard ? [kind] : [], field.Heard);
        if (heard) Assert.Equal(LeadKind.Heard, field.Lead.Kind);
    }

    [Theory]
    // A slam carries 14 m at the house's own hearing: 8.4 on Easy, 21 on Hard and Nightmare; Classic does not listen.
    [InlineData(Night.Easy, 8f, true)]
    [InlineData(Night.Easy, 9f, false)]
    [InlineData(Night.Normal, 13f, true)]
    [InlineData(Night.Normal, 15f, false)]
    [InlineData(Night.Hard, 20f, true)]
    [InlineData(Night.Nightmare, 20f, true)]
    [InlineData(Night.Hard, 22f, false)]
    [InlineData(Night.Classic, 1f, false)]
    public void How_far_a_monster_hears_is_the_nights(Night night, float metres, bool heard)
    {
        var field = Listening(night);

        field.Noises.Make(Ahead(metres), NoiseKind.DoorSlam);

        Assert.Equal(heard, field.Lead.Place is not null);
        Assert.Equal(heard ? 1 : 0, field.Heard.Count);
    }

    [Theory]
    // Walls that leave half of a slam's 14 m: heard at 6.5, not at 7.5; none left: not even at a step.
    [InlineData(0.5f, 6.5f, true)]
    [InlineData(0.5f, 7.5f, false)]
    [InlineData(0f, 0.5f, false)]
    public void Walls_between_shorten_how_far_a_noise_carries(float carry, float metres, bool heard)
    {
        var field = Listening();
        field.Noises.Walls = new FixedWalls(carry);

        field.Noises.Make(Ahead(metres), NoiseKind.DoorSlam);

        Assert.Equal(heard, field.Lead.Place is not null);
    }

    [Fact]
    public void A_chasing_monster_goes_on_with_its_chase_whatever_it_hears()
    {
        var field = Listening(Night.Hard);
        ListeningMonster.Chase(field.Lead, true);

        field.Noises.Make(Ahead(1), NoiseKind.DoorSlam);

        Assert.Null(field.Lead.Place);
        Assert.Empty(field.Heard);
    }

    [Fact]
    public void A_monster_that_is_gone_hears_no_more()
    {
        var field = Listening();
        var monster = field.Lead.SceneObject;

        field.Host.Engine.Remove(monster);
        field.Host.RunFrame();
        field.Noises.Make(Ahead(1), NoiseKind.DoorSlam);

        Assert.Equal(0, field.Noises.Listening);
        Assert.Empty(field.Heard);
    }
}
