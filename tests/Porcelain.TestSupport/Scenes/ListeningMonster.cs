using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Game.Enemies;
using Porcelain.Game.Hearing;
using Porcelain.Game.Vocabulary;

namespace Porcelain.TestSupport.Scenes;

/// <summary>A monster that only listens: ears, a lead to take what it hears, and a controller that says whether it chases.</summary>
public static class ListeningMonster
{
    public static MonsterLead Create(GameEngine engine, string name = "monster")
    {
        var monster = engine.CreateObject(name);
        var graph = new AnimationGraph();
        graph.AddState("Listening");
        graph.AddBool(AnimationParameters.IsChasing, false);
        monster.AddComponent<AnimationController>(a => a.Graph = graph);
        var lead = monster.AddComponent<MonsterLead>();
        monster.AddComponent<MonsterEars>();
        return lead;
    }

    /// <summary>Whether the monster is chasing, and so deaf to noises.</summary>
    public static void Chase(MonsterLead monster, bool chasing) =>
        monster.GetComponent<AnimationController>()!.SetBool(AnimationParameters.IsChasing, chasing);
}
