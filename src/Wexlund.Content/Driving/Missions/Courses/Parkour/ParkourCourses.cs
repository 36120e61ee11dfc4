/*
 * Registers a template for each parkour layout and builds the course when that template is asked
 * for. Build raises the scenery, attaches the driving line, adds the fixtures one by one through
 * Add, and finally turns the gates into checkpoints and a finish for AsCourse. The Add helpers for
 * platforms, turntables and weightless zones supply the shapes and colliders, while the other
 * fixtures map straight onto a course method.
 */
using Wexlund.Art.Courses;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Turns the layouts of the parkour courses into templates.</summary>
static class ParkourCourses
{
    public static void AddTo(ResourceLibrary resources)
    {
        foreach (var (number, layout) in ParkourLayouts.All.Index())
        {
            // The layout's Value is read inside the factory, so registering the templates lays no
            // road.
            resources.AddTemplate(MissionPaths.Parkour(number), () => Build(layout.Value));
        }
    }

    static SceneObject Build(SkyCourse layout)
    {
        var course = SceneryRaising.Build(layout.Scenery).With(new DrivingLine { Waypoints = layout.Line });
        foreach (var fixture in layout.Fixtures)
        {
            Add(course, fixture);
        }

        // A layout needs at least one gate, or this index throws. The last gate becomes the finish
        // and the rest stay checkpoints in driving order: four gates give three checkpoints and a
        // finish.
        var finish = layout.Gates[^1];
        return course.AsCourse(
            layout.Start,
            [
                .. layout.Gates.SkipLast(1).Select(gate => course.AddCheckpoint(gate.Pose, gate.Width)),
                course.AddFinish(finish.Pose, finish.Width),
            ]
        );
    }

    // csharpier-ignore
    static void Add(SceneObject course, Fixture fixture)
    {
        // There is no default case, so a new kind of fixture is silently left out of the course
        // until it gets a line here.
        switch (fixture)
        {
            case Fixture.Hammer(var foot, var side):                      course.AddHammer(foot, side); break;
            case Fixture.Spinner(var hub, var speed):                     course.AddSweeper(hub, speed); break;
            case Fixture.SlidingWall(var foot, var travel, var seconds):  course.AddSlidingWall(foot, travel, seconds); break;
            case Fixture.Platform(var top, var travel, var seconds):      AddPlatform(course, top).Sliding(travel, seconds); break;
            case Fixture.Turntable(var top, var speed):                   AddTurntable(course, top).Spinning(speed); break;
            case Fixture.BoostPad(var pose):                              course.AddBoostPad(pose); break;
            case Fixture.Explosive(var foot):                             course.AddExplosive(foot); break;
            case Fixture.NoGravity(var foot, var size):                   AddNoGravity(course, foot, size); break;
        }
    }

    /// <summary>
    /// The pose marks the top surface, so the collider's centre lies half its height below: a
    /// platform 1 high would have its centre at -0.5.
    /// </summary>
    static SceneObject AddPlatform(SceneObject course, Pose top) =>
        course.AddMachine(
            top,
            MachineArt.Platform,
            new BoxCollider(MachineArt.PlatformSize) { Center = Vector3.Up * -MachineArt.PlatformSize.Y / 2f }
        );

    static SceneObject AddTurntable(SceneObject course, Pose top) =>
        course.AddMachine(top, MachineArt.Turntable, new ConvexCollider(MachineArt.TurntableHull));

    /// <summary>
    /// The shimmer is scaled by the same size as the trigger, so what the driver sees grows and
    /// shrinks with the zone that acts.
    /// </summary>
    static void AddNoGravity(SceneObject course, Pose foot, Vector3 size) =>
        course
            .AddTrigger("interactiveTrigger", foot, size)
            .With(new InteractiveTrigger { activeMap = ActiveMap.gravity, isActive = true })
            .AddChild("Shimmer")
            .Scaled(size)
            .Showing(MachineArt.Shimmer, new("no gravity", Shading.Additive));
}
