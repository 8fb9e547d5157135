/*
 * Checks that faulty content stops the start with an error naming the file and place, before a
 * save is written. Each row breaks one spot in a copy of the shipped content, made by Break in a
 * temporary folder. GameData is then created from that copy, and the message, the store and the
 * ready flag are inspected.
 */
namespace Ovanti.Data.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Records are counted from 1, and a duplicate id is reported at the later record. The field
    /// named can differ from the one edited: an extra ratio entry in the mystery chest is reported
    /// at "rewardQuantity". Faults of a whole list, such as a missing pack, name no record.
    /// </summary>
    [Theory]
    [InlineData("units.json", "\"rarity\": 2", "\"rarity\": 5", "record 3, field \"rarity\"")]
    [InlineData("units.json", "\"rarity\": 2", "\"rarety\": 2", "record 3, field \"rarety\"")]
    [InlineData("units.json", "\"rarity\": 2", "\"rarity\": \"rare\"", "record 3, field \"rarity\"")]
    [InlineData("units.json", "\"name\": \"Rifleman\"", "\"name\": null", "record 2, field \"name\"")]
    [InlineData("units.json", "\"id\": 2,", "\"id\": 1,", "record 2, field \"id\"")]
    [InlineData("units.json", "\"count\": [", "\"count\": [5, ", "record 1, field \"count\"")]
    [InlineData("units.json", "\"skillID\": [1,", "\"skillID\": [99,", "record 8, field \"skillID\"")]
    [InlineData("units.json", "\"counterClass\": 0", "\"counterClass\": 1", "record 1, field \"counterClass\"")]
    [InlineData("units.json", "\"available\": true", "\"available\": false", "unit 1 must be available")]
    [InlineData("units.json", "\"id\": 2,", "\"id\" 2,", "is not JSON at line 3")]
    [InlineData("skills.json", "\"value\": []", "\"value\": null", "record 2, field \"value\"")]
    [InlineData("skills.json", "\"value\": [30, ", "\"value\": [", "record 1, field \"value\"")]
    [InlineData("levels.json", "\"unitId\": 2,", "\"unitId\": 99,", "record 2, field \"unitId\"")]
    [InlineData("levels.json", "\"groupId\": 2,", "\"groupId\": 26,", "record 1, field \"groupId\"")]
    [InlineData("levels.json", "{\"data\"", "{\"levels\"", "must be an object with the field \"data\"")]
    [InlineData("wheel.json", "i_unit_general", "i_nothing", "record 1, field \"icon\"")]
    [InlineData("wheel.json", "\"rewardType\": 4", "\"rewardType\": 2", "must hold a row that gives a unit")]
    [InlineData("mystery-chest.json", "Ratio\": [", "Ratio\": [1, ", "record 1, field \"rewardQuantity\"")]
    [InlineData("arena-track.json", "\"quest\": 0", "\"quest\": -1", "record 2, field \"quest\"")]
    [InlineData("packs.json", "\"id\": 7,", "\"id\": 70,", "must hold pack 7")]
    [InlineData("missions.json", "\"diff\": 0", "\"diff\": 3", "record 1, field \"diff\"")]
    [InlineData("missions.json", "{0}", "{2}", "record 1, field \"des\"")]
    public void AFaultStopsTheStartAndLeavesTheSaveAlone(string file, string sound, string broken, string place)
    {
        using var folder = new TempFolder();
        AssetCollection assets = Break(folder, file, sound, broken);
        var store = new MemoryPreferences();
        using TestWorld test = new TestWorld().WithCore(store);

        ContentException error = Assert.Throws<ContentException>(() => GameData.CreateFromAsset(assets));

        Assert.StartsWith($"{file}: {place}", error.Message);
        // Nothing may be stored under the key, or a start with bad content would touch the
        // player's save.
        Assert.Equal("", store.GetString(GameData.StoreKey));
        Assert.False(GameData.IsDataReady);
    }

    /// <summary>
    /// The folder is empty, so the error names the file whose absence is noticed first, and it
    /// comes from loading the assets, before any game data exists.
    /// </summary>
    [Fact]
    public void AMissingFileIsNamed()
    {
        using var folder = new TempFolder();

        ContentException error = Assert.Throws<ContentException>(() => new AssetCollection(new(folder.Root)));

        Assert.Equal("units.json: cannot be read.", error.Message);
    }

    private static AssetCollection Break(TempFolder folder, string file, string sound, string broken)
    {
        string shipped = ContentFolder.Shipped.Root;
        // Must exist before the loop, because File.Copy creates no folders and the relative paths
        // keep their "sprites" part.
        Directory.CreateDirectory(folder.PathOf("sprites"));
        foreach (string path in Directory.GetFiles(shipped).Concat(Directory.GetFiles($"{shipped}/sprites", "i_*")))
        {
            File.Copy(path, folder.PathOf(Path.GetRelativePath(shipped, path)));
        }

        string text = ContentFolder.Shipped.ReadText(file);
        // Only the first match is replaced, so the record numbers in the rows depend on the order
        // of the shipped file. If the text is no longer found, the index is -1 and the slice
        // throws, so an outdated row fails instead of testing sound content.
        int at = text.IndexOf(sound, StringComparison.Ordinal);
        File.WriteAllText(folder.PathOf(file), text[..at] + broken + text[(at + sound.Length)..]);
        return new AssetCollection(new ContentFolder(folder.Root));
    }
}
