/*
 * Feeds an InputState as a window would and checks what single frames of its Run make of it. Calls
 * to MovePointer, SetKey and TurnWheel only queue up; Run.Frame then takes as many as fit without
 * losing a change or its order, and leaves the rest for later frames. A test therefore feeds
 * first, then steps and reads in turn.
 */
namespace Wexlund.Tests.Platform.Input;

/// <summary>What a window fed between two frames comes out of the input one frame at a time, in order.</summary>
public sealed class InputStateTests
{
    static readonly Vector2 Here = new(100f, 200f);
    static readonly Vector2 There = new(600f, 400f);

    [Fact]
    public void A_click_between_two_frames_is_a_press_then_a_release_where_it_happened()
    {
        var (run, input) = Started();
        input.MovePointer(Here);
        input.SetKey(Key.MouseLeft, isDown: true);
        input.SetKey(Key.MouseLeft, isDown: false);
        // The move comes after the release, so it must wait until the third frame, or the click
        // would seem to happen at There.
        input.MovePointer(There);

        run.Frame(0.25f);
        Assert.True(input.WasPressed(Key.MouseLeft));
        Assert.Equal(Here, input.Pointer);

        run.Frame(0.25f);
        Assert.True(input.WasReleased(Key.MouseLeft));
        Assert.Equal(Here, input.Pointer);

        run.Frame(0.25f);
        Assert.Equal(There, input.Pointer);
    }

    [Fact]
    public void A_double_click_within_one_frame_is_two_presses_and_a_wheel_turn_waits_for_its_own_frame()
    {
        var (run, input) = Started();
        input.TurnWheel(1f);
        input.TurnWheel(2f);
        for (var click = 0; click < 2; click++)
        {
            input.SetKey(Key.MouseLeft, isDown: true);
            input.SetKey(Key.MouseLeft, isDown: false);
        }

        input.TurnWheel(-1f);
        // The first two turns add up to 3. The clicks then need four frames, as a key changes only
        // once in a frame, and the last turn waits behind them.
        var frames = Enumerable
            .Range(0, 7)
            .Select(_ =>
            {
                run.Frame(0.25f);
                return (input.Wheel, input.WasPressed(Key.MouseLeft), input.WasReleased(Key.MouseLeft));
            })
            .ToArray();

        Assert.Equal(
            [
                (3f, false, false),
                (0f, true, false),
                (0f, false, true),
                (0f, true, false),
                (0f, false, true),
                (-1f, false, false),
                (0f, false, false),
            ],
            frames
        );
    }

    [Fact]
    public void A_key_tap_lasts_a_frame_and_keys_keep_their_order()
    {
        var (run, input) = Started();
        input.SetKey(Key.Escape, isDown: true);
        input.SetKey(Key.Escape, isDown: false);
        input.SetKey(Key.Enter, isDown: true);

        run.Frame(0.25f);
        Assert.True(input.WasPressed(Key.Escape));
        // Enter is another key, but its press was fed after the release of Escape, which has to
        // wait a frame; both then arrive together.
        Assert.False(input.IsHeld(Key.Enter));

        run.Frame(0.25f);
        Assert.True(input.WasReleased(Key.Escape));
        Assert.True(input.WasPressed(Key.Enter));
    }

    [Fact]
    public void The_window_saying_the_state_of_every_key_each_frame_allocates_nothing()
    {
        var (run, input) = Started();
        // Fetched outside PlayFrames, as GetValues makes an array that would be counted.
        var keys = Enum.GetValues<Key>();
        void PlayFrames()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                foreach (var key in keys)
                {
                    // W is up for five frames and down for five, so it ends held in frame 29; the
                    // other calls only repeat a state.
                    input.SetKey(key, isDown: key == Key.W && frame % 10 >= 5);
                }

                run.Frame(Playtest.FrameSeconds);
            }
        }

        Assert.Equal(0, Allocations.Fewest(PlayFrames));
        Assert.True(input.IsHeld(Key.W));
    }

    static (Run Run, InputState Input) Started()
    {
        var run = new Run(new());
        run.Frame(0.25f);
        return (run, run.Input);
    }
}
