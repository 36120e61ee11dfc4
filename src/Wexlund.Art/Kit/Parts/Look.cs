/*
 * Pairs a surface with an ink for each state of a control and defines the looks that the buttons,
 * cards, tabs and switches choose from. A Skin asks the indexer for the face of the current state
 * on each late frame, and repaints only when it gets a different Face instance. The static looks
 * are built from one another in the order they are written, so one that is used by another must
 * stand above it, or it is still null when read.
 */
namespace Wexlund.Art.Kit;

/// <summary>A control's surface, and the colour of the text and icons on it.</summary>
public sealed record Face(Shape Shape, Color Ink);

/// <summary>How a control looks in each of its states.</summary>
public sealed record Look(Face Normal, Face Hovered, Face Pressed, Face Disabled)
{
    /// <summary>
    /// Main and Sunk use it whole; ChosenTab and Bare use half, which is 2.
    /// </summary>
    const float PressedInset = 4f;

    /// <summary>
    /// Sets no colour, so a look that gives none, like Secondary, lights up in the white of
    /// Shapes.Plain and needs dark ink there.
    /// </summary>
    static readonly Shape Lit = Shapes.Plain with { Edge = Color.White, EdgeWidth = 2.5f, GlowWidth = 22f };
    static readonly Shape Sunk = Shapes.Card with { Edge = Palette.Accent, EdgeWidth = 2f, Inset = PressedInset };
    static readonly Face Faint = new(
        Shapes.Outlined with
        {
            Color = Color.White.WithAlpha(0.05f),
            Edge = Color.White.WithAlpha(0.05f),
        },
        Palette.Disabled
    );

    /// <summary>The one thing to do on a panel.</summary>
    public static readonly Look Main = new(
        new(Shapes.Gold, Palette.Ink),
        new(Lit with { Color = Color.Hex(0xFFE27A), Glow = Palette.Accent.WithAlpha(0.35f) }, Palette.Ink),
        new(Shapes.Plain with { Color = Color.Hex(0xD99A00), Inset = PressedInset }, Palette.Ink),
        Faint
    );

    public static readonly Look Secondary = new(
        new(Shapes.Outlined with { Radius = 4f, Color = Palette.Steel }, Color.White),
        new(Lit with { Glow = Color.White.WithAlpha(0.22f) }, Palette.Ink),
        new(Sunk, Palette.Muted),
        Faint
    );

    /// <summary>Over the world: the buttons of the garage and of the drive.</summary>
    public static readonly Look Glass = new(
        new(Shapes.Panel, Color.White),
        new(Shapes.Card with { Color = Palette.Steel, Edge = Color.White, EdgeWidth = 2f }, Color.White),
        new(Sunk, Palette.Accent),
        new(Shapes.Panel, Palette.Disabled)
    );

    /// <summary>An item of a list or a grid.</summary>
    public static readonly Look Card = Glass with { Normal = new(Shapes.Card, Color.White), Disabled = Faint };

    /// <summary>
    /// Replaces the hovered face as well, because the one inherited from Card has a white edge and
    /// would hide the accent that marks the choice. The pressed face already has an accent edge.
    /// </summary>
    public static readonly Look ChosenCard = Card with
    {
        Normal = new(Shapes.ChosenCard, Color.White),
        Hovered = new(Shapes.ChosenCard with { Color = Palette.Steel }, Color.White),
    };

    /// <summary>
    /// Only the resting face differs; hovered, pressed and disabled come from Card.
    /// </summary>
    public static readonly Look Tab = Card with
    {
        Normal = new(Shapes.Outlined with { Radius = 4f, Color = Palette.Night }, Palette.Muted),
    };

    public static readonly Look ChosenTab = new(
        new(Shapes.Plain, Palette.Ink),
        new(Shapes.Plain, Palette.Ink),
        new(Shapes.Plain with { Color = Palette.Body, Inset = PressedInset / 2f }, Palette.Ink),
        Faint
    );

    /// <summary>No surface until the mouse finds it.</summary>
    public static readonly Look Bare = new(
        new(Shapes.Plain with { Color = Color.Clear }, Palette.Muted),
        new(Shapes.Plain with { Color = Palette.Edge }, Color.White),
        new(Shapes.Plain with { Color = Palette.Edge, Inset = PressedInset / 2f }, Palette.Accent),
        new(Shapes.Plain with { Color = Color.Clear }, Palette.Disabled)
    );

    /// <summary>
    /// Changes all four states, so that the button does not turn back into a slanted one when it is
    /// hovered or pressed.
    /// </summary>
    public static readonly Look Round = Glass.Reshaped(shape => shape with { Slant = 0f, Radius = Shape.Round });

    /// <summary>
    /// Pressed and hovered are the same Face instance, so a Skin repaints nothing between them.
    /// </summary>
    internal static readonly Look SwitchedOn = Main with { Pressed = Main.Hovered };

    internal static readonly Look Thumb = new(
        new(Shapes.Plain with { Glow = Color.Black.WithAlpha(0.45f), GlowWidth = 8f }, Palette.Ink),
        Secondary.Hovered,
        Main.Hovered,
        new(Shapes.Plain with { Color = Palette.Disabled }, Palette.Ink)
    );

    /// <summary>
    /// A state without a case of its own falls back to Normal.
    /// </summary>
    public Face this[ControlState state] =>
        state switch
        {
            ControlState.Hovered => Hovered,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };

    /// <summary>The same look with a change made to the surface of each state.</summary>
    public Look Reshaped(Func<Shape, Shape> change)
    {
        // Runs the change once for each state and builds new faces that keep their ink; the look
        // it is called on stays as it was.
        return new(Changed(Normal), Changed(Hovered), Changed(Pressed), Changed(Disabled));

        Face Changed(Face face) => face with { Shape = change(face.Shape) };
    }
}
