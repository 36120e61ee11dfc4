/*
 * Furnishes the paved roads of the outskirts. For each road, LightRoad walks evenly spaced
 * stations, with a lamp on one side and a tree or billboard on the other, and Signpost then hangs
 * signs over the road near its end. Positions go through OnVerge, which sets them on the terrain,
 * and most are tested with IsFree. Trees and billboards draw on the same dice in road order, so
 * one draw more or less changes those that come after.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>What stands along the country roads: lamps, direction signs, billboards and trees.</summary>
sealed class Roadside(Scenery scenery)
{
    const float LampSpacing = 18f;
    const int BillboardEvery = 13;
    const float SignLead = 60f;

    static readonly Picture CityLeft = Signs.Direction("arrow-left", "CITY CENTRE");
    static readonly Picture CityRight = Signs.Direction("arrow-right", "CITY CENTRE");
    static readonly Picture HarbourLeft = Signs.Direction("arrow-left", "HARBOUR");
    static readonly Picture HarbourRight = Signs.Direction("arrow-right", "HARBOUR");
    static readonly Picture HarbourAhead = Signs.Direction("arrow-up", "HARBOUR");
    static readonly Picture RingAhead = Signs.Direction("arrow-up", "RING ROAD");

    readonly RandomSource dice = new(41);

    public void Describe()
    {
        foreach (var road in RoadsOf(Regions.Outskirts).Where(road => road.Kind.IsPaved))
        {
            LightRoad(road);
            Signpost(road);
        }
    }

    /// <summary>
    /// A positive aside is to the right of the line's direction, a negative one to the left.
    /// </summary>
    public static Pose OnVerge(Polyline line, float along, float aside) =>
        Terrain.Landed(line.PoseAt(along).Shifted(aside, 0f, 0f));

    /// <summary>
    /// Clearance is asked of the terrain as a whole, because a spot beside one road can lie on
    /// another that meets it.
    /// </summary>
    static bool IsFree(Pose pose) =>
        Terrain.Clearance(pose.Position.OnMap) > 1.2f && Places.Sites.All(site => site.GapTo(pose.Position) > 9f);

    static void DrawGantry(MeshBuilder mesh, float reach)
    {
        // The post starts 1 m below its foot, so that it shows no gap on a slope. The two beams
        // run from the post to the full reach.
        mesh.Use(Tints.Steel).Block(-Vector3.Up, 0.45f, 9.6f, 0.45f);
        mesh.Box(new(reach / 2f, 8.3f, -0.2f), new(reach, 0.25f, 0.25f))
            .Box(new(reach / 2f, 7f, -0.2f), new(reach, 0.25f, 0.25f));
    }

    void LightRoad(Road road)
    {
        foreach (var (index, along) in road.Line.Stations(LampSpacing, margin: 26f).Index())
        {
            // Lamps change sides at each station, so those on the same side stand two spacings
            // apart.
            var side = index % 2 == 0 ? 1f : -1f;
            var lamp = OnVerge(road.Line, along, side * (road.Kind.HalfWidth + 1.6f));
            if (IsFree(lamp))
            {
                scenery.Put(StreetProps.HighwayLamp, lamp.Turned(-90f * side));
            }

            // Opposite the lamp and farther out, so the two cannot collide.
            var behind = OnVerge(road.Line, along, -side * (road.Kind.HalfWidth + 6.5f));
            if (IsFree(behind) && !Stunts.IsInTheWay(behind.Position))
            {
                PutBehindVerge(behind, side, index, road);
            }
        }
    }

    void PutBehindVerge(Pose pose, float side, int index, Road road)
    {
        // Nothing is planted just before or behind a billboard.
        var fromBillboard = Math.Abs(index % BillboardEvery - BillboardEvery / 2);
        if (fromBillboard == 2)
        {
            return;
        }

        // True at stations 6, 19, 32 and so on. As 13 is odd, billboards also change sides from
        // one to the next. The shift moves them 6 m farther from the road.
        if (fromBillboard == 0)
        {
            Billboards.Raise(scenery, pose.Shifted(-side * 6f, 0f, 0f).Turned(side > 0f ? 20f : 200f), legs: 4f, dice);
        }
        else if (Terrain.Seaward(pose.Position.OnMap) > -75f || Terrain.Lagoon(pose.Position.OnMap) > 0f)
        {
            scenery.Plant(Trees.Palms, pose.Position, dice, size: 1.3f);
        }
        else
        {
            // Used on highways only, where it is one pick in three. Other roads are lined with
            // poplars.
            var inland = pose.Position.Y > 6f ? Trees.Firs : Trees.Autumn;
            scenery.Plant(
                road.Kind == RoadKinds.Highway ? dice.Pick([Trees.Leafy, Trees.Leafy, inland]) : Trees.Poplars,
                pose.Position,
                dice,
                size: 1.5f
            );
        }
    }

    void Signpost(Road road)
    {
        // The ring runs anticlockwise, with the city on its left.
        if (road.Kind == RoadKinds.Highway)
        {
            HangSigns(road.Line, road.Kind, road.To.Name == "Ring E" ? [CityLeft, HarbourRight] : [CityLeft]);
            // Traffic the other way sees the line reversed, so the junction ahead is road.From,
            // and left and right change places.
            HangSigns(
                road.Line.Reversed(),
                road.Kind,
                road.From.Name == "Ring E" ? [HarbourLeft, CityRight] : [CityRight]
            );
        }
        else if (road.To.Name.StartsWith("Ring", StringComparison.Ordinal))
        {
            HangSigns(road.Line, road.Kind, road.To.Name == "Ring E" ? [HarbourAhead] : [RingAhead]);
        }
    }

    void HangSigns(Polyline line, RoadKind kind, Picture[] signs)
    {
        const float width = 6.4f;
        // Stands on the right, 60 m before the end. The half turn faces it to oncoming traffic and
        // makes its own x axis point across the road. If the spot is taken, the post moves to 30 m
        // before the end.
        var post = OnVerge(line, line.Length - SignLead, kind.HalfWidth + 3.5f).Turned(180f);
        if (!IsFree(post))
        {
            post = OnVerge(line, line.Length - SignLead / 2f, kind.HalfWidth + 3.5f).Turned(180f);
        }

        var reach = 3.5f + signs.Length * (width + 0.3f);
        scenery.Draw(Sight.Far, post, mesh => DrawGantry(mesh, reach));
        scenery.Solid(post, 0.45f, 8f, 0.45f);
        foreach (var (index, sign) in signs.Index())
        {
            // The first sign hangs farthest from the post, which is leftmost for the driver, so
            // left arrows should come first in the array. With two signs the reach is 16.9 m and
            // the boards are centred at 13.55 and 6.85. The height of 7.65 is midway between the
            // beams.
            var board = post.Shifted(reach - (index + 0.5f) * (width + 0.3f), 7.65f, 0.05f);
            scenery.Sign(sign, board, width);
            scenery.Draw(
                Sight.Far,
                board,
                mesh => mesh.Use(Tints.Steel).Box(-Vector3.Forward * 0.08f, new(width, width / 3f, 0.06f))
            );
        }
    }
}
