/*
 * Drives the team builder: placing units in groups, editing them and loading team files. Each test
 * case gets its own launched tool, closed by Dispose. Filled condenses the board into tuples of
 * the occupied groups, so one comparison also shows that no other group holds a unit. Load opens
 * the file list and taps a name, so a file has to appear there to be loaded.
 */
namespace Ovanti.Game.Tests;

public sealed class UnitBuilderTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchTool(ToolScenes.UnitBuilder);

    private UnitBuilder Builder => _game.Find<UnitBuilder>();

    /// <summary>
    /// Team holds the number of units in the group: the Count 2 button sets it to 2, and a loaded
    /// file sets it from the unit's card.
    /// </summary>
    private IEnumerable<(string, int, int, int)> Filled => Builder.SlotGroups
        .Where(group => group.UnitData is not null)
        .Select(group => (group.Name, group.UnitData!.Id, group.UnitLevel, group.Team));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGroupIsFilledEditedAndCleared()
    {
        _game.Tap("Giant").Tap("slotgroup_7").Tap("Count 2").Type("Level", "5");
        Assert.Equal([("slotgroup_7", IDs.UnitGiant, 5, 2)], Filled);

        // Unlike the world editor, an unreadable level here falls back to 1 instead of the last
        // good value. The right mouse button then closes the detail panel.
        _game.Type("Level", "x").Hold(HeldKey.RightButton, true).Hold(HeldKey.RightButton, false);
        Assert.False(_game.Has("Detail"));
        Assert.Contains("Name: N/A", _game.Tap("slotgroup_8").Texts);
        Assert.Equal([("slotgroup_7", IDs.UnitGiant, 1, 2)], Filled);

        _game.Tap("slotgroup_7").Tap("Clear");
        Assert.Empty(Filled);
    }

    /// <summary>
    /// Goes through the shipped files by way of the load list, and takes the path shown on screen,
    /// ending in the file's name, as the sign that it loaded.
    /// </summary>
    [Fact]
    public void EveryShippedTeamLoads()
    {
        string[] files = Directory.GetFiles(Builder.DataFolder, "*.txt", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files.Select(Path.GetFileName), name =>
            Assert.Contains(Load(name!).Texts, text => text.EndsWith($"\\{name}", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Refuses a file as a whole. In the fourth case the first entry is valid, yet group 26 lies
    /// past the last group, 25, so nothing of the file may reach the board.
    /// </summary>
    [Theory]
    [InlineData("shopping list", "not a team file")]
    [InlineData("{}", "not a team file")]
    [InlineData("""{"data":[null]}""", "not a team file")]
    [InlineData("""{"data":[{"groupId":1,"unitId":1,"level":1},{"groupId":26,"unitId":1,"level":1}]}""", "group 26")]
    [InlineData("""{"data":[{"groupId":1,"unitId":99,"level":1}]}""", "unit 99")]
    public void ABadFileIsRefusedAndLeavesTheBoard(string text, string complaint)
    {
        // The folder is moved into the test's own profile, so the shipped teams stay out of the
        // list and are not written to.
        Builder.DataFolder = Path.Combine(_game.ProfileRoot, "teams");
        string folder = Directory.CreateDirectory(Path.Combine(Builder.DataFolder, "mine", "deep")).FullName;
        File.WriteAllText(Path.Combine(folder, "good.txt"), """{"data":[{"groupId":7,"unitId":3,"level":2}]}""");
        File.WriteAllText(Path.Combine(folder, "bad.txt"), text);
        // The giant in group 1 must be gone after the good file, which shows that loading replaces
        // the board instead of adding to it.
        _game.Tap("Giant").Tap("slotgroup_1");

        Load("good.txt");
        Load("bad.txt");

        // The board is still that of good.txt, with the unit count that the card gives for level
        // 2.
        Assert.Equal([("slotgroup_7", 3, 2, LogicGeneral.GetCard(3)!.CountByLevel(2))], Filled);
        // The path on show leaves out the folder named deep between the first folder and the file.
        Assert.Contains("mine\\good.txt", _game.Texts);
        Assert.Contains(complaint, _game.Find<Pill>("Notice").Label.Text);
    }

    private GameDriver Load(string file) => _game.Tap("Load").Wait(0.5f).Tap(file);
}
