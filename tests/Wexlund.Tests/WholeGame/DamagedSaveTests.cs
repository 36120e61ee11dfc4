using System.Globalization;
using System.Reflection;

namespace Wexlund.Tests.WholeGame;

public class DamagedSaveTests
{
    /// <summary>Each key is spoilt along with a few others, or there would be a thousand games to start.</summary>
    const int Batches = 6;

    public static TheoryData<object> Nonsense => [-7, int.MaxValue, -1e30f, 1e30f, "", "nonsense {"];

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Whatever_a_key_holds_the_game_reaches_the_garage_and_the_road(object nonsense)
    {
        var played = Playtest.Driving();
        played.Run.End();
        var keys = KeysOf(typeof(Saved), null)
            .Concat(KeysOf(typeof(SavedCar), Saved.Car(CatalogueIds.StarterCar)))
            .Union(played.Store.Values.Keys);

        foreach (var batch in keys.Index().GroupBy(key => key.Index % Batches, key => key.Item))
        {
            var save = played.Store.Values.ToDictionary();
            batch.ToList().ForEach(key => save[key] = nonsense);

            var game = Playtest.Boot(options: new() { Save = save });
            game.Wait(1f);
            game.DriveOff();
            game.HoldFor(2f, Key.W);

            Assert.True(
                float.IsFinite(game.CarPosition.Length()) && game.CarPosition.Length() < 2000f,
                $"With {string.Join(", ", batch)}"
            );
        }
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_game_plays_and_writes_its_figures_alike_under_any_culture(string culture)
    {
        CultureInfo.CurrentCulture = new(culture);
        var game = Playtest.InGarage(() => Saved.Cash.Value = 12_345);
        game.Wait(1f);
        Assert.True(game.Sees("12,345"));

        game.Click("DRIVE");
        game.WaitForScene(SceneNames.Driving);
        game.HoldFor(12f, Key.W);
        game.Reboot();

        Assert.InRange(Saved.DriveKM.Value, 0.01f, 1f);
    }

    static IEnumerable<string> KeysOf(Type holder, object? instance) =>
        holder
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .Concat(instance is null ? [] : holder.GetProperties().Select(property => property.GetValue(instance)))
            .Select(setting => setting?.GetType().GetProperty(nameof(IntSetting.Key))?.GetValue(setting))
            .OfType<string>();
}
