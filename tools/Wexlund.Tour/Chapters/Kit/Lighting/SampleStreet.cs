/*
 * Builds a straight street with a coast at its near end and a skyline beyond its far end. Build
 * places the ground, the backdrops and the sun, then six pairs of blocks, and AddBlock gives each
 * its lamps. All blocks show one mesh of half a street, drawn at positive x and turned round for
 * the other side. The measurements are shared between the builders, so changing one can open gaps
 * elsewhere.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Tour.Chapters;

/// <summary>A street by the sea with one of every surface in it, on which to judge the light.</summary>
static class SampleStreet
{
    const int Blocks = 6;
    const float BlockLength = 60f;
    const float Kerb = 7f;
    const float Frontage = 12f;
    const float Storey = 3.2f;
    const float ShopHeight = 4f;

    /// <summary>
    /// Indexed by house, so it needs a colour for each of the three in a block. It stands above
    /// Block because static fields are initialised in order and BuildBlock reads it.
    /// </summary>
    static readonly uint[] WallColors = [0xD09A5E, 0xA8B0C8, 0xB8604A];
    static readonly Mesh Block = new("sample block", BuildBlock);
    static readonly Mesh Coast = new("sample coast", BuildCoast);
    static readonly Mesh Skyline = new("sample skyline", BuildSkyline);

    static readonly Mesh LampPost = new(
        "sample lamp",
        mesh =>
        {
            mesh.Use(0x343C44).Tube([Vector3.Zero, new(0f, 6.6f, 0f), new(0f, 7f, 0.6f), new(0f, 7.05f, 2f)], 0.07f);
            mesh.BevelledBox(new(0f, 7.05f, 2f), new(0.34f, 0.12f, 0.84f), 0.03f);
            mesh.Use(0xFFE0B0, Surface.GlowingAtNight(4f)).Box(new(0f, 6.96f, 2f), new(0.26f, 0.08f, 0.64f));
        }
    );

    public static void Build(SceneObject root)
    {
        // The box is 1 high and centred at -0.5, which puts its top at height 0, level with the
        // road.
        root.AddChild("Ground").At(0f, -0.5f, 0f).With(new BoxCollider(200f, 1f, 800f));
        root.AddChild("Coast").Showing(Coast);
        root.AddChild("Skyline").Showing(Skyline, new("skyline", Shading.Backdrop));
        root.AddChild("Sun").With(new LensFlare { IsOfSun = true, Brightness = 0.5f });
        for (var block = 0; block < Blocks; block++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // Middles run from 6 to 306 and blocks reach 30 each way, so the street covers z
                // from -24 to 336. The coast begins exactly at -24.
                var middle = new Vector3(0f, 0f, block * BlockLength + 6f);
                AddBlock(root.AddChild("Block").At(middle).Turned(yaw: side < 0 ? 180f : 0f));
            }
        }
    }

    static void AddBlock(SceneObject block)
    {
        block.Showing(Block);
        foreach (var along in (float[])[-8f, 20f])
        {
            var warm = Color.Hex(0xFFCC8C);
            // The arm points along the post's own z, so a yaw of -90 swings it over the road, from
            // x 7.7 to 5.7.
            var post = block.AddChild("Lamp").At(Kerb + 0.7f, 0f, along).Turned(yaw: -90f).Showing(LampPost);
            // Hangs just under the glowing panel of the mesh, whose lower face is at 6.92.
            post.AddChild("Bulb")
                .At(0f, 6.9f, 2f)
                .With(new Light(LightKind.Lamp) { Color = warm, OnlyAtNight = true })
                .With(
                    new LensFlare
                    {
                        Color = warm,
                        Size = new(4.6f),
                        OnlyAtNight = true,
                    }
                );
        }
    }

    static void BuildBlock(MeshBuilder mesh)
    {
        mesh.Use(0x53575E, Pattern.Asphalt).Floor(new(20f, 0f, 0f), new(40f, BlockLength));
        // Painted lines lie 0.012 above the asphalt so the two do not flicker. Being 42 long, they
        // end at 21, short of the crossing that begins at 22.4.
        mesh.Use(0xE0B040, Pattern.Asphalt).Floor(new(0.14f, 0.012f, 0f), new(0.12f, 42f));
        mesh.Use(0xD8D8D0, Pattern.Asphalt).Floor(new(6.5f, 0.012f, 0f), new(0.12f, 42f));
        // One loop draws two things: centre dashes along the lane, from z -17.5 to 17.5, and
        // crossing stripes side by side, from x 0.6 to 6.1.
        for (var mark = 0; mark < 6; mark++)
        {
            mesh.Floor(new(3.4f, 0.012f, mark * 7f - 17.5f), new(0.14f, 2.8f));
            mesh.Floor(new(0.6f + mark * 1.1f, 0.012f, 24f), new(0.55f, 3.2f));
        }

        // Covers 48 of the block's 60, which leaves a gap of 12 between pavements for a side
        // street.
        mesh.Use(0xA8A298, Pattern.Paving).BoxBetween(new(Kerb, -0.1f, -24f), new(40f, 0.14f, 24f));
        // The fixed seed repeats the same houses and trees on each run. One sequence feeds them
        // all, so an extra draw changes everything after it.
        var dice = new RandomSource(4);
        for (var house = 0; house < 3; house++)
        {
            // Houses are 14 wide and 14 apart, so they stand wall to wall. The 7 added to Frontage
            // is half a house, which brings the front to x 12. The tree at -10 lands at x 9,
            // between kerb and front.
            using var plot = mesh.Place(new Vector3(Frontage + 7f, 0f, house * 14f - 14f));
            var windows = house == 1 ? Pattern.OfficeWindows : Pattern.SashWindows;
            BuildHouse(mesh, WallColors[house], new(windows, Seed: (byte)house), storeys: dice.Range(2, 5));
            mesh.Use(0x5C4636).Cylinder(new(-10f, 0f, 0f), new(-10f, 3.4f, 0f), 0.17f, 6, 0.1f);
            for (var clump = 0; clump < 6; clump++)
            {
                var offset = new Vector3(dice.Range(-1f, 1f), dice.Range(-0.6f, 1f), dice.Range(-1f, 1f));
                mesh.Use(0x5C8038).Sphere(new Vector3(-10f, 4.2f, 0f) + offset, dice.Range(0.8f, 1.3f), 8);
            }
        }
    }

    static void BuildHouse(MeshBuilder mesh, uint color, Surface windows, int storeys)
    {
        var top = ShopHeight + storeys * Storey;
        // Draws the front wall four times at quarter turns, which works because the plan is a
        // square of 14.
        for (var side = 0; side < 4; side++)
        {
            using var facing = mesh.Place(Vector3.Zero, side * 90f);
            var (left, right, up) = (new Vector3(-7f, 0f, -7f), new Vector3(7f, 0f, -7f), Vector3.Up * ShopHeight);
            mesh.Use(0xD8D4C8, windows with { Pattern = Pattern.Shopfront }).Wall(left, right, 3.4f, bays: 4f);
            mesh.Use(color, windows).Wall(left + up, right + up, storeys * Storey, bays: 4f, storeys);
        }

        // The lower band spans 3.4 to 4 and closes the gap between the shopfront and the first
        // storey. The upper one caps the walls at top: 13.6 for three storeys, from 4 + 3 * 3.2.
        mesh.Use(0xD8D4C8)
            .Box(new(0f, 3.7f, 0f), new(14.3f, 0.6f, 14.3f))
            .Box(new(0f, top, 0f), new(14.8f, 0.4f, 14.8f));
        // Centred at half its height of 2.4 above top, so it stands on the roof.
        mesh.Use(0x9A5644, Pattern.Brick).Box(new(-5f, top + 1.2f, -4f), new(1f, 2.4f, 1.6f));
    }

    /// <summary>
    /// The strips meet edge to edge going out: grass from -24 to -54, sand to -70, then water to
    /// -670. The dirt track overlaps the grass and is raised by 0.02 to stay visible.
    /// </summary>
    static void BuildCoast(MeshBuilder mesh)
    {
        mesh.Use(0x5E8040, Pattern.Grass).Floor(new(0f, 0f, -39f), new(900f, 30f));
        mesh.Use(0x8A6A48, Pattern.Dirt).Floor(new(0f, 0.02f, -39f), new(5f, 30f));
        mesh.Use(0xD0BC90, Pattern.Sand).Floor(new(0f, 0f, -62f), new(900f, 16f));
        mesh.Use(0x1C6080, Pattern.Water).Floor(new(0f, 0f, -370f), new(900f, 600f));
        mesh.Use(0x9C9C98, Pattern.Concrete).Box(new(-10f, 0f, -70f), new(8f, 0.6f, 40f));
        mesh.Use(0xB84030, Pattern.Corrugated).Box(new(-10f, 1.6f, -56f), new(2.4f, 2.6f, 6f));
    }

    static void BuildSkyline(MeshBuilder mesh)
    {
        var dice = new RandomSource(2);
        // Each tower is a single flat wall facing the street, so it has no sides or back. At z 500
        // or more they stand clear of the street's end at 336.
        for (var tower = 0; tower < 24; tower++)
        {
            var (storeys, corner) = (
                dice.Range(10, 45),
                new Vector3(dice.Range(-300f, 300f), 0f, dice.Range(500f, 900f))
            );
            mesh.Use(0x4C6480, new(Pattern.CurtainWall, Seed: (byte)tower));
            mesh.Wall(corner, corner + Vector3.Right * 30f, storeys * Storey, bays: 9f, storeys);
        }
    }
}
