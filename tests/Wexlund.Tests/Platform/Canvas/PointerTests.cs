/*
 * Checks how a canvas turns pointer, wheel and keys into hits, clicks, held pedals, scrolling and
 * closing popups. A test shows a small canvas through Canvases.Show, plays input on the game that
 * it gets back, and reads the outcome from the controls or from `heard`. Listening and Pedal build
 * controls whose callbacks write to that list, so its order is the order in which they ran.
 * Obstacles and Arrivals hold the changes that two theories look up by name.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tests.Platform;

public sealed class PointerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts out empty.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// Attributes take only constants, so a case passes a key and its change is looked up here. A
    /// key without an entry throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<string, Action<Button, CanvasGroup>> Obstacles = new()
    {
        ["inactive"] = (_, layer) => layer.Inactive(),
        ["faded"] = (_, layer) => layer.Alpha = 0f,
        ["scaled away"] = (button, _) => button.Scaled(0f),
        ["slid away"] = (_, layer) => layer.Rect.AnchoredY = -600f,
        ["masked"] = (_, layer) => layer.With(new RectMask { Insets = new(1500f, 0f, 0f, 0f) }),
        ["under a sibling"] = (_, layer) => layer.Holding(Cover(Color.Clear)),
        ["under a canvas"] = (_, layer) => layer.Owner.Run.Scenes.Active.AddCanvas("Top", 1, Cover(Color.Clear)),
        ["disabled"] = (button, _) => button.IsInteractable = false,
        ["in a deaf group"] = (_, layer) => layer.IsInteractable = false,
        ["in a hollow group"] = (_, layer) => layer.BlocksPointer = false,
    };

    [Theory]
    [InlineData("inactive", "hidden")]
    [InlineData("faded", "hidden")]
    [InlineData("scaled away", "hidden")]
    [InlineData("slid away", "off the screen")]
    [InlineData("masked", "mask")]
    [InlineData("under a sibling", "covered by")]
    [InlineData("under a canvas", "Top/Cover")]
    [InlineData("disabled", "disabled")]
    [InlineData("in a deaf group", "disabled")]
    [InlineData("in a hollow group", "disabled")]
    public void A_button_out_of_reach_answers_neither_the_mouse_nor_its_key(string obstacle, string complaint)
    {
        var game = Canvases.Show(() => [Layer("Layer", Listening("BUY").OnKey(Key.Enter))]);
        game.Click("buy");
        game.Press(Key.Enter);
        // One BUY is from the click and one from Enter. Without this proof that both work, the
        // silence after the obstacle would mean nothing.
        Assert.Equal(["BUY", "BUY"], heard);

        Obstacles[obstacle](game.Find<Button>(), game.Named<CanvasGroup>("Layer"));
        // A bare point can be clicked whatever lies there, whereas Click with a caption throws if
        // the button is out of reach.
        game.ClickAt(new(960, 540));
        game.Press(Key.Enter);

        Assert.Equal(2, heard.Count);
        Assert.False(game.CanClick("BUY"));
        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => game.Click("BUY")).Message);
    }

    /// <summary>
    /// The square reaches 100 from its centre. Upright, (105, 90) is 5 outside it but hit, and
    /// (-95, 90) is inside but missed, since the shape leans. A quarter turn takes (105, 90) to
    /// (-90, 105), which is then the hit, while (105, 90) itself becomes a miss.
    /// </summary>
    [Theory]
    [InlineData(0, 105, 90, true)]
    [InlineData(0, -95, 90, false)]
    [InlineData(90, -90, 105, true)]
    [InlineData(90, 105, 90, false)]
    public void The_hit_test_follows_the_slant_and_the_turn(float degrees, float x, float y, bool isHit)
    {
        var game = Canvases.Show(() => [Pressable(Look.Main).Size(200).Turned(degrees)]);

        game.PointAt(new(960 + x, 540 + y));
        game.Frame();

        Assert.Equal(isHit, game.Run.Canvas.HasPointer);
    }

    /// <summary>
    /// The pointer rests at x = 1460, 500 right of the centre. Moving the button or its layer by
    /// 500 puts the button's centre there, and a width of 1100 reaches 550. The overhanging button
    /// is centred 520 out and spans 420 to 620. The last button spans 230 to 430, so it ends 70
    /// short until its slant carries a corner across. The indices follow the order of the children
    /// in the test's layer.
    /// </summary>
    static readonly Dictionary<string, Action<SceneObject>> Arrivals = new()
    {
        ["slid over"] = layer => ((RectTransform)layer.Children[0].Transform).AnchoredX = 500f,
        ["grown over"] = layer => ((RectTransform)layer.Children[0].Transform).SizeDelta = new(1100f, 200f),
        ["carried over by its layer"] = layer => ((RectTransform)layer.Transform).AnchoredX = 500f,
        ["switched on there"] = layer => layer.Children[1].Children[0].SetActive(true),
        ["hung there"] = layer => layer.Children[1].AddChild(Overhanging().Owner),
        ["leaning over"] = layer => layer.Children[2].Find<Image>()!.Sprite = Shapes.Plain with { Slant = 40f },
    };

    // The hit test passes by trees that lie elsewhere, so it must hear of every way in which one comes under the pointer.
    [Theory]
    [InlineData("slid over")]
    [InlineData("grown over")]
    [InlineData("carried over by its layer")]
    [InlineData("switched on there")]
    [InlineData("hung there")]
    [InlineData("leaning over")]
    public void A_button_that_comes_under_a_still_pointer_is_hit_at_once(string arrival)
    {
        var game = Canvases.Show(() =>
            [
                Layer(
                    "Layer",
                    Pressable(Look.Main).Size(200),
                    Box(200, 200, Overhanging().Inactive()),
                    Pressable(Look.Main)
                        .Size(200)
                        .At(Anchor.Centre, 330f, -90f)
                        .Set(button => button.Owner.Find<Image>()!.Sprite = Shapes.Plain with { Slant = 0f })
                ),
            ]
        );
        var point = new Vector2(1460, 540);
        game.PointAt(point);
        game.Frame();
        Assert.Null(game.Run.Canvas.HitTest(point));

        Arrivals[arrival](game.Named<CanvasGroup>("Layer").Owner);
        game.Frame();

        Assert.True(game.Run.Canvas.HasPointer);
    }

    /// <summary>A button in a box, which stands out of the box's parent to the right.</summary>
    static CanvasGroup Overhanging() => Box(200, 200, Pressable(Look.Main).Size(200)).At(Anchor.Centre, 520f);

    [Fact]
    public void A_press_that_ends_elsewhere_or_loses_the_focus_is_no_click()
    {
        var game = Canvases.Show(() => [Listening("BUY")]);
        game.Run.Canvas.ControlClicked += () => heard.Add("sound");

        game.Drag("BUY", by: new(0, 300));
        game.Hold("BUY");
        // The press is still down when the focus goes, which must let go of the button without a
        // click.
        game.Run.SetFocus(false);
        game.Frames(2);

        Assert.Empty(heard);
        Assert.False(game.Find<Button>().IsPressed);
        game.Click("BUY");
        Assert.Equal(["sound", "BUY"], heard);
    }

    [Fact]
    public void A_drag_that_began_on_the_world_stays_with_the_world()
    {
        var game = Canvases.Show(() => [Listening("BUY")]);
        // The button goes down before the pointer is over BUY, so the press belongs to the world,
        // and neither arriving at BUY nor letting go there may count for it.
        game.Hold(Key.MouseLeft);
        game.Frame();

        game.PointAt(new(960, 540));
        game.Frame();

        Assert.False(game.Run.Canvas.HasPointer);
        game.ReleasePointer();
        Assert.Empty(heard);
    }

    [Fact]
    public void Escape_closes_only_the_top_modal_however_long_it_is_held()
    {
        // The closing callbacks capture these variables and run only after the list below has
        // assigned them.
        Popup lower = null!,
            upper = null!;
        var game = Canvases.Show(() =>
            [
                Listening("PAUSE").At(Anchor.TopLeft).OnKey(Key.Escape),
                lower = Modal("LOWER", () => lower.Close(), Listening("LOWER YES")),
                upper = Modal("UPPER", () => upper.Close(), Row(SecondaryButton("NO", null), Listening("UPPER YES"))),
            ]
        );
        lower.Open();
        upper.Open();
        // Game time stands still from here on, yet the popups must still open and close.
        game.Run.Time.Scale = 0f;
        game.Wait(0.5f);

        // Enter presses UPPER YES, though NO comes first in the row. The second Enter falls while
        // the upper popup is closing, and must reach neither it nor the lower one.
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Press(Key.Enter);
        Assert.Equal(["UPPER YES"], heard);

        game.Wait(0.5f);
        Assert.Equal((true, false), (lower.IsOpen, upper.Owner.IsActive));
        // One long press closes the lower popup and must not go on to PAUSE, which listens to the
        // same key.
        game.HoldFor(1f, Key.Escape);
        Assert.False(game.Sees("LOWER"));
        Assert.Equal(["UPPER YES"], heard);
    }

    [Fact]
    public void A_popup_that_is_opened_while_it_closes_stays_open()
    {
        var game = Canvases.Show(() => [Modal("NEWS", onClose: null, Listening("OK"))]);
        var popup = game.Find<Popup>();
        popup.Open();
        game.Wait(0.5f);
        popup.Close();
        // Short enough that the popup is still closing when it is opened again; the longer wait
        // below would let a leftover close finish.
        game.Wait(0.2f);

        popup.Open();
        game.Wait(1f);

        Assert.True(game.CanClick("OK"));
        Assert.Equal(Vector3.One, popup.Frame.LocalScale);
    }

    [Fact]
    public void Pedals_are_held_side_by_side_until_their_last_finger_lifts_or_they_are_hidden()
    {
        var game = Canvases.Show(() => [Row(Pedal("Gas", Key.W, Key.Up), Pedal("Left", Key.A))]);
        var row = game.Find<LinearLayout>().Owner;

        game.Hold(Key.W, Key.Up, Key.A);
        game.HoldFor(0.1f, "Gas");
        // Gas had W, Up and the pointer on it. Up is still down, so no "Gas False" is heard, while
        // Left loses its only key.
        game.Release(Key.W, Key.A);
        game.Frame();
        Assert.Equal(["Gas True", "Left True", "Left False"], heard);

        heard.Clear();
        row.SetActive(false);
        game.Frames(3);
        // Up has been held all along, so Gas goes down again when the row returns, and losing the
        // focus then lifts it.
        row.SetActive(true);
        game.Frames(3);
        game.Run.SetFocus(false);
        game.Frames(3);
        Assert.Equal(["Gas False", "Gas True", "Gas False"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_stays_within_its_ends()
    {
        var game = Canvases.Show(() =>
            [Scroll(Column(Enumerable.Range(1, 20).Select(item => Listening($"ITEM {item}")))).Size(400, 300)]
        );
        var list = game.Find<ScrollView>();
        Assert.Equal((1f, false), (list.NormalizedPosition, game.CanClick("ITEM 20")));

        game.Drag("ITEM 3", by: new(0, 150));
        var letGoAt = list.Content.AnchoredY;
        // The list glides on after it is let go, by 100 to 200 more than where the drag left it.
        game.Wait(2f);
        Assert.InRange(list.Content.AnchoredY - letGoAt, 100, 200);

        game.Scroll("Scroll", notches: -30);
        game.Click("ITEM 20");
        // This pulls past the end that the wheel has reached; the list must settle at 0 again, and
        // the drag must not add a second ITEM 20.
        game.Drag("ITEM 20", by: new(0, 200));
        game.Wait(1f);
        Assert.Equal(0f, list.NormalizedPosition, tolerance: 0.001f);
        Assert.Equal(["ITEM 20"], heard);
    }

    [Fact]
    public void A_slider_in_a_list_keeps_its_drag_and_reports_the_release()
    {
        var game = Canvases.Show(() => [Scroll(Column(SliderBar(0f), Strong("Plain"), Box(10, 900))).Size(400, 300)]);
        var slider = game.Find<Slider>();
        slider.PressChanged = isPressed => heard.Add($"{isPressed} {slider.Value * 100:0}");

        // A drag starts in the slider's middle, so the press reports 50 at once, and 100 to the
        // right adds 25. The 80 sideways to the track must not scroll the list, which the tall box
        // makes long enough to do so. Going 900 left stops at 0.
        game.Drag("Slider", by: new(100, 80));
        game.Drag("Slider", by: new(-900, 0));

        Assert.Equal(["True 50", "False 75", "True 50", "False 0"], heard);
        Assert.Equal(0f, game.Find<ScrollView>().Content.AnchoredY);
        Assert.False(game.CanClick("Plain"));
    }

    [Fact]
    public void Just_one_tab_is_on_and_only_a_change_is_reported()
    {
        var game = Canvases.Show(() => [Tabs(["DAILY", "WEEKLY"], index => heard.Add($"{index}"))]);

        game.Click("WEEKLY");
        game.Click("WEEKLY");

        Assert.Equal(["1"], heard);
        Assert.Equal([false, true], game.Find<Choice>().Options.Select(tab => tab.IsOn));
    }

    Button Listening(string caption) => MainButton(caption, () => heard.Add(caption));

    Button Pedal(string name, params Key[] keys) =>
        Pressable(Look.Glass)
            .Named(name)
            .Size(150)
            .Keyed(keys)
            .Set(pedal => pedal.PressChanged = isDown => heard.Add($"{name} {isDown}"));
}
