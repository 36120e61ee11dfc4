/*
 * Spoils a stored career, or changes the culture, and checks that the game still starts and plays.
 * One test overwrites keys and lets a Monkey look for the road, another edits the save file's text
 * between two runs, and a third drives and reboots under cultures with other decimal marks. The
 * first takes its career and keys from one lazy value shared by its cases; each batch spoils a
 * copy, so that value stays as it was.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Wexlund.Tests.WholeGame;

public class DamagedSaveTests
{
    /// <summary>Each key is spoilt along with some others, or there would be a thousand games to start.</summary>
    const int Batches = 6;

    /// <summary>What a played career has stored, and every key that the game names.</summary>
    static readonly Lazy<(IReadOnlyDictionary<string, object> Save, IReadOnlyList<string> Keys)> Played = new(() =>
    {
        var game = FirstCareer.Play();
        game.Run.End();
        return (game.Store.Values.ToDictionary(), [.. KeysOfGame().Union(game.Store.Values.Keys)]);
    });

    /// <summary>
    /// Integers, floats and texts go to keys of each kind, so a key meets the wrong type as well as
    /// an extreme value.
    /// </summary>
    public static TheoryData<object> Nonsense => [-7, int.MaxValue, -1e30f, 1e30f, "", "nonsense {"];

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Whatever_a_key_holds_visible_buttons_lead_to_the_garage_and_the_road(object nonsense)
    {
        var (played, keys) = Played.Value;
        // Deals the keys out by index modulo 6: keys 0, 6 and 12 share batch 0 and key 7 goes to
        // batch 1, so neighbours in the list are spoilt apart.
        foreach (var batch in keys.Index().GroupBy(key => key.Index % Batches, key => key.Item))
        {
            var save = played.ToDictionary();
            batch.ToList().ForEach(key => save[key] = nonsense);

            // Declared outside the try because the catch and the finally read it; it stays null
            // when the constructor itself fails.
            Monkey? monkey = null;
            try
            {
                monkey = new Monkey(seed: 1, save: save);
                Assert.True(monkey.FindWayBackToRoad(), "No visible button leads to a car that drives.");
            }
            catch (Exception failure)
            {
                throw new PlaytestException($"With {string.Join(", ", batch)} spoilt, {monkey?.Story}", failure);
            }
            finally
            {
                monkey?.Dispose();
            }
        }
    }

    [Theory]
    [InlineData("12.5")]
    [InlineData("null")]
    [InlineData("\"lots\"")]
    [InlineData("99999999999")]
    [InlineData("NaN")]
    public void One_wrong_value_in_the_file_costs_only_itself_and_not_the_career(string cash)
    {
        using var folder = new TemporaryFolder();
        var options = new PlaytestOptions { OpenStore = notices => new SaveFile(folder.Path, notices, new()).Load() };
        var game = Playtest.InGarage(() => (Saved.Cash.Value, Saved.Diamond.Value) = (12_345, 77), options: options);
        game.Run.End();
        var file = folder["save.json"];
        // The new text goes in as it is: 12.5 and null are valid JSON of the wrong kind,
        // 99999999999 exceeds int.MaxValue, and a bare NaN breaks JSON's grammar.
        File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), "\"Cash\": [0-9]+", $"\"Cash\": {cash}"));
        // Leaves the edited file without its .bak, so the old 12,345 cannot come back from there.
        File.Delete(file + ".bak");

        game.Reboot();
        game.Wait(1f);

        Assert.Equal((0, 77), (Saved.Cash.Value, Saved.Diamond.Value));
        Assert.True(game.Sees("could not be read, and start afresh: Cash."), "The player was not told.");
        Assert.False(game.Sees("CHOOSE YOUR DRIVER"));
        Assert.True(game.Sees("77"));
        // Ends the run while the folder still exists; the using deletes it as the method returns.
        Assert.True(game.Run.End(), "The game could not save before its folder went.");
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_game_plays_and_writes_its_figures_alike_under_any_culture(string culture)
    {
        CultureInfo.CurrentCulture = new(culture);
        var game = Playtest.InGarage(() => Saved.Cash.Value = 12_345);
        game.Wait(1f);
        // Both cultures would write 12.345 here if the game followed the current one.
        Assert.True(game.Sees("12,345"));

        game.Click("DRIVE");
        game.WaitForScene(SceneNames.Driving);
        game.HoldFor(12f, Key.W);
        game.Reboot();

        // The distance has passed through the store on the reboot; a decimal mark lost there would
        // turn 0.25 into 25, out of the range.
        Assert.InRange(Saved.DriveKM.Value, 0.01f, 1f);
    }

    /// <summary>
    /// The settings of <see cref="Saved"/> and of the classes in it, and those of each car, free car and rim of the
    /// catalogues.
    /// </summary>
    static IEnumerable<string> KeysOfGame() =>
        typeof(Saved)
            .GetNestedTypes()
            .Prepend(typeof(Saved))
            .SelectMany(holder => holder.GetMembers(BindingFlags.Public | BindingFlags.Static))
            .Select(member =>
                member switch
                {
                    FieldInfo field => field.GetValue(null),
                    PropertyInfo property => property.GetValue(null),
                    _ => null,
                }
            )
            .Concat(CatalogueIds.Cars.All.SelectMany(id => new object[] { Saved.Car(id), Saved.FreeCarTaken(id) }))
            .Concat(CatalogueIds.Rims.All.Select(Saved.OwnsRim))
            .SelectMany(KeysIn);

    /// <summary>The key of a setting, or the keys of a record of settings.</summary>
    static IEnumerable<string> KeysIn(object? holder) =>
        holder switch
        {
            SavedCar or SavedPaint => holder
                .GetType()
                .GetProperties()
                .SelectMany(property => KeysIn(property.GetValue(holder))),
            _ when holder?.GetType().GetProperty(nameof(IntSetting.Key))?.GetValue(holder) is string key => [key],
            _ => [],
        };
}
