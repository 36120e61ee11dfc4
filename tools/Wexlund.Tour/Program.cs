/*
 * Plays the chosen chapters in one shared window and saves their pictures under the output folder,
 * in a subfolder for each chapter name. The first argument is that folder, and the rest pick
 * chapters by name or class name, with none meaning all. The exit code is 2 for unusable
 * arguments, 1 if a chapter failed or start-up did, and 0 otherwise.
 */
using System.Diagnostics;
using Wexlund.Desktop.Windowing;
using Wexlund.Tour;

var chapters = Chapter.FindAll();
if (args is not [var output, .. var wanted] || !wanted.All(name => chapters.Any(chapter => Matches(chapter, name))))
{
    var names = string.Join(' ', chapters.Select(chapter => chapter.Name).Distinct().Order());
    Console.Error.WriteLine($"Usage: Wexlund.Tour OUT [CHAPTER...]. The chapters are: {names}");
    return 2;
}

try
{
    using var window = new GameWindow(1280, 720, waitsForScreen: false);
    var chosen = chapters.Where(chapter => wanted.Length == 0 || wanted.Any(name => Matches(chapter, name)));
    // Where is lazy, so ToList is what plays the chapters. It goes through all the chosen ones,
    // even after a failure.
    var failed = chosen.Where(chapter => !TryPlay(chapter, window)).ToList();
    return failed.Count == 0 ? 0 : 1;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

// The name of a class picks just that piece of a chapter.
static bool Matches(Chapter chapter, string name) => name == chapter.Name || name == chapter.GetType().Name;

bool TryPlay(Chapter chapter, GameWindow window)
{
    var title = $"{chapter.Name} ({chapter.GetType().Name})";
    var photographer = new Photographer(window, Path.Combine(Path.GetFullPath(output), chapter.Name));
    var stopwatch = Stopwatch.StartNew();
    try
    {
        chapter.Play(photographer);
        Console.WriteLine($"{title}: {photographer.PicturesTaken} pictures in {stopwatch.Elapsed.TotalSeconds:0.0} s");
        return true;
    }
    catch (Exception failure)
    {
        Console.Error.WriteLine($"{title} failed: {failure}");
        return false;
    }
}
