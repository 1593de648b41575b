using System.Numerics;
using Porcelain.Engine.Navigation;
using static Porcelain.Engine.Tests.Navigation.NavigationScenes;

namespace Porcelain.Engine.Tests.Navigation;

public sealed class AgentArrivalTests
{
    // Walks that once came to rest a hair outside the stopping distance (1.0000001 for a stopping distance of 1),
    // so "remaining within stopping distance" never held for the one who asks whether it has arrived.
    [Theory]
    [InlineData(0f, 1f / 60)]
    [InlineData(0.5f, 1f / 60)]
    [InlineData(1f, 0.02f)]
    [InlineData(2f, 1f / 60)]
    public void Walking_agent_that_has_arrived_reports_a_remaining_distance_within_its_stopping_distance(float stoppingDistance, float frameTime)
    {
        var random = new Random(3);
        Vector3 Anywhere() => new(random.NextSingle() * 10 - 5, 0, random.NextSingle() * 10 - 5);
        for (var walk = 0; walk < 20; walk++)
        {
            NavigationAgent agent = null!;
            var start = Anywhere();
            var host = Load(engine =>
            {
                Floor(engine, 14);
                agent = Agent(engine, start, stoppingDistance);
            });
            host.FrameTime = frameTime;
            var target = Anywhere();

            agent.SetDestination(target);
            host.RunSeconds(10);

            var remaining = agent.RemainingDistance;
            var walked = $"from {start} to {target}: remaining {remaining:R}";
            Assert.True(remaining <= stoppingDistance, walked);
            Assert.True(remaining > stoppingDistance - 1e-3f || Vector3.Distance(start, target) <= stoppingDistance, walked);
            Assert.Equal(Vector3.Zero, agent.Velocity);
        }
    }
}
