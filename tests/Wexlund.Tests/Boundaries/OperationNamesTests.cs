using System.Text.RegularExpressions;

namespace Wexlund.Tests.Boundaries;

/// <summary>
/// A reader who knows an operation of the game by its name finds a method of that name: each name in
/// OperationNames.txt is a method of one of the game's assemblies, and each name that docs/names-left-out.md gives
/// a reason to leave out is kept out of the list.
/// </summary>
public sealed partial class OperationNamesTests
{
    [Fact]
    public void Each_operation_is_a_method_by_its_name()
    {
        var methods = Repository.Projects.SelectMany(MethodNamesOf).ToHashSet(StringComparer.Ordinal);
        var missing = ListedOperations().Where(name => !methods.Contains(name)).ToList();
        Assert.True(missing.Count == 0, $"No method is named {string.Join(", ", missing)}.");
    }

    [Fact]
    public void Each_operation_left_out_has_a_reason_and_is_not_listed()
    {
        var leftOut = ReadLeftOut();
        Assert.All(leftOut, row => Assert.False(string.IsNullOrWhiteSpace(row.Reason), $"{row.Name} has no reason."));
        var listed = ListedOperations().ToHashSet(StringComparer.Ordinal);
        var both = leftOut.Select(row => row.Name).Where(listed.Contains).ToList();
        Assert.True(both.Count == 0, $"Listed and left out at once: {string.Join(", ", both)}.");
    }

    static IEnumerable<string> ListedOperations() =>
        File.ReadLines(Repository.PathOf("tests/Wexlund.Tests/Boundaries/OperationNames.txt"))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0);

    static IEnumerable<string> MethodNamesOf(string project) =>
        Repository.ReadAssembly(
            project,
            metadata =>
                metadata
                    .MethodDefinitions.Select(handle => metadata.GetString(metadata.GetMethodDefinition(handle).Name))
                    .ToArray()
        );

    /// <summary>The rows of the table of operations left out: the name in backticks, then the reason.</summary>
    static List<(string Name, string Reason)> ReadLeftOut() =>
        File.ReadLines(Repository.PathOf("docs/names-left-out.md"))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Where(cells => cells is ["", var name, _, ""] && Quoted().IsMatch(name))
            .Select(cells => (Quoted().Match(cells[1]).Groups[1].Value, cells[2]))
            .ToList();

    [GeneratedRegex("^`([A-Za-z_][A-Za-z0-9_]*)`$")]
    private static partial Regex Quoted();
}
