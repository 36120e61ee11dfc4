namespace Wexlund.Tests.Game.Driving;

/// <summary>How the radio, a crash and the tyres stand in the mix that the speakers play.</summary>
public sealed class MixTests
{
    [Fact]
    public void The_radio_at_its_first_level_is_heard_over_the_engine_at_idle_and_at_top_speed()
    {
        var radio = ListeningScenes.Radio();

        Assert.InRange(Figures.RadioOverEngine(radio, "idle"), 0f, 20f);
        Assert.InRange(Figures.RadioOverEngine(radio, "top"), 0f, 20f);
    }

    [Fact]
    public void A_crash_at_90_km_h_stands_12_decibels_over_the_engine_without_touching_the_limiter()
    {
        var crash = ListeningScenes.Crash();

        Assert.InRange(Figures.CrashOverEngine(crash), 12f, 30f);
        Assert.Equal(0, Measures.LimiterTouches(crash.Frames()));
    }

    [Fact]
    public void A_crash_is_heard_from_where_the_car_was_struck()
    {
        var (headOn, corner) = (ListeningScenes.Crash(), ListeningScenes.CornerCrash());

        // The balance is the left ear's level over the right's.
        Assert.InRange(Measures.Balance(headOn.Frames("crash")), -0.5f, 0.5f);
        Assert.InRange(Measures.Balance(corner.Frames("crash")), -6f, -1f);
    }

    [Fact]
    public void A_scrape_along_a_wall_is_heard_for_as_long_as_it_lasts_from_the_side_of_the_wall()
    {
        var scrape = ListeningScenes.Scrape();

        Assert.InRange(Figures.ScrapeRise(scrape), 10f, 40f);
        Assert.InRange(-Measures.Balance(Figures.EffectsFrames(scrape, "scrape")), 1f, 8f);
    }

    [Fact]
    public void The_tyres_of_a_drift_are_heard_from_their_wheels_apart_in_the_two_ears()
    {
        var drift = ListeningScenes.Drift();

        // Without the engine and the world, what is heard is the tyres, from the four corners of the car.
        Assert.InRange(Figures.DriftWidth(drift), -30f, 0f);
        Assert.InRange(Figures.SquealRise(drift), 6f, 30f);
    }

    [Fact]
    public void The_traffic_is_heard_going_by_the_car_where_the_game_begins()
    {
        Assert.InRange(Figures.LoudestPassing(ListeningScenes.Traffic()), -40f, -6f);
    }
}
