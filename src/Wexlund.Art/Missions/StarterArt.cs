/*
 * Holds the look of each kind of mission starter, as a fixed set of shared objects. The private
 * constructor ties a title, an icon and a colour to two meshes, a sign and a spark effect, whose
 * drawing methods read those three values back. Prepare does the costly work ahead of time; the
 * price is not part of the sign but a separate picture from PlateText.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;
using Wexlund.Art.World;

namespace Wexlund.Art.Missions;

/// <summary>How the starters of one kind of mission look: a ring of light between two pylons, under a floating sign.</summary>
public sealed class StarterArt
{
    public const float Radius = 4.6f;

    /// <summary>The sign's height in metres. Its price belongs on the plate along its lower edge.</summary>
    public const float SignHeight = 4.6f;

    public static readonly StarterArt TimeTrial = new("TIME TRIAL", "stopwatch", Color.Hex(0xFF9A1E));
    public static readonly StarterArt Parkour = new("PARKOUR", "mountain", Color.Hex(0xB86BFF));
    public static readonly StarterArt Parking = new("PARKING", "square-parking", Color.Hex(0x2FD6C0));
    public static readonly StarterArt SpeedCamera = new("SPEED CAMERA", "camera", Palette.Danger);

    /// <summary>
    /// Static members are set in the order they are written, so this must stay below the four
    /// starters or it would hold nulls. A new starter has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<StarterArt> All { get; } = [TimeTrial, Parkour, Parking, SpeedCamera];

    const float Lift = 0.06f;
    const float BeamHeight = 60f;
    const int Sides = 32;

    /// <summary>
    /// Title, Icon and Color come first because the drawing methods below use them.
    /// </summary>
    StarterArt(string title, string icon, Color color)
    {
        (Title, Icon, Color) = (title, icon, color);
        Glow = new($"{title} glow", DrawGlow);
        Pylons = new($"{title} pylons", mesh => mesh.Mirrored(DrawPylon));
        Sign = Painter.Picture(title, 448, 448, DrawSign);
        Sparks = new()
        {
            Glows = true,
            Rate = 14f,
            Lifetime = 2.2f,
            Velocity = Vector3.Up * 2f,
            Spread = new(Radius * 0.7f, 0f, Radius * 0.7f),
            StartSize = 0.22f,
            EndSize = 0.06f,
            StartColor = color,
            EndColor = color.WithAlpha(0f),
        };
    }

    public string Title { get; }
    public string Icon { get; }
    /// <summary>
    /// It shares its type's name. In this class Color.WithAlpha acts on this starter's colour,
    /// while Color.White and Color.Hex belong to the type.
    /// </summary>
    public Color Color { get; }

    /// <summary>For an unlit material.</summary>
    public Mesh Glow { get; }

    public Mesh Pylons { get; }
    public Picture Sign { get; }
    public ParticleEffect Sparks { get; }

    /// <summary>Builds its meshes and paints its sign now, such as behind a loading screen.</summary>
    public void Prepare()
    {
        Glow.Prepare();
        Pylons.Prepare();
        Sign.Prepare();
    }

    /// <summary>A line for the sign's plate.</summary>
    public static Picture PlateText(string text) => Lettering.Picture(text, 256, 96, Fonts.Heavy, Color.White);

    void DrawGlow(MeshBuilder mesh)
    {
        var ring = ConvexPlan.Regular(Vector2.Zero, Radius, Sides);
        mesh.Use(Color.WithAlpha(0.6f)).Walls(ring, Lift, 2.2f);
        mesh.Use(Color.WithAlpha(0.4f)).Walls(ConvexPlan.Regular(Vector2.Zero, 0.45f, 8), 7.9f, BeamHeight);
        // Clears the upper edges of the ring's wall and of the beam, so both fade out upwards. The
        // lower edges, at 0.06 and 7.9, fall outside the test and keep their colour; a wall of
        // another height needs another range.
        mesh.Rework(vertex =>
            vertex.Position.Y is (> 2f and < 3f) or >= BeamHeight ? vertex with { Color = Color.WithAlpha(0f) } : vertex
        );
        mesh.Use(Color.WithAlpha(0.25f)).Top(ring, Lift);
        // Both edges are at the same height, so each taper is a flat band: this one lies along the
        // rim, the white one further in.
        mesh.Use(Color).Taper(ring, Lift, ring.Grown(-0.35f), Lift);
        mesh.Use(Color.White.WithAlpha(0.8f)).Taper(ring.Grown(-1.1f), Lift, ring.Grown(-1.22f), Lift);
    }

    void DrawPylon(MeshBuilder mesh)
    {
        // Only the pylon at +x is drawn, and the constructor mirrors it. It stands 1.6 outside the
        // ring and 2.5 back.
        using var behindTheRing = mesh.Place(new Vector3(Radius + 1.6f, 0f, -2.5f));
        mesh.Use(Tints.White, Surface.Plastic).BevelledBox(new(0f, 0.25f, 0f), new(1.1f, 0.5f, 0.9f), 0.1f);
        // It reaches from 0.3 to 4.7: sunk into the foot, with the light resting on its top.
        mesh.Use(Tints.Night, Surface.Lacquer).BevelledBox(new(0f, 2.5f, 0f), new(0.8f, 4.4f, 0.4f), 0.08f);
        mesh.Use(Color, Surface.Glowing(2f)).Box(new(0f, 4.78f, 0f), new(0.8f, 0.16f, 0.4f));
        for (var y = 1f; y < 4.2f; y += 0.8f)
        {
            mesh.Beam(new(-0.3f, y, 0f), new(0.3f, y + 0.3f, 0f), 0.46f, 0.24f);
        }
    }

    void DrawSign(SKCanvas canvas)
    {
        using SKPaint bright = Painter.Fill(Color),
            dark = Painter.Fill(Palette.Night),
            white = Painter.Fill(Color.White);
        canvas.DrawCircle(224f, 122f, 120f, white);
        // Drawn over the white disc, it leaves a white rim 12 wide.
        canvas.DrawCircle(224f, 122f, 108f, bright);
        canvas.DrawIcon(Icon, new(224f, 118f), 124f, Palette.Ink);
        DrawLeaning(canvas, new(74f, 336f, 374f, 440f), dark);
        DrawLeaning(canvas, new(14f, 252f, 434f, 336f), bright);
        canvas.DrawLettering(Title, new(44f, 272f, 404f, 316f), Fonts.Heavy, Palette.Ink);
        // Puts the cash icon, 80 wide, at the left of the dark plate, with the room to its right
        // left for the price. Moving before scaling keeps the offset in the sign's own units.
        // Neither is undone, so anything drawn after this would be moved and scaled too.
        canvas.Translate(84f, 348f);
        canvas.Scale(80f / Icons.Cash.NativeSize.X);
        SvgArt.Draw(canvas, "cash");
    }

    static void DrawLeaning(SKCanvas canvas, SKRect plate, SKPaint paint)
    {
        canvas.Save();
        // A skew shifts each point by its distance from the origin. With the origin at the plate's
        // mid-height, its top and bottom lean equally and its middle stays put; from the canvas's
        // top, lower plates would slide further sideways.
        canvas.Translate(0f, plate.MidY);
        canvas.Skew(-Shapes.Plain.Lean, 0f);
        canvas.DrawRoundRect(plate.Left, -plate.Height / 2f, plate.Width, plate.Height, 10f, 10f, paint);
        canvas.Restore();
    }
}
