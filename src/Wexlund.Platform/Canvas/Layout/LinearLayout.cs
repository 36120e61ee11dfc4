namespace Wexlund.Platform.Canvas;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LinearLayout : Layout
{
    public required Axis Direction { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    internal override float Measure(Axis axis)
    {
        var members = FindMembers();
        var extent = axis == Direction ? GapsBetween(members.Count) : 0f;
        foreach (var member in members)
        {
            extent =
                axis == Direction ? extent + member.NaturalSize(axis) : MathF.Max(extent, member.NaturalSize(axis));
        }

        return extent + Padding.Total.Along(axis);
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong(axis);
        }
        else
        {
            ArrangeAcross(axis);
        }
    }

    void ArrangeAlong(Axis axis)
    {
        var spare = Rect.Size.Along(axis) - Measure(axis);
        var members = FindMembers();
        var givers = 0f;
        foreach (var member in members)
        {
            givers += Give(member, axis, spare);
        }

        var start = givers > 0f ? 0f : spare * ShareBefore(axis);
        foreach (var member in members)
        {
            var share = givers > 0f ? Give(member, axis, spare) / givers : 0f;
            var size = MathF.Max(member.NaturalSize(axis) + spare * share, 0f);
            Place(member, axis, start, size);
            start += size + Gap;
        }
    }

    void ArrangeAcross(Axis axis)
    {
        var room = Room(axis);
        foreach (var member in FindMembers())
        {
            var size = member.RuleAlong(axis) switch
            {
                Sizing.Fill => room,
                Sizing.Hug when Yields(member, axis) => MathF.Min(member.NaturalSize(axis), room),
                _ => member.NaturalSize(axis),
            };
            Place(member, axis, (room - size) * ShareBefore(axis), size);
        }
    }

    // Spare room goes equally to those who fill. A shortfall is taken from those who yield, by their size.
    static float Give(RectTransform member, Axis axis, float spare) =>
        spare >= 0f ? (member.RuleAlong(axis) == Sizing.Fill ? 1f : 0f)
        : Yields(member, axis) ? member.NaturalSize(axis)
        : 0f;

    // Text can wrap or shrink to a lesser width, so that it never runs out of a panel.
    static bool Yields(RectTransform member, Axis axis) => axis == Axis.Horizontal && member.WidthRule != Sizing.Fixed;

    float ShareBefore(Axis axis) => axis == Axis.Horizontal ? Alignment.X : 1f - Alignment.Y;
}
