/*
 * Checks the quick search for visible renderers against a plain walk over all that run. A typical
 * test builds a scene, calls Settle so that its renderers count as standing still, changes
 * something, and looks again through Found. AssertAsWalked makes the comparison: the search may
 * return more than is wanted, but must miss nothing, keep the order and name no renderer twice.
 * The lists of MeshRenderer are static and are read without naming a game, so each test counts on
 * its own world being the only one running.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Tests.Platform.Rendering;

/// <summary>
/// <see cref="MeshRenderer.InSight"/> must find, of what a walk over every running renderer would want, all and in the
/// same order, however the renderers stand, move and change.
/// </summary>
public sealed class RendererSightTests
{
    /// <summary>
    /// Distances are divided by the reach before a mesh is chosen, so a larger one sees farther: at
    /// 1.6, something 160 m away counts as 100 m away.
    /// </summary>
    const float Reach = 1f;

    static readonly Mesh Box = new("box", mesh => mesh.Box(default, new(4f)));

    /// <summary>From the middle of the world towards +z, 400 m deep.</summary>
    static readonly Frustum Ahead = Looking(Vector3.Zero, Vector3.Forward, far: 400f);

    [Fact]
    public void A_renderer_out_of_sight_is_found_until_it_has_stood_still()
    {
        var game = Playtest.OfScene(root => root.AddChild("house").Showing(Box).Transform.Position = Behind);
        var house = game.Find<MeshRenderer>();

        // Nothing at z = -500 can show in this view; the house is returned only because it has not
        // settled yet.
        Assert.Contains(house, Found(Ahead));
        Settle(game);
        Assert.DoesNotContain(house, Found(Ahead));
        AssertAsWalked(Ahead);
    }

    [Fact]
    public void A_renderer_is_unsettled_from_when_it_begins_to_run_or_changes_until_it_has_stood_still()
    {
        var game = Playtest.OfScene(root => root.AddChild("house").Showing(Box));
        var house = game.Find<MeshRenderer>();
        Assert.Equal([house], MeshRenderer.Unsettled.ToArray());

        Settle(game);
        Assert.Empty(MeshRenderer.Unsettled.ToArray());

        house.Material = new("stone");
        // A new material alone is enough to unsettle it, though the house has not moved.
        Assert.Equal([house], MeshRenderer.Unsettled.ToArray());
        Settle(game);
        house.Owner.SetActive(false);
        house.Owner.SetActive(true);
        Assert.Equal([house], MeshRenderer.Unsettled.ToArray());
    }

    /// <summary>
    /// Each name must match a case in the test's switch. A name without one falls to the default
    /// and is tried as a backdrop.
    /// </summary>
    public static TheoryData<string> Changes =>
        ["moves", "its parent moves", "changes its mesh", "draws farther", "becomes a backdrop"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_renderer_that_moves_or_changes_is_found_in_the_same_frame(string change)
    {
        var game = Playtest.OfScene(root =>
        {
            var street = root.AddChild("street");
            street.AddChild("house").Showing(Box).Transform.Position = Behind;
            street.AddChild("far house").Showing(Box).Transform.Position = Vector3.Forward * 300f;
        });
        var (house, farHouse) = (Named(game, "house"), Named(game, "far house"));
        // The far house stands 300 m ahead, inside the view, so only this limit hides it.
        farHouse.DrawDistance = 200f;
        Settle(game);
        // Both must be hidden first, or finding one after the change would prove nothing.
        Assert.Empty(Found(Ahead));

        switch (change)
        {
            case "moves":
                house.Transform.Position = Vector3.Forward * 50f;
                break;
            case "its parent moves":
                // The house keeps its -500 relative to the street, so moving the street to z = 550
                // brings it to z = 50.
                house.Owner.Parent!.Transform.Position = -Behind + Vector3.Forward * 50f;
                break;
            case "changes its mesh":
                // The middle stays at -500, but a length of 1100 reaches from -1050 to 50, so the
                // front end comes into view.
                house.Mesh = new("long house", mesh => mesh.Box(default, new(4f, 4f, 1100f)));
                break;
            case "draws farther":
                farHouse.DrawDistance = float.PositiveInfinity;
                break;
            default:
                house.Material = new("skyline", Shading.Backdrop);
                break;
        }

        // No frame has run since the change, so the search must notice it at once.
        Assert.Contains(change == "draws farther" ? farHouse : house, Found(Ahead));
        AssertAsWalked(Ahead);
    }

    [Fact]
    public void A_renderer_that_is_switched_off_or_destroyed_is_no_longer_found_and_the_others_still_are()
    {
        var game = Playtest.OfScene(root =>
        {
            for (var index = 0; index < 6; index++)
            {
                // They stand at x = -100 to 100 in steps of 40. The view is about 154 m wide to
                // each side at this depth, so all six show.
                root.AddChild($"house {index}").Showing(Box).Transform.Position = new(index * 40f - 100f, 0f, 150f);
            }
        });
        var houses = game.FindAll<MeshRenderer>().ToArray();
        Settle(game);
        Assert.Equal(6, Found(Ahead).Count);

        houses[1].IsEnabled = false;
        houses[4].Owner.SetActive(false);
        Assert.Equal(4, Found(Ahead).Count);
        AssertAsWalked(Ahead);

        houses[0].Owner.Destroy();
        houses[5].Remove();
        // Destroying and removing are checked only after a frame has run, unlike the switching off
        // above, which must count at once.
        game.Frame();
        // Sorted by name, so this checks which renderers are found; their order is left to
        // AssertAsWalked.
        Assert.Equal([houses[2], houses[3]], Found(Ahead).OrderBy(Name, StringComparer.Ordinal));
        AssertAsWalked(Ahead);

        houses[1].IsEnabled = true;
        Assert.Equal(3, Found(Ahead).Count);
        Settle(game);
        AssertAsWalked(Ahead);
    }

    [Fact]
    public void What_straddles_cells_reaches_far_or_is_huge_is_found_from_wherever_it_shows()
    {
        var game = Playtest.OfScene(root =>
        {
            // Its middle is out of sight, to the right, but its left end shows.
            var wall = root.AddChild("wall").Showing(new("wall", mesh => mesh.Box(default, new(240f, 6f, 2f))));
            // The wall spans x = 200 to 440, and at z = 250 the view ends near x = 257. A search
            // that went by the middle alone would lose it.
            wall.Transform.Position = new(320f, 0f, 250f);
            root.AddChild("tower").Showing(Box).Transform.Position = Vector3.Forward * 390f;
            root.AddChild("sea")
                .Showing(new("sea", mesh => mesh.Box(default, new(5000f, 1f, 5000f))))
                .Transform.Position = new(0f, -2f, 0f);
            root.AddChild("hills").Add(new MeshRenderer(Box, new("hills", Shading.Backdrop))).Transform.Position =
                Behind * 30f;
        });
        Settle(game);

        Assert.Equal(["hills", "sea", "tower", "wall"], Found(Ahead).Select(Name).Order());
        AssertAsWalked(Ahead);
        AssertAsWalked(Looking(Vector3.Zero, Vector3.Forward, far: 100f));
        // This view covers z = -500 to -400, where only the sea lies. The hills are found as well,
        // since a backdrop is wanted wherever it stands.
        Assert.Equal(
            ["hills", "sea"],
            Found(Looking(Behind, Vector3.Forward, far: 100f), 0.1f, Behind).Select(Name).Order()
        );
    }

    [Fact]
    public void A_look_finds_what_a_walk_finds_for_a_table_of_views_of_a_busy_world()
    {
        // The fixed seed gives the same world on each run, so a failure can be repeated. Adding,
        // dropping or reordering draws from it changes everything placed afterwards.
        var random = new Random(7);
        var game = Playtest.OfScene(root => Scatter(root, random));
        Settle(game);
        foreach (var (name, frustum, eye, reach) in Views())
        {
            AssertAsWalked(frustum, eye, reach, name);
        }

        // A shake of the world, and each view again in the same frame.
        var renderers = game.FindAll<MeshRenderer>().ToArray();
        // Every 17th renderer is changed, 177 of the 3000, taking the four kinds of change in
        // turn.
        for (var index = 0; index < renderers.Length; index += 17)
        {
            var renderer = renderers[index];
            switch (index / 17 % 4)
            {
                case 0:
                    // Goes 300 m along +z and up to 300 m to either side, far enough to leave its
                    // old surroundings.
                    renderer.Transform.Position += new Vector3(random.NextSingle() - 0.5f, 0f, 0.5f) * 600f;
                    break;
                case 1:
                    renderer.DrawDistance *= 3f;
                    break;
                case 2:
                    renderer.IsEnabled = false;
                    break;
                default:
                    renderer.Mesh = Box;
                    break;
            }
        }

        foreach (var (name, frustum, eye, reach) in Views())
        {
            AssertAsWalked(frustum, eye, reach, $"{name}, after the shake");
            // A search that returned everything would pass the comparison above, so this makes
            // sure that it leaves out at least half, even with the shaken renderers unsettled.
            Assert.True(Found(frustum, reach, eye).Count < MeshRenderer.Running.Length / 2, name);
        }
    }

    [Fact]
    public void A_scene_that_is_gone_leaves_nothing_behind()
    {
        var game = new Playtest(run =>
        {
            run.Scenes.Define(new("Town", Build));
            run.Scenes.Define(new("Empty", _ => { }));
            run.Scenes.Load("Town");
        });
        // Weak references do not keep the renderers alive, so they can tell later whether anything
        // else does.
        var town = Keep(game);
        Settle(game);
        game.Run.Scenes.Load("Empty");
        // Gives the run time to change scenes and let go of the old one before the check.
        game.Frames(3);

        Assert.Empty(Found(Ahead));
#pragma warning disable RS0030 // Only a collection shows that nothing holds the old scene's renderers.
        GC.Collect();
#pragma warning restore RS0030
        Assert.All(town, renderer => Assert.False(renderer.IsAlive));

        static void Build(SceneObject root)
        {
            for (var index = 0; index < 50; index++)
            {
                root.AddChild($"house {index}").Showing(Box).Transform.Position = new(index * 9f, 0f, index * 7f);
            }
        }

        // Apart, so that no local of this method keeps a renderer.
        static WeakReference[] Keep(Playtest game) =>
            [.. game.FindAll<MeshRenderer>().Select(r => new WeakReference(r))];
    }

    static Vector3 Behind => Vector3.Forward * -500f;

    static string Name(MeshRenderer renderer) => renderer.Owner.Name;

    static MeshRenderer Named(Playtest game, string name) =>
        game.FindAll<MeshRenderer>().Single(renderer => Name(renderer) == name);

    /// <summary>
    /// Looking straight up or down, the forward direction would be parallel to Up and the view
    /// matrix could not be built, so another up direction is used.
    /// </summary>
    static Frustum Looking(Vector3 eye, Vector3 forward, float far, float fieldOfView = 60f) =>
        new(
            Matrix4x4.CreateLookToLeftHanded(eye, forward, MathF.Abs(forward.Y) > 0.99f ? Vector3.Forward : Vector3.Up)
                * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathF.PI / 180f, 16f / 9f, 0.3f, far)
        );

    /// <summary>As a shadow map sees a square of the world, from a sun above and to one side.</summary>
    static Frustum Sunlit(Vector3 centre, Vector3 toSun, float width) =>
        new(
            Matrix4x4.CreateLookToLeftHanded(centre, -toSun, Vector3.Up)
                * Matrix4x4.CreateOrthographicLeftHanded(width, width, -250f, 250f)
        );

    /// <summary>
    /// Gives 61 views: for each of four places, twelve looks around, one mirrored and two from the
    /// sun, and then one from the air.
    /// </summary>
    static IEnumerable<(string Name, Frustum Frustum, Vector3 Eye, float Reach)> Views()
    {
        var low = Vector3.Normalize(new(1f, 0.25f, 0.4f));
        var high = Vector3.Normalize(new(-0.2f, 1f, 0.3f));
        foreach (var (x, z) in new[] { (0f, 0f), (-700f, 320f), (900f, -950f), (33f, -64f) })
        {
            var eye = new Vector3(x, 1.5f, z);
            foreach (var turn in new[] { 0f, 45f, 135f, 250f })
            {
                var forward = Vector3.Transform(
                    Vector3.Forward,
                    Quaternion.CreateFromYawPitchRoll(turn * MathF.PI / 180f, 0.1f, 0f)
                );
                foreach (var (far, reach) in new[] { (250f, 0.55f), (400f, 1.6f), (90f, 1f) })
                {
                    var view = Looking(eye, forward, far);
                    yield return ($"from {eye}, turned {turn}, {far} m deep at {reach}", view, eye, reach);
                }
            }

            // The world is first flipped about the floor and then viewed, as a reflection is
            // drawn. The eye handed out with it lies at -1.5, the mirror image of the real one, so
            // distances are measured from where the reflection is seen.
            var mirrored = new Frustum(
                Matrix4x4.CreateReflection(new Plane(Vector3.Up, 0f))
                    * Matrix4x4.CreateLookToLeftHanded(eye, Vector3.Right, Vector3.Up)
                    * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1f, 1.6f, 0.3f, 400f)
            );
            yield return ($"from below the floor at {eye}", mirrored, eye with { Y = -1.5f }, 1f);
            // The eye on the ground is passed and not a place near the sun, so draw distances are
            // measured from the viewer. The box reaches 250 m both ways along the light.
            yield return ($"the low sun's square at {eye}", Sunlit(eye, low, 80f), eye, 0.75f);
            yield return ($"the high sun's square at {eye}", Sunlit(eye, high, 170f), eye, 1.6f);
        }

        var air = new Vector3(100f, 600f, -200f);
        yield return ("from the air", Looking(air, Vector3.Normalize(new(0.2f, -1f, 0.5f)), far: 2000f), air, 1f);
    }

    /// <summary>Houses, props and walls, some huge, some on moving parents, some seen from any distance.</summary>
    static void Scatter(SceneObject root, Random random)
    {
        SceneObject? parent = null;
        for (var index = 0; index < 3000; index++)
        {
            // Of every 50 things one is 900 wide, four are 150, ten are 40 and the other 35 are 5,
            // so large ones are mixed in with many small ones.
            var size = (index % 50) switch
            {
                0 => 900f,
                < 5 => 150f,
                < 15 => 40f,
                _ => 5f,
            };
            var mesh = new Mesh($"thing {index}", built => built.Box(default, new Vector3(size, 8f, size * 0.3f)));
            // A new yard starts at every twentieth thing, the first included, and holds the twenty
            // from there on.
            parent = index % 20 == 0 ? root.AddChild($"yard {index}") : parent ?? root;
            var thing = parent.AddChild($"thing {index}");
            thing.Add(
                new MeshRenderer(mesh, index % 333 == 0 ? new("backdrop", Shading.Backdrop) : Material.Plain)
                {
                    DrawDistance = index % 7 == 0 ? float.PositiveInfinity : 60f + random.NextSingle() * 400f,
                }
            );
            thing.Transform.Position = new(Spread(random), random.NextSingle() * 30f, Spread(random));
            thing.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, random.NextSingle() * 6f);
        }

        // Spreads evenly from -1500 to 1500, well beyond the depth of most views.
        static float Spread(Random random) => (random.NextSingle() - 0.5f) * 3000f;
    }

    /// <summary>Lets every renderer stand for a second, looking once each frame as a window would.</summary>
    static void Settle(Playtest game)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame();
            Found(Ahead);
        }
    }

    /// <summary>
    /// The default eye is the origin, which is where Ahead looks from. A view from elsewhere must
    /// be given its own eye, or the draw distances are measured from the wrong place.
    /// </summary>
    static List<MeshRenderer> Found(in Frustum frustum, float reach = Reach, Vector3 eye = default)
    {
        var found = new List<MeshRenderer>();
        foreach (var renderer in MeshRenderer.InSight(frustum, eye, reach))
        {
            found.Add(renderer);
        }

        return found;
    }

    static void AssertAsWalked(in Frustum frustum, Vector3 eye = default, float reach = Reach, string view = "")
    {
        // A local function cannot capture an in parameter, so it uses this copy.
        var look = frustum;
        // The plain rule that the search is held to: a backdrop is wanted whatever the view, and
        // anything else needs both a mesh at its scaled distance and bounds that touch the
        // frustum.
        bool IsWanted(MeshRenderer renderer) =>
            renderer.Material.Shading == Shading.Backdrop
            || renderer.MeshAt(renderer.WorldBounds.DistanceTo(eye) / reach) is not null
                && look.Touches(renderer.WorldBounds);

        var walked = MeshRenderer.Running.ToArray().Where(IsWanted).ToArray();
        var found = Found(frustum, reach, eye);
        // The extras, such as unsettled renderers out of sight, are filtered out before comparing.
        // What remains must match the walk one by one, so a wrong order fails as well as a gap.
        Assert.True(
            walked.SequenceEqual(found.Where(IsWanted)),
            $"{view}: {walked.Length} walked, {found.Count} found"
        );
        // Made on the unfiltered list, so an extra that is returned twice is caught too.
        Assert.Equal(found.Count, found.Distinct().Count());
    }
}
