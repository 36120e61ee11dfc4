/*
 * Dresses a wall at street level with a shop picked by the dice, and can hang a blade sign higher
 * up. Open measures sign, door and canopy or awning from the foot of the wall, with +z towards the
 * street. Shops and blade pictures are made once and shared by the buildings that pick them.
 * Offsets of a few hundredths in z keep flat parts in front of one another, so moving one means
 * checking its neighbours.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The street level of a building: a name over the windows, an awning, and light on the pavement.</summary>
static class Shopfronts
{
    /// <summary>
    /// ModernHouse ends its window wall at this height and DrawDoor makes the door as tall, so a
    /// change moves both.
    /// </summary>
    public const float WindowHeight = 3.4f;

    /// <summary>To the floor of the first storey.</summary>
    public const float Height = 4.7f;

    const float StripeWidth = 0.75f;
    const float AwningReach = 1.7f;

    // csharpier-ignore
    static readonly Shop[] Shops =
    [
        new("mug-hot",         "CAFE LUNA",    0xFFE8C0, 0x4A2418, 0xC8402C),
        new("book",            "BOOKS",        0xB8F0F0, 0x501420, 0x2C9468),
        new("bread-slice",     "BAKERY",       0x4A2814, 0xF0D8A0, 0xE09428),
        new("pizza-slice",     "PIZZERIA",     0xFFFFFF, 0x1C6038, 0xCC3A30),
        new("scissors",        "BARBER",       0xFFFFFF, 0x1C2C58, 0x2868B8),
        new("seedling",        "FLOWERS",      0xFFD0E0, 0x28503C, 0xE070A0),
        new("music",           "RECORDS",      0xFFD040, 0x201830, 0x7848B0),
        new("fish",            "FISH BAR",     0xFFFFFF, 0x186890, 0x2890C0),
        new("shirt",           "TAILOR",       0xF0D080, 0x20242C, 0x3C4458),
        new("ice-cream",       "GELATO",       0xB03060, 0xFCE8E0, 0x40B8A8),
        new("burger",          "DINER",        0xFFFFFF, 0xC02828, 0xCC3A30),
        new("camera",          "PHOTO",        0x20242C, 0xF0C028, 0x30343C),
        new("apple-whole",     "GROCER",       0xFFFFFF, 0x3C7828, 0x48A038),
        new("gem",             "JEWELLER",     0xC0E8FF, 0x182040, 0x283870),
        new("bicycle",         "CYCLES",       0xFFFFFF, 0xD06018, 0xE07828),
        new("bowl-rice",       "NOODLES",      0xFFE060, 0x901818, 0xB02020),
        new("glasses",         "OPTICIAN",     0x184858, 0xE0F0F0, 0x2890A0),
        new("puzzle-piece",    "TOYS",         0xFFFFFF, 0x6838A8, 0xE8B020),
        new("cheese",          "DELI",         0xFFE8A0, 0x30402C, 0x587838),
        new("guitar",          "MUSIC SHOP",   0xFFB070, 0x281C18, 0xB05828),
    ];

    static readonly Picture[] Blades =
    [
        Signs.Blade("HOTEL", 0x80FFE0, 0x103C34),
        Signs.Blade("JAZZ", 0xFF80C0, 0x28142C),
        Signs.Blade("CINEMA", 0xFFE070, 0x8C1C1C),
        Signs.Blade("CLUB", 0x80D0FF, 0x141C48),
    ];

    /// <param name="scenery">Where it is drawn.</param>
    /// <param name="front">The middle of the wall's foot, facing the street.</param>
    /// <param name="width">Of the wall.</param>
    /// <param name="dice">Picks the shop.</param>
    /// <param name="isModern">Whether it has a flat canopy instead of an awning.</param>
    public static void Open(Scenery scenery, Pose front, float width, RandomSource dice, bool isModern)
    {
        // All three draws are made even for a modern front, which uses only the shop, so the kind
        // of canopy doesn't shift later draws.
        var (shop, isStriped, isShaded) = (dice.Pick(Shops), dice.Chance(0.65f), dice.Chance(0.8f));
        // Half way up the board, which runs from 3.5 to 4.54, and 0.02 in front of its face at
        // 0.25. A wall of 6 gets a sign of 4.8, and one of 20 is held to 7.6.
        scenery.Sign(shop.Sign, front.Shifted(0f, 4.02f, 0.27f), MathF.Min(width - 1.2f, 7.6f));
        scenery.Light(front, new(new(0f, 2.4f, 1.8f), Glow.Warm, Range: 7.5f, Intensity: 0.38f));
        scenery.Draw(
            Sight.Middle,
            front,
            mesh =>
            {
                mesh.Use(shop.Board).Block(new(0f, 3.5f, 0.12f), width - 1f, 1.04f, 0.26f);
                DrawDoor(mesh, shop.Board);
                // An older front that is not shaded gets neither canopy nor awning.
                if (isModern)
                {
                    mesh.Use(Tints.Iron).Box(new(0f, 3.36f, 0.9f), new(width - 0.6f, 0.14f, 1.8f));
                }
                else if (isShaded)
                {
                    DrawAwning(mesh, width - 1f, shop.Awning, isStriped);
                }
            }
        );
    }

    /// <summary>A sign that juts out from the wall above the shop, to be read along the street.</summary>
    public static void HangBlade(Scenery scenery, Pose wall, RandomSource dice)
    {
        const float width = 1.05f;
        var picture = dice.Pick(Blades);
        var height = width * picture.Height / picture.Width;
        // Adding half the height keeps the picture's lower edge at 4.7 + 0.8 = 5.5, however tall
        // it is.
        var middle = wall.Shifted(0f, Height + 0.8f + height / 2f, 0.85f);
        // The box is shifted 0.1 towards the wall, so it reaches 0.28 past the picture on that
        // side and 0.08 on the street side.
        scenery.Draw(
            Sight.Middle,
            middle,
            mesh => mesh.Use(Tints.Iron).Box(-Vector3.Forward * 0.1f, new(0.2f, height + 0.16f, width + 0.36f))
        );
        // Two pictures back to back, so that the words read the right way from both directions.
        // The 0.12 puts each 0.02 outside the box, which is 0.2 thick.
        scenery.Sign(picture, middle.Turned(90f).Shifted(0f, 0f, 0.12f), width);
        scenery.Sign(picture, middle.Turned(-90f).Shifted(0f, 0f, 0.12f), width);
    }

    static void DrawDoor(MeshBuilder mesh, uint color)
    {
        mesh.Use(color).Block(new(0f, 0f, 0.05f), 1.9f, WindowHeight, 0.14f);
        // The pane is 0.02 in front of the door, whose face is at 0.05 + 0.07 = 0.12.
        mesh.Use(0x6C5C48, Surface.GlowingAtNight(2.5f)).Front(new(0f, 0.95f, 0.14f), 1.2f, 1.55f);
    }

    static void DrawAwning(MeshBuilder mesh, float width, uint color, bool isStriped)
    {
        Vector3 top = new(0f, 3.45f, 0.05f),
            hem = new(0f, 2.8f, AwningReach);
        // Setting the lowest bit makes the count odd, so both ends have the shop's colour. A width
        // of 9 gives 12, raised to 13 stripes of about 0.69; a width under 0.75 gives 0, raised to
        // 1.
        var stripes = isStriped ? (int)(width / StripeWidth) | 1 : 1;
        var half = Vector3.Right * width / 2f;
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // The edges run from -half to +half: with 13 stripes on a width of 9, the first goes
            // from -4.5 to about -3.81.
            var (from, to) = (half * (2f * stripe / stripes - 1f), half * (2f * (stripe + 1f) / stripes - 1f));
            mesh.Use(stripe % 2 == 0 ? color : Tints.White)
                .Face(Vector3.Up, top + from, top + to, hem + to, hem + from);
            // The strip below the hem follows its stripe's colour because no Use comes between.
            mesh.Front(hem + (from + to) / 2f - Vector3.Up * 0.26f, width / stripes, 0.26f);
        }

        // The same slope facing down, for a view from the pavement, in one colour without stripes.
        mesh.Use(color).Face(-Vector3.Up, top - half, top + half, hem + half, hem - half);
        // Closes the triangle between slope, wall and hem height at one end; Mirrored adds the
        // other.
        mesh.Mirrored(side => side.Sheet(top + half, hem + half, (top with { Y = hem.Y }) + half));
    }

    sealed record Shop(string Icon, string Name, uint Ink, uint Board, uint Awning)
    {
        /// <summary>
        /// Made once, when the shop is constructed. A copy made by a with expression would keep the
        /// old picture even under a new name.
        /// </summary>
        public Picture Sign { get; } = Signs.Fascia(Icon, Name, Ink, Board);
    }
}
