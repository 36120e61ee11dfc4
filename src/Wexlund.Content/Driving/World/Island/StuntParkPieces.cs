/*
 * Fills the airport's stunt park with everything that moves or reacts, all under one "Stunt park"
 * object. AddTo sets the boost pads and the diamond itself and leaves each other kind of obstacle
 * to its own method. Positions come from the lanes and rows of StuntPark, turned into world poses
 * by IslandPlaces or by the row's own pose. The methods share no state beyond the park object, so
 * each lane can be changed by itself.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>What is alive in the stunt park: its pads, boxes, explosives, machines and its no-gravity zone.</summary>
static class StuntParkPieces
{
    /// <summary>
    /// It is both the scale of the unit-sized collider and, halved, the height of a smash-lane
    /// box's middle, so those boxes stand on the ground at whatever size is set.
    /// </summary>
    const float BoxSide = 1.5f;

    /// <summary>The smash lane from its far end to its gate: + scores, and - costs.</summary>
    // csharpier-ignore
    static readonly string[] SmashPattern =
    [
        "+++++",
        "--+--",
        "-++--",
        "++---",
        "-++--",
        "--++-",
        "---++",
        " -++ ",
        " ++- ",
        " +++ ",
    ];

    public static void AddTo(SceneObject airport)
    {
        var park = airport.AddChild("Stunt park");
        park.AddBoostPad(IslandPlaces.At(StuntPark.JumpLane, 890f));
        park.AddBoostPad(IslandPlaces.At(1274f, StuntPark.FloatLane, yaw: 90f));
        // Five pads result, at x = 1280, 1360, 1440, 1520 and 1600.
        for (var x = 1280f; x < 1620f; x += 80f)
        {
            park.AddBoostPad(IslandPlaces.At(x, IslandPlaces.RunwayMiddle - 6f, yaw: 90f));
        }

        AddNoGravityZone(park);
        park.AddDiamond("no gravity", Pose.At(new(1360f, 15f, StuntPark.FloatLane)));
        AddBoxes(park);
        AddExplosives(park);
        AddHammers(park);
        AddSweepers(park);
    }

    static void AddNoGravityZone(SceneObject park)
    {
        park.AddMapSwitch(StuntPark.NoGravity, ActiveMap.gravity, switchesOn: true);
        var rising = new Material("no gravity", Shading.Additive) { Texture = StuntFurniture.ShimmerBand };
        // The shimmer is shown twice, and the clone lets GaraTextureMove shift each layer's
        // texture apart from the other. With one shared material both layers would move as one.
        var sinking = rising.Clone();
        park.AddChild("Shimmer")
            .Showing(StuntFurniture.Shimmer, rising)
            .Showing(StuntFurniture.Shimmer, sinking)
            .Add(
                new GaraTextureMove
                {
                    wayfuText = sinking,
                    flame = rising,
                    speedX = 0.4f,
                }
            );
    }

    static void AddBoxes(SceneObject park)
    {
        var rows = StuntPark.Row(StuntPark.SmashLane, from: 895f, spacing: 11.5f, SmashPattern.Length);
        // The pattern is written from the far end, but the rows start at the gate, so it is
        // reversed: " +++ " lands on the first row and "+++++" on the last.
        foreach (var (row, marks) in rows.Zip(Enumerable.Reverse(SmashPattern)))
        {
            // Columns are numbered before the blanks are dropped, so a blank leaves a gap and does
            // not pull its neighbours inward. Columns 0 to 4 stand at -6.8, -3.4, 0, 3.4 and 6.8
            // across the lane, which needs strings of five characters to stay centred.
            foreach (var (column, mark) in marks.Index().Where(cell => cell.Item != ' '))
            {
                AddBox(park, row.ToWorld(new((column - 2) * 3.4f, BoxSide / 2f, 0f)), scores: mark == '+');
            }
        }

        foreach (var hoop in StuntPark.Hoops)
        {
            AddBox(park, hoop, scores: true);
        }

        // Twelve scoring boxes stand on an arc of radius 40.5 around the bowl's middle, from -20
        // to 200 degrees, which leaves the rest of the ring open.
        for (var yaw = -20f; yaw <= 200f; yaw += 20f)
        {
            AddBox(park, StuntPark.Bowl + Quaternion.Yaw(yaw) * new Vector3(0f, 3.2f, 40.5f), scores: true);
        }
    }

    /// <summary>
    /// Mesh and tag are chosen from the same flag, so looks and meaning cannot drift apart. As a
    /// trigger, the box reports the car without stopping it.
    /// </summary>
    static void AddBox(SceneObject park, Vector3 middle, bool scores) =>
        park.AddChild("Box")
            .At(middle)
            .Scaled(BoxSide)
            .Tagged(scores ? "pointbox" : "antibox")
            .With(
                new MeshRenderer(scores ? StuntFurniture.PointBox : StuntFurniture.AntiBox, Material.Plain)
                {
                    DrawDistance = 260f,
                }
            )
            .Add(new BoxCollider(Vector3.One) { IsTrigger = true });

    static void AddExplosives(SceneObject park)
    {
        foreach (var (index, row) in StuntPark.Row(StuntPark.BlastLane, from: 900f, spacing: 17f, count: 6).Index())
        {
            // The gap between the explosives swings from side to side, with cash in its middle.
            // Even rows have explosives at -6 and 2 and cash at -2, odd rows have them at -2 and 6
            // and cash at 2.
            var shift = index % 2 == 0 ? -2f : 2f;
            park.AddExplosive(row.Shifted(shift - 4f, 0f, 0f));
            park.AddExplosive(row.Shifted(shift + 4f, 0f, 0f));
            park.AddCash(row.Shifted(shift, 0f, 0f));
        }

        park.AddExplosive(IslandPlaces.At(StuntPark.BlastLane, 1002f), isBig: true);
    }

    static void AddHammers(SceneObject park)
    {
        foreach (var (index, foot) in StuntPark.Hammers.Index())
        {
            park.AddHammer(foot, side: index % 2 == 0 ? -1f : 1f);
        }

        park.AddCash(IslandPlaces.At(StuntPark.HammerLane, 1000f));
    }

    static void AddSweepers(SceneObject park)
    {
        foreach (var (index, foot) in StuntPark.Row(StuntPark.SweeperLane, from: 905f, spacing: 28f, count: 4).Index())
        {
            if (index % 2 == 0)
            {
                park.AddSweeper(foot, degreesASecond: 56f);
            }
            else
            {
                // The wall starts 5.5 to the left and travels 11, so its path is centred on the
                // lane.
                park.AddSlidingWall(foot.Shifted(-5.5f, 0f, 0f), Vector3.Right * 11f, secondsEachWay: 2.1f);
            }
        }

        park.AddCash(IslandPlaces.At(StuntPark.SweeperLane, 1000f));
    }
}
