/*
 * Checks that LevelStore reads and writes level text without loss, and that text it cannot read is
 * put aside instead of being overwritten. Both tests work on preferences in memory, which xUnit
 * creates anew for each case.
 */
namespace Ovanti.Game.Tests;

public sealed class LevelStoreTests
{
    /// <summary>
    /// Two raw strings are joined so that the text has no line break, since it is compared
    /// character by character with what is written back.
    /// </summary>
    private const string OneUnit = """
        [{"difficult":3,"listWave":[{"listObject":[{"type":1,"id":4,"lv":2,"timeAppear":0,"timeIdle":0,"posX":1,
        """ + """
        "posY":2,"x":187.5,"y":-20,"isEnemy":true}]},{"listObject":[]}]}]
        """;

    private readonly MemoryPreferences _preferences = new();

    [Fact]
    public void AStoredTextIsWrittenBackAsItWasInAnyCulture()
    {
        // German writes decimals with a comma, so 187.5 would break the text if the store followed
        // the current culture.
        using var culture = new CultureScope("de-DE");
        _preferences.SetString(LevelStore.Key, OneUnit);
        List<Level> levels = new LevelStore(_preferences).Read();
        var copy = new MemoryPreferences();

        new LevelStore(copy).Write(levels);

        Assert.Equal(OneUnit, copy.GetString(LevelStore.Key));
        // The stored place posX 1, posY 2 comes out as group 8. A side without units exports null,
        // not an empty team.
        Assert.Equal([new UnitGroupData(8, 4, 2)], levels[0].ExportTeam(isEnemy: true)!.Data);
        Assert.Null(levels[0].ExportTeam(isEnemy: false));
    }

    /// <summary>
    /// Covers broken syntax as well as valid JSON with nulls or no waves, which would otherwise
    /// fail later on.
    /// </summary>
    [Theory]
    [InlineData("[{\"difficult\":")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[{\"listWave\":[]}]")]
    [InlineData("[{\"listWave\":[{\"listObject\":[null]}]}]")]
    public void AnUnreadableTextIsKeptAsideOnce(string text)
    {
        var store = new LevelStore(_preferences);
        _preferences.SetString(LevelStore.UnreadableKey + 1, "older");
        _preferences.SetString(LevelStore.Key, text);

        store.Write(store.Read());
        // The first write has replaced the bad text with one level holding one empty wave, so the
        // second read finds nothing to put aside.
        store.Write(store.Read());

        Assert.Equal("""[{"difficult":0,"listWave":[{"listObject":[]}]}]""", _preferences.GetString(LevelStore.Key));
        // Number 1 was taken and keeps its older text, the bad text goes to number 2, and number 3
        // stays unused.
        Assert.Equal(
            ["older", text, ""],
            Enumerable.Range(1, 3).Select(number => _preferences.GetString(LevelStore.UnreadableKey + number)));
    }
}
