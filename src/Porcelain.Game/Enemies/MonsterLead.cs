using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Enemies;

/// <summary>
/// Where a monster has reason to go and look, and why: where it last saw the player, or where a noise came from. Its
/// patrol goes there, searches about and forgets it; a chase goes on regardless. Never set in Classic.
/// </summary>
public sealed class MonsterLead : Component
{
    /// <summary>The place to go and look, or none.</summary>
    public Vector3? Place { get; private set; }

    /// <summary>What led the monster there.</summary>
    public LeadKind Kind { get; private set; }

    /// <summary>Sends the monster to look at <paramref name="place"/>, in place of any lead it had.</summary>
    public void GoLook(Vector3 place, LeadKind kind) => (Place, Kind) = (place, kind);

    /// <summary>Forgets the lead, once searched.</summary>
    public void Forget() => Place = null;
}
