namespace Wexlund.Art.Cars;

/// <param name="Breadth">The fraction of the car's width that is reached there.</param>
/// <param name="Around">The distance along the outline from the middle of the nose.</param>
readonly record struct Station(float Breadth, float Z, float Around = 0f);

/// <summary>The right half of a body seen from above: a straight side between two superellipse corners.</summary>
sealed class Plan
{
    public Plan(Proportions body, bool isCoarse)
    {
        var (cornerSteps, sideSteps) = isCoarse ? (5, 7) : (11, 18);
        var nose = Corner(body.Nose, body.NoseZ, cornerSteps).ToList();
        var tail = Corner(body.Tail, body.TailZ, cornerSteps - 1).Reverse().ToList();
        var side = Enumerable
            .Range(1, sideSteps - 1)
            .Select(step => new Station(1f, float.Lerp(nose[^1].Z, tail[0].Z, step / (float)sideSteps)));

        Stations = [.. nose, .. side, .. tail];
        for (var index = 1; index < Stations.Length; index++)
        {
            var (before, here) = (Stations[index - 1], Stations[index]);
            var step = float.Hypot((here.Breadth - before.Breadth) * body.HalfWidth, here.Z - before.Z);
            Stations[index] = here with { Around = before.Around + step };
        }
    }

    public Station[] Stations { get; }

    static IEnumerable<Station> Corner(BodyEnd end, float endZ, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            // Stations crowd towards the middle of the corner, where it turns fastest.
            var done = step / (float)steps;
            var (sin, cos) = float.SinCos((done + 0.06f * MathF.Sin(done * MathF.Tau)) * MathF.PI / 2f);
            cos = MathF.Max(cos, 0f);
            var reach = MathF.Pow(
                MathF.Pow(sin, end.Squareness) + MathF.Pow(cos, end.Squareness),
                -1f / end.Squareness
            );
            yield return new(sin * reach, endZ - MathF.CopySign(end.Length * (1f - cos * reach), endZ));
        }
    }
}
