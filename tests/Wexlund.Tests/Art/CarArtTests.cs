/*
 * Checks the car models, rims and vinyls for faults that would show in the game. The car tests are
 * theories that run once for each id in CarModels.All and fetch the model anew by that id. Most of
 * them examine the mesh data directly; the shadow test also has to stand a car in a played scene,
 * since it looks at renderers. Rims and vinyls are checked as whole collections, where a repeated
 * entry would show.
 */
using Wexlund.Art.Cars;

namespace Wexlund.Tests.Art;

public sealed class CarArtTests
{
    public static TheoryData<string> Cars => [.. CarModels.All.Select(model => model.Id)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_part_of_a_car_is_there_sound_and_within_its_measures(string id)
    {
        var model = CarModels.Get(id);
        // The room is the car's size with 0.35 to spare on each side. Its middle is at half the
        // car's height, so for a height of 1.4 it reaches from -0.35 to 1.75.
        var room = Bounds.Around(
            model.BodyBox.Centre with
            {
                Y = model.Size.Y / 2f,
            },
            model.Size / 2f + new Vector3(0.35f)
        );
        foreach (var part in model.Parts)
        {
            Assert.True(part.Mesh.TriangleCount > 0, $"{part.Name} is empty.");
            foreach (var vertex in part.Mesh.Vertices)
            {
                // Vertices are relative to their part, so the part's position is added first. The
                // distance is exactly 0 for a point within the room.
                Assert.True(
                    room.DistanceTo(part.Position + vertex.Position) == 0f,
                    $"{part.Name} reaches {vertex.Position}."
                );
                Assert.Equal(1f, vertex.Normal.Length(), tolerance: 0.01f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_keeps_to_its_budget_of_triangles(string id)
    {
        var model = CarModels.Get(id);
        Assert.InRange(model.Parts.Sum(part => part.Mesh.TriangleCount), 1, 12500);
        // Zero triangles fail as well, so a missing traffic mesh cannot pass as a cheap one.
        Assert.InRange(model.TrafficMesh.TriangleCount, 1, CarModels.Ordinary.Contains(model) ? 3000 : 4000);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_that_casts_its_shadow_as_one_casts_it_in_the_shape_of_its_fixed_parts(string id)
    {
        var model = CarModels.Get(id);
        StandingCar car = null!;
        // The car is made inside the callback, and the lines below rely on that having run by the
        // time OfScene returns.
        Playtest.OfScene(road => car = new StandingCar(road, model, new CarMaterials()));
        car.CastShadowAsOne();

        var body = car[CarSlot.Body];
        // The body is left out because it casts the one shadow for the fixed parts together.
        Assert.All(car.FixedParts.Except([body]), part => Assert.False(part.CastsShadows));
        Assert.Same(model.TrafficMesh, body.FarMesh);
        // The far mesh is set, yet even at a distance of 10,000 the body answers with its own
        // mesh.
        Assert.Same(body.Mesh, body.MeshAt(10_000f));
        Assert.All(car.LooseParts.Append(car.LeftDoor), part => Assert.True(part.Get<MeshRenderer>().CastsShadows));
        // The stand-in reaches down to the ground with its wheels; above them, it is the same car.
        var shell = model.FixedParts.Select(part => part.Mesh.Bounds).Aggregate(Including);
        var standIn = model.TrafficMesh.Bounds;
        // This is the distance between two corners, not a limit for each axis: 0.1 off along all
        // three makes 0.17 and fails.
        Assert.True(Vector3.Distance(shell.Maximum, standIn.Maximum) < 0.15f, $"{shell} against {standIn}");
        Assert.True(
            Vector3.Distance(shell.Minimum with { Y = 0f }, standIn.Minimum) < 0.15f,
            $"{shell} against {standIn}"
        );
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_bodywork_stands_where_a_wheel_turns(string id)
    {
        var model = CarModels.Get(id);
        var points = model.Parts.SelectMany(part =>
            part.Mesh.Vertices.ToArray().Select(vertex => part.Position + vertex.Position)
        );
        // A wheel is a cylinder along X around its hub. With X set to 0, the length is the
        // distance from the axle: a point 0.2 above and 0.2 ahead of the hub is 0.28 away, inside
        // a wheel of radius 0.35. A point exactly on the surface does not count.
        var intruders = points.Where(point =>
            model.WheelPositions.Any(hub =>
                MathF.Abs(point.X - hub.X) < model.WheelWidth / 2f
                && ((point - hub) with { X = 0f }).Length() < model.WheelRadius
            )
        );
        Assert.Empty(intruders);
    }

    [Fact]
    public void A_rim_looks_the_same_from_both_sides_and_like_no_other()
    {
        // For a normal of length 1, a share above 0.5 along X means that it points within 60
        // degrees of that side.
        static int Facing(Rim rim, float side) =>
            rim.Mesh.Vertices.ToArray().Count(vertex => vertex.Normal.X * side > 0.5f);
        // The sum of the vertices' distances from the middle stands for the whole shape, so a rim
        // that copies another's mesh gets the same number.
        static float Fingerprint(Rim rim) => rim.Mesh.Vertices.ToArray().Sum(vertex => vertex.Position.Length());

        Assert.All(Rims.All, rim => Assert.Equal(Facing(rim, 1f), Facing(rim, -1f)));
        // A copied rim would add no new fingerprint and leave the count short.
        Assert.Equal(28, Rims.All.DistinctBy(Fingerprint).Count());
    }

    [Fact]
    public void Every_vinyl_has_a_name_of_its_own_and_only_the_first_is_blank()
    {
        Assert.Distinct(Vinyls.All.Select(vinyl => vinyl.Name));
        var blank = Vinyls.All.Where(vinyl => !vinyl.Picture.Pixels.ContainsAnyExcept((byte)0));
        Assert.Equal("000", Assert.Single(blank).Name);
    }

    /// <summary>
    /// Two opposite corners are enough to take in the whole of the other box.
    /// </summary>
    static Bounds Including(Bounds some, Bounds other) => some.Including(other.Minimum).Including(other.Maximum);
}
