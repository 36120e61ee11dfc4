/*
 * Checks a carousel of six pages that snaps to a page after a swipe or a call. BuildCarousel makes
 * the pages, the row of dots and the view that links them, and the tests drive the view by pointer
 * or by its methods. While a snap runs the scroll area is disabled, and its return to enabled
 * marks the end of the snap.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Core;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tests.Game;

public sealed class CustomScollViewTests
{
    const float PageWidth = 600f;

    readonly Playtest game = Canvases.Show(BuildCarousel, width: 1920, height: 1080);

    CustomScollView View => game.Find<CustomScollView>();

    /// <summary>
    /// A page turns when the swipe is longer than 140 pixels: -140 stays on page 2 and -141 goes to
    /// 3. At the first and last page a swipe outwards changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, -140, 2)]
    [InlineData(2, -141, 3)]
    [InlineData(2, 141, 1)]
    [InlineData(0, 300, 0)]
    [InlineData(5, -300, 5)]
    public void A_long_swipe_turns_one_page_if_there_is_one(int from, float pixels, int to)
    {
        View.ChangeInstant(from);

        // The swipe is measured from where the drag is recognised, which is the end of its first step.
        game.Hold("Scroll");
        foreach (var x in (float[])[20, 20 + pixels])
        {
            game.PointAt(new(960 + x, 540));
            game.Frame();
        }

        game.ReleasePointer();
        game.Wait(1f);

        // Pages are 600 wide with no gap, so page 3 rests at -1800. Exactly one dot may carry the
        // first sprite, and it must be that of the page.
        Assert.Equal((to, -to * PageWidth), (View.index, View.scrollRect.Content.AnchoredX));
        Assert.Same(View.imgPaper[to], Assert.Single(View.imgPaper, dot => dot.Sprite == View.sprPaper[0]));
    }

    [Fact]
    public void It_opens_on_the_third_page_and_takes_no_orders_during_a_snap()
    {
        View.Next();
        // The first call has already begun the snap from page 2 to 3, so this one and the toggle
        // are ignored and the index stays at 3.
        View.Next();
        View.ChangeToggle(0);
        Assert.Equal(0.4f, game.WaitUntil(() => View.scrollRect.IsEnabled), tolerance: 0.02f);
        Assert.Equal(3, View.index);

        View.ChangeInstant(5);
        // WaitUntil returns the seconds that passed: 0.5 for this toggle across five pages,
        // against 0.4 for the step to the next page.
        View.ChangeToggle(0);
        Assert.Equal(0.5f, game.WaitUntil(() => View.scrollRect.IsEnabled), tolerance: 0.02f);
    }

    static Widget[] BuildCarousel()
    {
        var pages = Enumerable.Range(0, 6).Select(_ => Box(PageWidth, 300)).ToList();
        var dots = pages.Select(_ => Surface(null)).ToArray();
        var scroll = Scroll(Row(pages).Spaced(0)).Size(PageWidth, 300);
        var view = new CustomScollView
        {
            scrollRect = scroll,
            objChil = [.. pages.Select(page => page.Rect)],
            imgPaper = dots,
            sprPaper = [Shapes.Gold, Shapes.Card],
        };
        return [scroll.With(view), Row(dots)];
    }
}
