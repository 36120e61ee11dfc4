using System.Text.RegularExpressions;

namespace Wexlund.Tests.Boundaries;

/// <summary>
/// Each project's assembly refers to what the table in docs/architecture.md says, and to nothing else but the
/// framework: a reference across the line fails here, and so does a line in the table that the code no longer needs.
/// </summary>
public sealed partial class ProjectBoundaryTests
{
    static readonly string[] Projects = Repository.Projects;

    [Fact]
    public void Each_assembly_refers_to_what_the_architecture_lists()
    {
        var table = ReadTable();
        Assert.Equal(Projects.Order(), table.Keys.Order());
        var crossings = Projects
            .Select(project => (project, Listed: table[project].Order(), Referred: ReferencesOf(project).Order()))
            .Where(row => !row.Listed.SequenceEqual(row.Referred))
            .Select(row =>
                $"{row.project} refers to {string.Join(", ", row.Referred)}; the table lists {string.Join(", ", row.Listed)}."
            )
            .ToList();
        Assert.True(crossings.Count == 0, string.Join(Environment.NewLine, crossings));
    }

    static IEnumerable<string> ReferencesOf(string project) =>
        Repository.ReadAssembly(
            project,
            metadata =>
                metadata
                    .AssemblyReferences.Select(reference =>
                        metadata.GetString(metadata.GetAssemblyReference(reference).Name)
                    )
                    .Where(name => !IsFramework(name))
                    .ToArray()
        );

    static bool IsFramework(string name) =>
        File.Exists(
            Path.Combine(System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory(), $"{name}.dll")
        );

    /// <summary>The rows of the table of projects: the project, then the names in backticks that it refers to.</summary>
    static Dictionary<string, string[]> ReadTable() =>
        File.ReadLines(Repository.PathOf("docs/architecture.md"))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Where(cells => cells is ["", var project, _, _, ""] && Quoted().IsMatch(project))
            .ToDictionary(
                cells => Quoted().Match(cells[1]).Groups[1].Value,
                cells => Quoted().Matches(cells[3]).Select(match => match.Groups[1].Value).ToArray()
            );

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();
}
