/*
 * Drives a car through staged scenes on one stretch of road and photographs each result. Play
 * stores the photographer and a new game in fields, runs the stunts, then calls the virtual
 * ShowMore, which EarningsChapter overrides to show pickups in place of playthings and damage.
 * Restart gives a scene its clean beginning, and props are placed at Ahead, 30 from the pose it
 * uses.
 */
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>What happens on the road: stunts, playthings and damage.</summary>
class StuntsChapter : Chapter
{
    static readonly Pose Straight = WorldMap.Roads.Along("E4", "F4", 0.1f);
    static readonly Pose Ahead = Straight.Shifted(0f, 0f, 30f);

    Photographer photographer = null!;
    Playtest game = null!;

    public override string Name => "driving";

    /// <summary>
    /// Looked up on each use, so it follows the game field when ShowDamage replaces it.
    /// </summary>
    SceneObject Scene => game.Run.Scenes.Active;

    public override void Play(Photographer photographer)
    {
        (this.photographer, game) = (photographer, Playtest.Driving());
        ShowStunts();
        ShowMore();
    }

    protected virtual void ShowMore()
    {
        ShowPlaythings();
        ShowDamage();
    }

    void Take(string name, float after)
    {
        game.Wait(after);
        photographer.Take(game, name);
    }

    /// <summary>
    /// Lets go of keys left down by earlier Hold calls, stands the car at the start for 2.5 to
    /// settle, then places it again to give it the speed.
    /// </summary>
    void Restart(float speed)
    {
        game.Release(Key.W, Key.A, Key.D, Key.Shift);
        game.PlaceCar(Straight);
        game.Wait(2.5f);
        game.PlaceCar(Straight, speed);
    }

    void ShowStunts()
    {
        Restart(speed: 90f);
        game.Hold(Key.Shift);
        Take("nitro", after: 1f);

        var ramp = new Scenery("Ramp");
        StuntProps.Ramp(ramp, Ahead);
        var built = Scene.AddScenery(ramp);
        Restart(speed: 120f);
        game.Hold(Key.W);
        // The score picks the moment of the picture, so the Take below adds no wait.
        game.WaitUntil(() => game.Menu.scoreToShow > 22f, withinSeconds: 4f);
        Take("jump", after: 0f);
        game.WaitUntil(() => game.Car.carCollision.grounded);
        Take("jump-landed", after: 0.3f);
        // Later runs start from the same pose and would meet the ramp again.
        built.Destroy();

        Restart(speed: 0f);
        game.PlaceCar(WorldMap.Roads.Along("Ring W", "Ring NW", 0.1f).Shifted(-7f, 0.1f, 0f).Turned(-12f), speed: 70f);
        game.HoldFor(0.6f, Key.D, Key.Space);
        game.Hold(Key.W);
        Take("drift", after: 1.1f);
    }

    protected void ShowPickups()
    {
        Restart(speed: 0f);
        game.DriveInto(Scene.AddCash(Ahead));
        Take("pickup-claim", after: 0.35f);
        game.DriveInto(Scene.AddDiamond("tour", Ahead));
        Take("pickup-paid", after: 0.5f);
    }

    void ShowPlaythings()
    {
        Restart(speed: 0f);
        var pad = Scene.AddBoostPad(Ahead);
        game.DriveInto(pad, speed: 60f);
        Take("boost-pad", after: 0.3f);
        pad.Destroy();

        game.DriveInto(Scene.AddExplosive(Ahead), speed: 50f);
        Take("explosion", after: 0.25f);

        Restart(speed: 0f);
        game.DriveInto(Scene.AddTrigger("pointbox", Ahead, Vector3.One), speed: 50f);
        Take("score-box", after: 0.3f);

        var zone = Scene.AddTrigger("interactiveTrigger", Ahead, new(30f));
        game.DriveInto(zone.With(new InteractiveTrigger { activeMap = ActiveMap.gravity, isActive = true }));
        Take("weightless", after: 1f);
        // Left in place, the zone would lie in the path of the next run.
        zone.Destroy();

        Restart(speed: 60f);
        game.Menu.BurnedTires();
        game.HoldFor(0.5f, Key.D, Key.Space);
        Take("burst-tyres", after: 0f);
    }

    void ShowDamage()
    {
        // A new game drops what the playthings did to the car; storing it in the field makes Take
        // use it too.
        game = Playtest.Driving();
        foreach (var hp in (float[])[75f, 45f, 35f, 22f, 8f])
        {
            game.PlaceCar(Straight);
            game.Manager.hp = hp;
            game.Car.Damage();
            // Hp 75 and 45 are seen from 55 degrees; 35, 22 and 8 from -125, the opposite side.
            TheManager.vehicle_camera.Transform.Rotation = Straight.Turned(hp > 40f ? 55f : -125f).Rotation;
            // Hp 22 and 8 get the longer wait of 2. The format pads the name, so 8 gives
            // damage-08.
            Take($"damage-{hp:00}", after: hp > 25f ? 0.35f : 2f);
        }
    }
}

/// <summary>What pays on the road: stunts and pickups.</summary>
sealed class EarningsChapter : StuntsChapter
{
    public override string Name => "rescues";

    /// <summary>
    /// The inherited Play still runs the stunts first; only what follows them differs.
    /// </summary>
    protected override void ShowMore() => ShowPickups();
}
