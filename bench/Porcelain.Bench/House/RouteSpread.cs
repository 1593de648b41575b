/*
 * Turns a patrol's waypoints into evenly spaced points by joining the paths of all legs into one
 * line of corners, summing its length corner by corner, then cutting that length into equal parts.
 */
using System.Numerics;
using Porcelain.Engine.Navigation;

namespace Porcelain.Bench.House;

/// <summary>Points spaced evenly along a patrol's loop as a walker goes it over the floor, waypoint to waypoint and back to the first.</summary>
internal static class RouteSpread
{
    public static IReadOnlyList<Vector3> Along(NavigationSystem grid, IReadOnlyList<Vector3> waypoints, int count)
    {
        var corners = new List<Vector3>();
        var path = new NavigationPath();
        for (var i = 0; i < waypoints.Count; i++)
        {
            // The modulo closes the loop from the last waypoint to the first. A leg without a path
            // adds no corners, so its neighbours are joined by a straight line.
            if (!grid.FindPath(waypoints[i], waypoints[(i + 1) % waypoints.Count], path)) continue;
            corners.AddRange(path.Corners.ToArray());
        }
        if (corners.Count == 0) throw new InvalidOperationException("The route is on no floor");
        var lengths = new float[corners.Count];
        for (var i = 1; i < corners.Count; i++) lengths[i] = lengths[i - 1] + Vector3.Distance(corners[i - 1], corners[i]);
        var total = lengths[^1];
        var points = new Vector3[count];
        for (var k = 0; k < count; k++)
        {
            // A length of 12 with 4 points gives 0, 3, 6 and 9; the end is left out.
            var distance = total * k / count;
            var at = Array.FindLastIndex(lengths, l => l <= distance);
            var next = Math.Min(at + 1, corners.Count - 1);
            // Zero where corners coincide, which would otherwise divide by zero.
            var span = lengths[next] - lengths[at];
            points[k] = span > 0 ? Vector3.Lerp(corners[at], corners[next], (distance - lengths[at]) / span) : corners[at];
        }
        return points;
    }
}
