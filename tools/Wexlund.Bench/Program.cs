using Wexlund.Bench;
using Wexlund.Content;
using Wexlund.Desktop.Windowing;

// Usage: Wexlund.Bench [heard] [PART...], where "heard" makes the clips as the loads go, as speakers would have it.
const string Heard = "heard";

try
{
    // As the game does, so that the time to the garage is the player's.
    WexlundGame.PrepareFirstScene();
    using var window = new GameWindow(1280, 720, waitsForScreen: false);
    new Benchmark(
        new(window),
        (name, value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}")),
        args.Except([Heard]).ToArray(),
        args.Contains(Heard),
        Console.WriteLine
    ).Measure();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
