/*
 * Plants symbolic links in a temporary data folder that lead to files in a second folder, then
 * checks that those files keep their text. Links found at startup must make DataFolder refuse the
 * folder, and links that appear later must not carry writes away.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Wexlund.Tests.Platform;

/// <summary>A symbolic link planted in the data folder must not send the game's writes to its target.</summary>
public sealed class LinkTests : IDisposable
{
    const string Untouched = "somebody else's file";

    readonly TemporaryFolder folder = new();
    readonly TemporaryFolder elsewhere = new();

    public void Dispose()
    {
        folder.Dispose();
        elsewhere.Dispose();
    }

    [Theory]
    [InlineData("wexlund.log")]
    [InlineData("save.json.tmp")]
    [InlineData("analytics.jsonl")]
    public void A_data_folder_that_links_out_of_itself_is_refused(string name)
    {
        PlantLink(name);
        // This link stays inside the folder, so the refusal must not list it: the brackets in the
        // expected message hold the planted name alone.
        File.CreateSymbolicLink(folder["inside.json"], folder["save.json"]);

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder.Path)).Message;

        Assert.Contains($"links to places outside it ({name})", refusal, StringComparison.Ordinal);
        Assert.Equal(Untouched, File.ReadAllText(elsewhere["target"]));
    }

    [Fact]
    public void Links_planted_during_a_run_take_none_of_its_writes()
    {
        // Opened before any link exists, so the check at startup passes and the writes themselves
        // are put to the test.
        using var data = new DataFolder(folder.Path);
        var notices = new PlayerNotices();
        var store = new SaveFile(folder.Path, notices, new()).Load();
        var files = new ServiceFiles(folder.Path, new(NullLogger.Instance));
        PlantLink("save.json.tmp");
        PlantLink(LocalJournal.FileName, "journal");
        PlantLink("notification-channel.json", "channel");

        store.SetInt("Cash", 5);
        Assert.True(store.Flush());
        files.Append(LocalJournal.FileName, new { Event = "drove" });
        files.Write("notification-channel.json", "{}");

        Assert.Equal(5, new SaveFile(folder.Path, notices, new()).Load().GetInt("Cash"));
        // Had the planted temporary link been moved into place, the save file would now be a link
        // itself.
        Assert.False(LinkFree.IsLink(folder["save.json"]));
        Assert.All(
            ["target", "journal", "channel"],
            target => Assert.Equal(Untouched, File.ReadAllText(elsewhere[target]))
        );
    }

    /// <summary>
    /// The link's own path must still be free, since creating a symbolic link over an existing file
    /// throws.
    /// </summary>
    void PlantLink(string name, string target = "target")
    {
        File.WriteAllText(elsewhere[target], Untouched);
        File.CreateSymbolicLink(folder[name], elsewhere[target]);
    }
}
