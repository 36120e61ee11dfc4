namespace Wexlund.Tests.Boundaries;

/// <summary>The files of the repository that the tests were built from.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>Where the program was built, in the tests' configuration, with every project's assembly.</summary>
    public static string ProgramFolder { get; } =
        Path.GetFullPath(
            Path.Combine(
                AppContext.BaseDirectory,
                "..",
                "..",
                "Wexlund",
                new DirectoryInfo(AppContext.BaseDirectory).Name
            )
        );

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Wexlund.slnx"))
            ? folder
            : FindRoot(
                Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
                    ?? throw new DirectoryNotFoundException("The tests were not built inside the repository.")
            );
}
