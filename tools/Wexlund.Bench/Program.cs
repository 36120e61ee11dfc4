using Wexlund.Bench;
using Wexlund.Desktop.Windowing;

try
{
    using var window = new GameWindow(1280, 720, waitsForScreen: false);
    new Benchmark(
        new(window),
        (name, value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}")),
        args
    ).Measure();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
