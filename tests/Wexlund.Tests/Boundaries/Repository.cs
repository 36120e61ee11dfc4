using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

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

    /// <summary>The game's projects, from the runtime up to the program.</summary>
    public static readonly string[] Projects =
    [
        "Wexlund.Platform",
        "Wexlund.Desktop",
        "Wexlund.Game",
        "Wexlund.Art",
        "Wexlund.Content",
        "Wexlund",
    ];

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Reads the metadata of a project's built assembly, without loading it.</summary>
    public static T ReadAssembly<T>(string project, Func<MetadataReader, T> read)
    {
        using var file = File.OpenRead(Path.Combine(ProgramFolder, $"{project}.dll"));
        using var image = new PEReader(file);
        return read(image.GetMetadataReader());
    }

    static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Wexlund.slnx"))
            ? folder
            : FindRoot(
                Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
                    ?? throw new DirectoryNotFoundException("The tests were not built inside the repository.")
            );
}
