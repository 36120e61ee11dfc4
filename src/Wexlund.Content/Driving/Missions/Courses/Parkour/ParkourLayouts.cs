/*
 * Holds the parkour courses as a list of lazily laid roads, each with a name, a livery, a place on
 * the map and a chain of road-building calls. Filling the list lays nothing: Course only wraps the
 * arguments, and reading an entry's Value runs its chain through SkyRoad.Lay. ParkourCourses
 * numbers its templates by position in this list, counting from zero. Inserting, removing or
 * moving an entry therefore renumbers those behind it: a new course at the front would push Big
 * Dipper from 1 to 2. The calls of a chain run in the order in which they are written.
 */
using Wexlund.Art.Courses;

namespace Wexlund.Content.Driving;

/// <summary>The parkour courses from the easiest to the hardest, with a line from each checkpoint to the next.</summary>
static class ParkourLayouts
{
    /// <summary>
    /// Of a course's lowest point. It is low so that the roofs show through the fog, which leaves each course to find
    /// a place on the map between the towers and the cranes.
    /// </summary>
    const float Altitude = 38f;

    // csharpier-ignore
    public static readonly IReadOnlyList<Lazy<SkyCourse>> All =
    [
        Course("First Flight", Livery.Flame, over: new(-120, 100), road => road
            .Straight(30).Right(60, 60).Straight(50, rise: 5).Left(60, 50)
            .Checkpoint().Tunnel(60, rise: -5).Right(120, 45, bank: 12)
            .Checkpoint().Straight(30).Jump(gap: 8).Right(70, 50)),

        Course("Big Dipper", Livery.Ocean, over: new(-60, 120), road => road
            .Humps(2, height: 1.6f).Left(90, 45, rise: 5, bank: 10).Straight(80, rise: 12)
            .Checkpoint().Left(90, 35).Tunnel(100, rise: -17).Left(110, 50, bank: 20)
            .Checkpoint().Humps(1, height: 2).Straight(20).Jump(gap: 14, drop: 2)),

        Course("Wiggle Room", Livery.Lime, over: new(-140, 80), road => road
            .Slalom(4, spacing: 26).Right(100, 35, bank: 10)
            .Checkpoint().Open().Left(50, 40).Right(110, 35).Left(60, 40).Railed().Right(80, 30)
            .Checkpoint().Slalom(5).Open().Right(45, 50).Straight(20)),

        Course("Leap of Faith", Livery.Berry, over: new(-180, 40), road => road
            .Straight(25).Jump(gap: 12).Left(120, 40, bank: 15)
            .Checkpoint().Open().Straight(35).Jump(gap: 18, drop: 3).Railed().Left(120, 40, rise: 4, bank: 15)
            .Checkpoint().Open().Tunnel(55).Jump(gap: 26, drop: 6)),

        Course("Hammer Time", Livery.Violet, over: new(1400, 40), road => road
            .Open().Hammers(1).Railed().Right(90, 35, rise: 3)
            .Checkpoint().Open().Hammers(2).Railed().Right(120, 35, bank: 14)
            .Checkpoint().Open().Width(8).Hammers(3)),

        Course("Helter Skelter", Livery.Cherry, over: new(1400, 40), road => road
            .Straight(20).Left(360, 34, rise: 16, bank: 14).Straight(30)
            .Checkpoint().Open().Right(180, 32, bank: 18)
            .Checkpoint().Steps(3, drop: 2, length: 30).Left(270, 30, rise: -14, bank: 20).Straight(20)),

        Course("Tightrope", Livery.Lagoon, over: new(1400, 40), road => road
            .Open().Width(5.5f).Straight(45).Right(60, 45)
            .Checkpoint().Right(60, 30).Width(4.5f).Straight(35, rise: 3).Left(45, 40).Right(90, 35)
            .Checkpoint().Planks(2).Right(70, 30).Width(3.6f).Straight(40, rise: -2)),

        Course("Spin Cycle", Livery.Ocean, over: new(1400, 40), road => road
            .Open().Width(8).Spinners(2).Left(100, 30)
            .Checkpoint().Turntables(2).Left(100, 30, rise: 3)
            .Checkpoint().Width(8).Spinners(1).Turntables(1).Spinners(2)),

        Course("Afterburner", Livery.Flame, over: new(1340, 60), road => road
            .Boost().Tunnel(70).Right(170, 60, bank: 26)
            .Checkpoint().BoostedJump(gap: 42, drop: 5).Right(180, 50, rise: 6, bank: 24)
            .Checkpoint().Open().BoostedJump(gap: 52, drop: 8)),

        Course("Ferry Crossing", Livery.Lime, over: new(1400, 40), road => road
            .Open().Ferries(1).Left(90, 30)
            .Checkpoint().Lift(rise: 6).Left(90, 30)
            .Checkpoint().Ferries(2).Left(60, 30).Steps(2, drop: 2.5f, length: 30)),

        Course("Moonwalk", Livery.Violet, over: new(1400, 40), road => road
            .Straight(20).Float(60).Right(150, 38, bank: 18)
            .Checkpoint().Open().Straight(20).Float(90).Right(140, 36, rise: -6, bank: 18)
            .Checkpoint().Lean(60, degrees: 22).Lean(60, degrees: -22)),

        Course("Powder Keg", Livery.Midnight, over: new(1440, 40), road => road
            .Minefield(4).Left(110, 30, bank: 10)
            .Checkpoint().Open().SlidingWalls(3).Left(110, 30)
            .Checkpoint().Minefield(3, spacing: 20).SlidingWalls(1).Straight(35).Jump(gap: 16, drop: 2)),

        Course("Island Hopping", Livery.Lagoon, over: new(-80, 40), road => road
            .Open().Straight(25).Jump(gap: 14, landing: 25).Jump(gap: 14, landing: 25).Jump(gap: 16).Right(150, 32, bank: 14)
            .Checkpoint().Planks(3).Right(90, 28)
            .Checkpoint().Width(7).Straight(30).Jump(gap: 18, drop: 3, landing: 30).Steps(2, drop: 3, length: 32)),

        Course("Dragon's Back", Livery.Cherry, over: new(-80, 120), road => road
            .Open().Width(7).Humps(2, height: 1.5f).Left(90, 28, bank: 16).Right(90, 28, bank: 16)
            .Checkpoint().Width(5).Left(200, 30, rise: 10, bank: 10).Hammers(1)
            .Checkpoint().Width(4).Lean(45, degrees: -14).Left(60, 32).Right(60, 32).Straight(45, rise: -6)),

        Course("Clockwork", Livery.Berry, over: new(-40, 60), road => road
            .Open().Width(7).Hammers(2).Spinners(1).Right(90, 26)
            .Checkpoint().Lift(rise: 7).Turntables(1).Right(90, 26)
            .Checkpoint().SlidingWalls(2).Ferries(1).Right(70, 26)
            .Checkpoint().Width(4.5f).Hammers(2)),

        Course("Grand Finale", Livery.Midnight, over: new(-100, 120), road => road
            .Open().BoostedJump(gap: 50, drop: 6).Left(150, 42, bank: 24)
            .Checkpoint().Width(4).Straight(25, rise: 2).Hammers(2).Left(60, 30)
            .Checkpoint().Minefield(2).Ferries(1).Left(70, 28)
            .Checkpoint().Straight(15).Float(90).Left(120, 34, rise: 4, bank: 18)
            .Checkpoint().Width(6).Spinners(1).Straight(45).Jump(gap: 24, drop: 4)),
    ];

    /// <summary>
    /// Keeps its arguments until Value is first read, so a mistake in a layout shows up when its
    /// course is first built and not when the list is made. Lazy then hands the same SkyCourse to
    /// each later reader, so a build must not alter it, or the next build of that course would
    /// start from the altered one. If laying the road throws, Lazy keeps the exception and throws
    /// it again at each later read. Every course gets the same altitude here: First Flight is laid
    /// over (-120, 100) at a height of 38.
    /// </summary>
    static Lazy<SkyCourse> Course(string name, Livery livery, Vector2 over, Action<SkyRoad> describe) =>
        new(() => SkyRoad.Lay(name, livery, over.AtHeight(Altitude), describe));
}
