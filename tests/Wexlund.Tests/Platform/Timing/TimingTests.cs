/*
 * Checks timers, sequences, tweens and animators against game time and real time. The constructor
 * builds a Playtest with one object that carries a Probe; each test sets up timed work on that
 * probe, lets time pass, and compares values worked out by hand. The diary serves to count physics
 * steps.
 */
namespace Wexlund.Tests.Platform;

public class TimingTests
{
    readonly List<string> diary = [];
    readonly Playtest game;
    readonly Probe probe;

    public TimingTests()
    {
        game = Playtest.OfScene(root => root.AddChild("Subject").Add(new Probe("a", diary)));
        probe = game.Find<Probe>();
    }

    [Fact]
    public void The_time_scale_slows_game_time_and_physics_but_not_real_time()
    {
        var (scaled, real) = (false, false);
        game.Run.Time.Scale = 0.5f;
        probe.After(1f, () => scaled = true);
        probe.AfterReal(1f, () => real = true);

        // WaitUntil returns the seconds it waited. The real timer ends after 1 s and the scaled
        // one 1 s later, as 2 s at half speed make one second of game time. That second holds 50
        // steps of 0.02 s.
        Assert.Equal(1f, game.WaitUntil(() => real), tolerance: 0.001f);
        Assert.Equal(1f, game.WaitUntil(() => scaled), tolerance: 0.001f);
        Assert.Equal(50, diary.Count(call => call == "a step"));
    }

    [Fact]
    public void A_stall_makes_no_burst_of_steps()
    {
        // At 0.02 s a step, 30 s would take 1500 steps. The cap leaves about a tenth of a second's
        // worth.
        game.Run.Frame(realSeconds: 30f);

        Assert.InRange(diary.Count(call => call == "a step"), 5, 6);
    }

    [Fact]
    public void A_sequence_starts_at_once_and_stops_with_its_object_while_calls_and_tweens_last_until_it_is_destroyed()
    {
        var (steps, calls) = (0, 0);
        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(1f);
            }
        }

        // The sequence runs to its first wait inside this call. Switching the object off ends it
        // for good, so steps stays 1. The calls go on at 0.5, 1.5, 2.5 and 3.5 s until the
        // destruction at 4 s, when the tween, at 1 unit a second, has reached 4.
        probe.StartSequence(Count());
        probe.Every(1f, () => calls++, firstAfter: 0.5f);
        probe.Transform.TweenLocalX(10f, 10f).Eased(Ease.Linear);
        Assert.Equal(1, steps);

        probe.Owner.SetActive(false);
        game.Wait(2f);
        probe.Owner.SetActive(true);
        game.Wait(2f);
        probe.Owner.Destroy();
        game.Wait(2f);

        Assert.Equal((1, 4), (steps, calls));
        Assert.Equal(4f, probe.Transform.LocalPosition.X, tolerance: 0.05f);
    }

    [Fact]
    public void A_tween_replaces_only_those_that_change_the_same_thing_and_only_when_its_delay_is_over()
    {
        var transform = probe.Transform;
        var completed = new List<string>();
        transform.TweenLocalX(100f, 4f).Eased(Ease.Linear).Then(() => completed.Add("replaced"));
        transform.TweenLocalY(7f, 3f).Then(() => completed.Add("other axis"));
        // Takes over X only when its delay ends at 1 s, so at 0.9 s the first tween still stands
        // at 25 × 0.9 = 22.5. It finishes at 2 s, before the Y tween at 3 s, and the replaced
        // tween never reports completion.
        transform.TweenLocalX(-5f, 1f).Delayed(1f).Then(() => completed.Add("newer"));

        game.Wait(0.9f);
        Assert.Equal(22.5f, transform.LocalPosition.X, tolerance: 0.1f);
        game.Wait(4f);

        Assert.Equal(new(-5f, 7f, 0f), transform.LocalPosition);
        Assert.Equal(["newer", "other axis"], completed);
    }

    [Fact]
    public void A_tween_eases_out_by_default_turns_the_short_way_and_can_go_there_and_back()
    {
        var transform = probe.Owner.Turned(yaw: 350).Transform;
        // From 350 to 30 is 40 degrees the short way. Halfway in time the angle is 20, three
        // quarters of the turn, where a linear tween would be at 10.
        transform.TweenLocalRotation(new(0, 30, 0), 1f);
        transform.TweenLocalZ(4f, 1f).Eased(Ease.Linear).PingPong();

        game.Wait(0.5f);
        Assert.Equal(20f, transform.LocalEulerAngles.Y, tolerance: 0.1f);
        game.Wait(1.25f);
        // At 1.75 s the tween is three quarters of the way back from 4, which leaves 1.
        Assert.Equal(1f, transform.LocalPosition.Z, tolerance: 0.05f);
    }

    [Fact]
    public void A_state_of_an_animator_calls_off_what_is_left_of_the_last()
    {
        var transform = probe.Transform;
        // Game time stands still, so the animator moves only because it uses real time.
        game.Run.Time.Scale = 0f;
        var animator = probe.Owner.Add(
            new Animator
            {
                UsesRealTime = true,
                ["Close"] = timeline =>
                    timeline.Add(transform.TweenScale(0f, 0.3f)).Call(() => probe.Owner.SetActive(false), at: 0.3f),
                ["Open"] = timeline => timeline.Add(transform.TweenScale(2f, 0.3f), at: 0.1f),
            }
        );

        animator.Play("Close");
        game.Wait(0.2f);
        // "Close" was to switch the object off at 0.3 s, 0.1 s from now. Were that call left
        // standing, the object would end up inactive.
        animator.Play("Open");
        game.Wait(1f);

        Assert.True(probe.Owner.IsActive);
        Assert.Equal(new(2f), transform.LocalScale);
    }
}
