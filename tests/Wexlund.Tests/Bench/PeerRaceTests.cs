/*
 * Checks that the peer's frame rate is averaged from the right lines of its log, and is null
 * without any.
 */
using Wexlund.Bench;

namespace Wexlund.Tests.Bench;

public sealed class PeerRaceTests
{
    [Fact]
    public void The_peer_s_frame_rate_is_the_mean_of_its_log_s_lines_of_frame_rates()
    {
        string[] log =
        [
            "[info   ] main: Loading track candela_city",
            "[info   ] Profiler: --fps-debug is on",
            "[verbose] FPS: 24.0",
            "[verbose] fps = 26",
            "[info   ] Race: 3 karts, 40 s, 12 fps-debug lines",
            "[verbose] FPS: 25.9 (min 18)",
        ];
        // The mean of 24.0, 26 and 25.9. Counting the 12 of the race line would give about 22, and
        // the minimum of 18 must stay out too.
        Assert.Equal(25.3, PeerRace.FramesPerSecond(log)!.Value, tolerance: 0.001);
    }

    [Fact]
    public void A_log_without_frame_rates_gives_none()
    {
        // The second line mentions fps but holds no rate.
        Assert.Null(PeerRace.FramesPerSecond(["[error  ] main: could not open a window", "fps-debug: off"]));
    }
}
