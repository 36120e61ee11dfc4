/*
 * Pins down the text format in which colours and string arrays are stored, and what reading gives
 * when that text is damaged. PrefsArray is static and works on the store of the running game, so
 * the tests write a raw string to game.Store and read it through PrefsArray, or the reverse. The
 * last test covers a migration that copies car values to keys with the player's name.
 */
namespace Wexlund.Tests.Game;

public class PrefsArrayTests
{
    const string Corrupt = "Corrupt preference file for Key";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each starts with its own game,
    /// store and log.
    /// </summary>
    readonly Playtest game = Playtest.OfScene(_ => { });

    [Theory]
    [InlineData(1f, "AAAAgD8AAIA/AACAPwAAgD8=")]
    [InlineData(0f, "AAAAAAAAAAAAAAAAAAAAAAA=")]
    public void A_colour_is_stored_as_four_floats(float channel, string stored)
    {
        var color = new Color(channel, channel, channel, channel);
        PrefsArray.SetColor("Key", color);

        Assert.Equal(stored, game.Store.GetString("Key"));
        Assert.Equal(color, PrefsArray.GetColor("Key"));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("AAAAgD8AAIA/AACAPw==", null)]
    [InlineData("BwAAgD8AAIA/AACAPwAAgD8=", "Key is not a Float array")]
    [InlineData("AAAAgD8A", Corrupt)]
    [InlineData("not Base64!", Corrupt)]
    [InlineData("", Corrupt)]
    public void What_is_not_a_colour_reads_as_transparent_black(string? stored, string? logged)
    {
        // A null case leaves the key unwritten, and a missing key must not be logged.
        if (stored is not null)
        {
            game.Store.SetString("Key", stored);
        }

        Assert.Equal(Color.Clear, PrefsArray.GetColor("Key"));
        // SingleOrDefault throws if there is more than one line, so this also checks that a fault
        // is reported only once.
        Assert.Equal(logged, game.Log.Lines.SingleOrDefault());
    }

    /// <summary>
    /// The names follow the bar with nothing between them, so the part before the bar has to tell
    /// where they divide. A fault gives an empty array, which joins to an empty string, and not the
    /// names read so far.
    /// </summary>
    [Theory]
    [InlineData("AwMC|AnnBo", "Ann,Bo", null)]
    [InlineData("Aw==|", "", null)]
    [InlineData("AwMJ|AnnBo", "", Corrupt)]
    [InlineData("AnnBo", "", Corrupt)]
    [InlineData("AAMC|AnnBo", "", "Key is not a string array")]
    public void Strings_are_read_whole_or_not_at_all(string stored, string strings, string? logged)
    {
        game.Store.SetString("Key", stored);

        Assert.Equal(strings, string.Join(',', PrefsArray.GetStringArray("Key")));
        Assert.Equal(logged, game.Log.Lines.SingleOrDefault());
    }

    [Fact]
    public void The_old_migration_gives_each_player_the_values_of_their_own_cars()
    {
        game.Store.SetString("PlayerNames", "AwM=|Ann");
        game.Store.SetString("AnnMyCarsID", "AwM=|130");
        game.Store.SetString("AnnMyCarsNo", "AwE=|1");
        // Ann's car has id 130 and number 1, so its old keys begin with 1301. The key with 13012
        // begins with the same characters but is not hers and must not be copied. The sticker has
        // no old value and gets "000".
        game.Store.SetInt("1301CurrentEngineLevel", 4);
        game.Store.SetInt("13012CurrentEngineLevel", 9);

        UpdateGame.UpdateCareerCurrentCarBug();

        Assert.Equal(4, game.Store.GetInt("Ann1301CurrentEngineLevel"));
        Assert.Equal("000", game.Store.GetString("Ann1301CurrentRearWindowStickerID"));
        Assert.False(game.Store.Has("Ann13012CurrentEngineLevel"));
    }
}
