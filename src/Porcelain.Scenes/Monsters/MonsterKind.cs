namespace Porcelain.Scenes.Monsters;

/// <summary>The two kinds of living toilet.</summary>
public enum MonsterKind
{
    /// <summary>"enemy1": a clean white toilet whose touch costs 25 and uses it up; its spawner brings the next one.</summary>
    Porcelain,

    /// <summary>"enemy2": a bigger, stained old toilet that stays and bites for 30 every time the player comes in reach.</summary>
    Toilet,
}
