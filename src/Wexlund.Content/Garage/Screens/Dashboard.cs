/*
 * Builds the panels on the left that describe the shown car and binds them to a
 * PerformanceBarsCtrl. Texts start empty and the gauges at fixed values; the controller receives
 * the labels, gauges and sprites and is what Build returns. Performance and Condition each make
 * one panel and give back a Gauge, which pairs the panel's figure with its bar.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>The shown car's name, performance and condition, down the left side.</summary>
static class Dashboard
{
    /// <summary>
    /// Also the width of the customize and upgrade buttons and of the upgrade details, which line
    /// up under this column.
    /// </summary>
    public const float Width = 500f;

    public static PerformanceBarsCtrl Build()
    {
        // HP and fuel have a group of their own inside the column's group, so the controller can
        // treat the pair apart from the rest of the dashboard.
        var column = Column(
                GarageWidgets.SideShading(Anchor.Left, -Margin, width: 700f),
                Row(Tag("1").Having(out Label level), Caption("").Tinted(Palette.Body).As(out var kind)),
                Title("").Aligned(Anchor.Left).Width(Width + 120f).Height(84f).Shadowed().As(out var name),
                Performance("gauge-high", "SPEED", out var speed, Caption("KMH").As(out var speedUnit)),
                Performance("shuffle", "HANDLING", out var handling),
                Performance("mountain", "OFF-ROAD", out var offRoad),
                Row(Condition("heart", "HP", out var hp), Condition("gas-pump", "FUEL", out var fuel))
                    .Spaced(8f)
                    .Width(Width)
                    .Grouped(out var condition)
            )
            .Named("Dashboard")
            .Spaced(8f)
            .At(Anchor.TopLeft, Margin, -176f)
            .Grouped(out var group);
        // KindOf is a callback, so the car's kind is looked up in CarModels by id when it is asked
        // for, not while the dashboard is built.
        return column.Owner.Add(
            new PerformanceBarsCtrl
            {
                Group = group,
                txtNameCar = name,
                Kind = kind,
                Level = level,
                KindOf = id => CarModels.Get(id).Kind,
                Speed = speed,
                KMHLabels = [speedUnit],
                Handling = handling,
                OffRoad = offRoad,
                objGasAndHp = condition,
                Hp = hp,
                Gas = fuel,
                sprGas = [Shapes.Bar with { Color = Palette.Danger }, Shapes.Bar],
            }
        );
    }

    /// <param name="unit">Stands after the figure.</param>
    static Widget Performance(string icon, string name, out Gauge gauge, Widget? unit = null)
    {
        // Handling and off-road pass no unit, so the row is given a null child there; only speed
        // fills that place.
        var panel = Row(
            Column(Legend(icon, name), SegmentedBar(0f).As(out var bar)).Spaced(10f).Wide(),
            Figure("").Aligned(Anchor.Right).Width(92f).As(out var figure),
            unit
        );
        // The gauge can be made only after the row, since building the row is what assigns both
        // the figure and the bar.
        gauge = new(figure, bar);
        return panel.Named(name).Padded(new(30f, 0f)).Size(Width, 84f).On(Shapes.Panel);
    }

    /// <summary>
    /// Unlike Performance, this sets no fixed width: two of these share one row of 500 with a gap
    /// of 8 between them. The bar starts full, where a performance bar starts at zero.
    /// </summary>
    static Widget Condition(string icon, string name, out Gauge gauge)
    {
        // The percent sign is a label of its own, so whatever writes the figure supplies the
        // number alone.
        var panel = Column(
            Row(Legend(icon, name), Spacer(), Strong("").FontSize(24f).As(out var figure), Strong("%").FontSize(18f))
                .Spaced(2f)
                .Wide(),
            Bar(1f, Color.White).Height(9f).As(out var bar)
        );
        gauge = new(figure, bar);
        return panel.Named(name).Spaced(8f).Padded(new(30f, 0f)).Height(76f).Wide().On(Shapes.Panel);
    }

    static Widget Legend(string icon, string name) =>
        Row(Icon(icon, 22f).Tinted(Palette.Muted), Caption(name).Tinted(Color.White));
}
