/*
 * Checks the layout of the main view in a narrow, a middle and a wide window of equal height. It
 * collects the rectangles of the advisor, the lists and the controls that are in sight, brings
 * them into canvas coordinates with AreaOf, and tests each against the screen and each pair
 * against one another. Parts nested in one another are left out of the overlap check, since they
 * are bound to cover each other.
 */
using Wexlund.Content;
using Wexlund.Game.Garage;

namespace Wexlund.Tests.Game;

public class MainViewLayoutTests
{
    /// <summary>A later visit, which also shows the advisor.</summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void The_main_view_fits_a_window_of_any_shape_with_nothing_cut_off_or_overlapping(int width)
    {
        var game = Playtest.InGarage(options: new() { Window = (width, 720) });
        SceneLoaderManager.GoTo(SceneNames.Garage);
        game.Wait(2f);

        var screen = new Area(default, game.Run.Canvas.Size);
        var advisor = game.Find<MainGarageManager>().bankAdvisorParent.Rect;
        // Without the advisor the view would have more room, and the test would pass without
        // covering the full layout.
        Assert.True(advisor.IsInSight);
        RectTransform[] parts =
        [
            advisor,
            .. game.FindAll<ScrollView>().Where(IsShown).Select(list => list.Rect),
            .. game.FindAll<Control>().Where(IsShown).Where(IsOutsideLists).Select(control => control.Rect),
        ];

        Assert.All(parts, part => Assert.True(Inside(screen, AreaOf(part)), $"{part.Owner} is cut off."));
        foreach (var (index, part) in parts.Index())
        {
            // Looks just at later parts, so each pair is compared once.
            foreach (
                var other in parts.Skip(index + 1).Where(other => !IsWithin(other, part) && !IsWithin(part, other))
            )
            {
                Assert.False(Overlap(AreaOf(part), AreaOf(other)), $"{part.Owner} overlaps {other.Owner}.");
            }
        }
    }

    static bool IsShown(Widget widget) => widget.IsRunning && widget.Rect.IsInSight;

    /// <summary>
    /// The search begins at the parent, so a control that shares its object with a scroll view is
    /// not taken for one of its contents.
    /// </summary>
    static bool IsOutsideLists(Control control) => control.Owner.Parent?.FindAbove<ScrollView>() is null;

    /// <summary>
    /// The first item is the container itself; skipping it means that a part does not count as
    /// lying within itself.
    /// </summary>
    static bool IsWithin(RectTransform rect, RectTransform container) =>
        container.Owner.SelfAndDescendants().Skip(1).Contains(rect.Owner);

    static Area AreaOf(RectTransform rect) => new(rect.ToCanvas(rect.Area.Min), rect.ToCanvas(rect.Area.Max));

    static bool Inside(Area outer, Area inner) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// Strict comparisons let parts touch: 0 to 100 and 100 to 200 share an edge but do not
    /// overlap.
    /// </summary>
    static bool Overlap(Area one, Area other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
