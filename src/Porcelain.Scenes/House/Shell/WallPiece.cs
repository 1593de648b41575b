namespace Porcelain.Scenes.House.Shell;

/// <summary>A solid stretch of wall from <see cref="From"/> to <see cref="To"/> along it, between two heights.</summary>
public readonly record struct WallPiece(float From, float To, float Bottom, float Top)
{
    public float Length => To - From;
    public float Height => Top - Bottom;
    public float Middle => (From + To) / 2;
}
