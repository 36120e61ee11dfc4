/*
 * Checks where widgets land on the canvas, how labels set their text, and that repeated frames
 * allocate no memory. Canvases.Show builds a small canvas and runs one frame, so the layout is
 * done when a test reads it with BoundsOf. A later change of the window or of a widget needs
 * another frame before the bounds are read. The allocation tests first run their action once to
 * warm up, and only then measure it with Allocations.Fewest.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tests.Platform;

public sealed class LayoutTests
{
    /// <summary>
    /// The canvas is 1080 units high whatever the window, and its width follows the window's shape:
    /// 1024 by 768 gives 1080 * 1024 / 768 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920)]
    [InlineData(2400, 1080, 2400)]
    [InlineData(1024, 768, 1440)]
    public void Anchored_rectangles_follow_the_window_when_it_is_resized(int width, int height, float canvasWidth)
    {
        var game = Canvases.Show(
            () =>
                [
                    Box(200, 100).Named("Corner").At(Anchor.TopRight, -40, -20),
                    Layer("Inner", Box(50, 50).Named("Middle")).Stretched(new(100, 10, 300, 30)),
                ],
            width: 800,
            height: 800
        );
        (game.Run.Screen.Width, game.Run.Screen.Height) = (width, height);
        game.Frame();

        // Corner hangs from the top right: 40 + 200 leave a left edge at width - 240, and 1080 -
        // 20 - 100 = 960 is its bottom.
        Assert.Equal((canvasWidth - 240, 960, 200, 100), game.BoundsOf("Corner"));
        // The four numbers of Stretched are the margins left, bottom, right and top, so the size
        // is width - 100 - 300 by 1080 - 10 - 30.
        Assert.Equal((100, 10, canvasWidth - 400, 1040), game.BoundsOf("Inner"));
        // Middle is centred in Inner and not in the canvas: 100 + (width - 400) / 2 - 25 = width /
        // 2 - 125.
        Assert.Equal((canvasWidth / 2 - 125, 505, 50, 50), game.BoundsOf("Middle"));
    }

    [Fact]
    public void A_world_position_is_a_point_of_the_canvas_under_any_parent()
    {
        var game = Canvases.Show(() =>
            [Box(400, 400, Box(20, 20).Named("Thumb")).At(Anchor.Right).Scaled(2).Turned(90)]
        );
        var thumb = game.Named<Widget>("Thumb").Rect;

        // The parent is scaled and turned, so setting the position has to undo both to bring the
        // centre to this point.
        thumb.Position = new(300, 200, 0);

        Assert.Equal(0, Vector2.Distance(new(300, 200), thumb.Centre), tolerance: 0.01);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_round_hidden_children()
    {
        // The row is 500 wide. Padding takes 40, two gaps 20 and the boxes 160, which leaves 280
        // for the spacer. The box with its own anchor takes no part, or it would cost 9 units and
        // one more gap.
        var game = Canvases.Show(() =>
            [
                Row(
                        Box(100, 40).Named("First"),
                        Spacer().Named("Rest"),
                        Box(60, 80).Named("Last"),
                        Box(9, 9).At(Anchor.Top)
                    )
                    .Spaced(10)
                    .Padded(20)
                    .Width(500)
                    .At(Anchor.BottomLeft),
            ]
        );
        // The tallest child makes the row 80 high inside its padding, and First, 40 high, is
        // centred in that: 20 + 20 = 40.
        Assert.Equal((20, 40, 100, 40), game.BoundsOf("First"));
        Assert.Equal((130, 20, 280, 80), game.BoundsOf("Rest"));
        Assert.Equal((420, 20, 60, 80), game.BoundsOf("Last"));

        game.Named<Widget>("Last").Owner.SetActive(false);
        game.Frame();

        // Without Last its 60 and one gap of 10 go to the spacer, 280 + 70 = 350, and the row
        // shrinks to the 40 of First.
        Assert.Equal((130, 20, 350, 40), game.BoundsOf("Rest"));
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_is_as_high_as_its_rows()
    {
        var game = Canvases.Show(() =>
            [Grid(3, 100, 50, Enumerable.Range(0, 5).Select(cell => Box(0, 0).Named($"{cell}"))).At(Anchor.BottomLeft)]
        );

        // Five cells in three columns make two rows, so the height is 2 * 50 + Gap. Cell 4 is the
        // second of the last row, which lies at the bottom. The cells give no size of their own,
        // so the grid must set it.
        Assert.Equal((0, 0, 300 + 2 * Gap, 100 + Gap), game.BoundsOf("Grid"));
        Assert.Equal((100 + Gap, 0, 100, 50), game.BoundsOf("4"));
    }

    [Fact]
    public void Long_text_wraps_or_shrinks_but_never_leaves_its_panel()
    {
        const string Long = "Reach the harbour before the time runs out, and mind the traffic on the bridge.";
        var game = Canvases.Show(() =>
            [Column(Body(Long).Named("Wrapped"), Strong(Long[..40]).Named("Shrunk")).Width(300).At(Anchor.BottomLeft)]
        );
        var (wrapped, shrunk) = (game.Named<Label>("Wrapped"), game.Named<Label>("Shrunk"));

        Assert.Equal((4, TypeStyles.Body.Size), (wrapped.Typeset().LineCount, wrapped.Typeset().FontSize));
        Assert.Equal(1, shrunk.Typeset().LineCount);
        // Strong keeps to one line and gives up size instead, but does not go below 8.
        Assert.InRange(shrunk.Typeset().FontSize, 8, TypeStyles.Strong.Size - 1);
        Assert.All(
            [wrapped, shrunk],
            label =>
                Assert.All(
                    label.Typeset().Letters,
                    letter =>
                    {
                        // The first letter's pen stands right on the label's edge, so the point
                        // tested is moved one unit to the right.
                        Assert.True(label.Rect.Area.Contains(letter.Pen + Vector2.UnitX));
                        Assert.InRange(label.Rect.ToCanvas(letter.Pen).X, -0.01, 300);
                    }
                )
        );
    }

    [Fact]
    public void A_colour_run_colours_its_own_letters_and_is_not_read_out()
    {
        var game = Canvases.Show(() => [Body($"a<{"b".In(Palette.Accent)}c")]);

        Assert.Equal(["a<bc"], game.VisibleTexts());
        // A null colour means that the letter has none of its own. The plain < counts as a letter,
        // so the coloured b is the third of four.
        Assert.Equal(
            [null, null, Palette.Accent, null],
            game.Find<Label>().Typeset().Letters.Select(letter => letter.Color)
        );
    }

    [Fact]
    public void A_speedometer_that_sweeps_its_numbers_again_allocates_nothing()
    {
        var game = Canvases.Show(() => [Figure("").Named("Speed")]);
        var speed = game.Named<Label>("Speed");
        void Sweep()
        {
            for (var kilometresAnHour = 0; kilometresAnHour < 240; kilometresAnHour++)
            {
                speed.SetNumber(kilometresAnHour * 1.01, "00");
                game.Run.Frame(Playtest.FrameSeconds);
                speed.Typeset();
            }
        }

        // The first sweep may allocate while it meets each number for the first time. The measured
        // ones repeat the same numbers and must not.
        Sweep();
        Assert.Equal(0, Allocations.Fewest(Sweep));
        // The last value is 239 * 1.01 = 241.39, shown without its fraction.
        Assert.Equal("241", speed.Text);
    }

    /// <summary>
    /// A car's first drive takes its speedometer through speeds that it has not shown before, and a guide's distance
    /// never shows the same number twice.
    /// </summary>
    [Theory]
    [InlineData(1.0, "00", 100, "400")]
    [InlineData(0.3, "00.0'M'", 500, "600.0M")]
    public void A_number_that_keeps_reaching_numbers_never_shown_allocates_nothing_and_reads_right(
        double step,
        string format,
        int framesEachTime,
        string last
    )
    {
        var game = Canvases.Show(() => [Figure("").Named("Number")]);
        var number = game.Named<Label>("Number");
        // Kept outside GoOn, so each call carries on with numbers not shown before. The expected
        // texts count on four calls, one here and three in Fewest: 4 * 100 * 1 = 400 and 4 * 500 *
        // 0.3 = 600. Another number of runs there would change both.
        var value = 0.0;
        void GoOn()
        {
            for (var frame = 0; frame < framesEachTime; frame++)
            {
                number.SetNumber(value += step, format);
                game.Run.Frame(Playtest.FrameSeconds);
                number.Typeset();
            }
        }

        GoOn();
        Assert.Equal(0, Allocations.Fewest(GoOn));
        Assert.Equal(last, number.Text);
        // The letters are compared as well as the text, as a label could hold the right text and
        // still draw old letters.
        Assert.Equal(last, string.Concat(number.Typeset().Letters.Select(letter => letter.Character)));
    }

    [Fact]
    public void A_steady_screen_allocates_nothing()
    {
        var game = Canvases.Show(() =>
            [
                Panel(Figure("").Named("Speed"), SliderBar(0.5f), Pressable(Look.Glass).Size(99).Keyed(Key.W)),
                Scroll(Row()).Size(9),
            ]
        );
        var speed = game.Named<Label>("Speed");
        // The held key and the pointer over the slider put both widgets in their active state, so
        // that state too must cost nothing per frame.
        game.Hold(Key.W);
        game.Hover("Slider");
        PlayFrames();

        Assert.Equal(0, Allocations.Fewest(PlayFrames));
        Assert.Equal("1,280", speed.Text);

        void PlayFrames()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                // The same number is set each frame, so this measures an unchanged label. Without
                // a format it gets a comma for the thousands.
                speed.SetNumber(1280);
                game.Run.Frame(Playtest.FrameSeconds);
                speed.Typeset();
            }
        }
    }
}
