namespace Wexlund.Tests.Platform;

public sealed class CollisionMeshTests
{
    const float Spacing = 5f;

    readonly PhysicsYard yard = new();

    /// <summary>
    /// Large grounds come as fans of long slivers, which a collision mesh cuts up and turns about. Whatever it makes of
    /// them, they must keep their surface: its height, its slopes, its ridge and its edges, and the side it is solid from.
    /// </summary>
    [Fact]
    public void A_ground_drawn_as_fans_of_slivers_keeps_its_surface_its_edges_and_its_solid_side()
    {
        // An L-shaped sheet fanned from its inner corner, and beside it a ridge whose two slopes would be fatter flat.
        var sheet = Fan(new(100f, 100f), [new(100f, 200f), new(0f, 200f), new(0f, 0f), new(200f, 0f), new(200f, 100f)]);
        Vector2[] slopes =
        [
            new(380f, 100f),
            new(400f, 0f),
            new(400f, 200f),
            new(420f, 100f),
            new(400f, 200f),
            new(400f, 0f),
        ];
        var corners = sheet.Concat(slopes).Select(point => point.AtHeight(Height(point) ?? 0f)).ToArray();
        yard.Place(Vector3.Zero, new MeshCollider(new(FacingUp(corners))));

        for (var x = -10.37f; x < 430f; x += 1.713f)
        {
            for (var z = -10.11f; z < 210f; z += 4.291f)
            {
                var above = new Vector3(x, 30f, z);
                var ground = Game.Run.Physics.RayCast(above, -Vector3.Up, 40f)!.Value.Point.Y;
                var height = Height(new(x, z)) ?? 0f;
                Assert.True(
                    MathF.Abs(ground - height) < 1e-3f,
                    $"At ({x}, {z}) the ground is at {ground} m, not {height} m."
                );
                Assert.Null(Game.Run.Physics.RayCast(above with { Y = 1f }, Vector3.Up, 20f));
            }
        }
    }

    Playtest Game => yard.Game;

    /// <summary>Above the yard's floor: a flat sheet at 5 m, and a ridge at 15 m along x = 400.</summary>
    static float? Height(Vector2 point) =>
        point switch
        {
            { X: >= 0f and <= 200f, Y: >= 0f and <= 100f } or { X: >= 0f and <= 100f, Y: >= 0f and <= 200f } => 5f,
            _ when MathF.Abs(point.X - 400f) / 20f + MathF.Abs(point.Y - 100f) / 100f <= 1f => 15f
                - MathF.Abs(point.X - 400f) / 10f,
            _ => null,
        };

    /// <summary>Triangles from a corner to each stretch of an outline, which is cut into short stretches.</summary>
    static IEnumerable<Vector2> Fan(Vector2 corner, Vector2[] outline) =>
        from stretch in Enumerable.Range(0, outline.Length - 1)
        let start = outline[stretch]
        let end = outline[stretch + 1]
        let pieces = (int)MathF.Ceiling(Vector2.Distance(start, end) / Spacing)
        from piece in Enumerable.Range(0, pieces)
        from point in new[]
        {
            corner,
            Vector2.Lerp(start, end, piece / (float)pieces),
            Vector2.Lerp(start, end, (piece + 1f) / pieces),
        }
        select point;

    static Vector3[] FacingUp(Vector3[] corners) =>
        [
            .. corners
                .Chunk(3)
                .SelectMany(triangle =>
                    Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Y > 0f
                        ? triangle
                        : [triangle[0], triangle[2], triangle[1]]
                ),
        ];
}
