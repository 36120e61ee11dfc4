using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

// What stands or moves in a car's way. Before each machine there is room to stop and watch it.
public sealed partial class SkyRoad
{
    // In km/h.
    const float WeavingPace = 42f;
    const float MachinePace = 55f;

    const float SwingSeconds = 3f;
    const float SpinnerDegreesASecond = 42f;
    const float TurntableDegreesASecond = 20f;
    const float FerrySeconds = 4.5f;
    const float LiftSeconds = 6f;

    /// <summary>A lift goes this far past each of its floors, which leaves more time to drive on and off.</summary>
    const float LiftOvershoot = 0.3f;

    /// <summary>Walls that close half of the road, from the left and the right by turns.</summary>
    public SkyRoad Slalom(int count, float spacing = 22f) =>
        Weave(count, spacing, spot => Trackside.Block(scenery, spot, width / 2f, livery));

    /// <summary>A slalom round explosives.</summary>
    public SkyRoad Minefield(int count, float spacing = 22f) =>
        Weave(
            count,
            spacing,
            spot => Repeat(3, index => fixtures.Add(new Fixture.Explosive(spot.Shifted((index - 1) * 1.7f, 0f, 0f))))
        );

    /// <summary>Planks of half the road's width, to the left and the right by turns, with landings between.</summary>
    public SkyRoad Planks(int count, float length = 15f) =>
        Repeat(
            count,
            index =>
            {
                var (whole, aside) = (width, SideOf(index) * width / 4f);
                Level(15f, WeavingPace, share => aside * float.Clamp01(share * 2f));
                (head, width) = (head.Shifted(aside, 0f, 0f), whole / 2f);
                Level(length, WeavingPace);
                (head, width) = (head.Shifted(-aside, 0f, 0f), whole);
                Level(7.5f, WeavingPace, share => aside * (1f - share * share));
            }
        );

    public SkyRoad Hammers(int count) =>
        Repeat(
            count,
            index =>
            {
                WaitFor(new(1.2f, SwingSeconds)).Level(8f, MachinePace);
                fixtures.Add(new Fixture.Hammer(head, SideOf(index)));
                StuntFurniture.Gallows(scenery, head);
                Trackside.Girder(scenery, head, span: 29f, livery);
                Level(8f, MachinePace);
            }
        );

    public SkyRoad SlidingWalls(int count) =>
        Repeat(
            count,
            index =>
            {
                var aside = SideOf(index) * 6.5f;
                WaitFor(new(1.1f, SwingSeconds)).Level(7.5f, MachinePace);
                fixtures.Add(
                    new Fixture.SlidingWall(head.Shifted(aside, 0f, 0f), head.Right * -2f * aside, SwingSeconds)
                );
                Trackside.Girder(scenery, head, span: 21f, livery);
                Level(7.5f, MachinePace);
            }
        );

    /// <summary>Arms that turn beside the road and sweep along it: a car follows one through.</summary>
    public SkyRoad Spinners(int count) =>
        Repeat(
            count,
            index =>
            {
                var side = SideOf(index);
                WaitFor(new(0f, 180f / SpinnerDegreesASecond)).Level(12.5f, MachinePace);
                var hub = head.Shifted(side * 5f, 0f, 0f);
                fixtures.Add(new Fixture.Spinner(hub, side * SpinnerDegreesASecond));
                Trackside.Hub(scenery, hub, livery);
                Level(10f, MachinePace);
            }
        );

    /// <summary>Gaps, each bridged now and then by a platform that slides in from the side.</summary>
    public SkyRoad Ferries(int count) =>
        Repeat(
            count,
            index =>
            {
                var length = MachineArt.PlatformSize.Z;
                WaitFor(new(2f * FerrySeconds - 2.2f, 2f * FerrySeconds)).Level(5f, MachinePace);
                var berth = head.Shifted(0f, 0f, length / 2f);
                fixtures.Add(new Fixture.Platform(berth, head.Right * SideOf(index) * 13f, FerrySeconds));
                Skip(length, rise: 0f, MachinePace);
                Level(10f, MachinePace);
            }
        );

    /// <summary>A platform that carries a car up to the next stretch.</summary>
    public SkyRoad Lift(float rise)
    {
        var (half, period) = (MachineArt.PlatformSize.Z / 2f, 2f * LiftSeconds);
        WaitFor(new(period - 2f, period)).Level(5f, MachinePace);
        var bottom = head.Shifted(0f, -LiftOvershoot, half);
        fixtures.Add(new Fixture.Platform(bottom, Vector3.Up * (rise + 2f * LiftOvershoot), LiftSeconds));
        Trackside.LiftShaft(scenery, bottom, rise, livery);
        Skip(half, rise: 0f, MachinePace);
        line[^1] = line[^1] with { Cue = new(LiftSeconds - 1.2f, period) };
        head = head.Shifted(0f, rise, 0f);
        Skip(half, rise: 0f, MachinePace);
        return Level(15f, MachinePace);
    }

    /// <summary>Discs that turn under a car as it crosses them.</summary>
    public SkyRoad Turntables(int count) =>
        Repeat(
            count,
            index =>
            {
                // The road reaches over the disc's rim, so that its corners leave no hole.
                var reach = MachineArt.TurntableRadius - 2f;
                Level(7.5f, WeavingPace);
                fixtures.Add(
                    new Fixture.Turntable(head.Shifted(0f, -0.04f, reach), SideOf(index) * TurntableDegreesASecond)
                );
                Skip(2f * reach, rise: 0f, WeavingPace);
                Level(7.5f, WeavingPace);
            }
        );

    SkyRoad Weave(int count, float spacing, Action<Pose> closeHalf) =>
        Repeat(
            count,
            index =>
            {
                var aside = SideOf(index) * width / 4f;
                closeHalf(head.Shifted(aside, 0f, spacing / 2f));
                Level(spacing, WeavingPace, share => -aside * MathF.Min(1.6f * MathF.Sin(share * MathF.PI), 1.1f));
            }
        );

    SkyRoad WaitFor(Cue cue)
    {
        Level(12.5f, MachinePace);
        line[^1] = line[^1] with { Cue = cue };
        Trackside.StopLine(scenery, new(head.Shifted(0f, 0f, 3f), width));
        return this;
    }
}
