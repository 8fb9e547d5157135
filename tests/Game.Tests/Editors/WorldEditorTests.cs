/*
 * Drives the world editor, in which markers on two grids make up waves, waves make up levels, and
 * levels go to a store. Each test case starts its own tool with an empty store, except the one
 * that asks for the campaign. Edits live in the running editor and survive a test battle, but only
 * Save carries them over a restart, so the tests use Restart to tell the two apart. UnitsIn reads
 * the markers on show as sorted unit ids.
 */
namespace Ovanti.Game.Tests;

public sealed class WorldEditorTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchTool(SceneNames.WorldEditor);

    private IEnumerable<int> Units => UnitsIn(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATestBattleFightsTheTwoGridsAndKeepsUnsavedEdits()
    {
        _game.PlaceMarker("Rifleman", -1, 4).Tap("Test").WaitFor<WorldEditor>();
        _game.PlaceMarker("Knifeman", 5, 0).Type("Map", "3").Type("Difficulty", "7");

        // The second round is fought with the saved level at the merge lesson.
        for (int round = 0; round < 2; round++)
        {
            _game.Tap("Test").WaitFor<GamePlayView>();
            // Markers left of the middle fight as blue and those to the right as red. The cell
            // (-1, 4) becomes group 1 and (5, 0) group 25.
            Assert.Equal([new UnitGroupData(1, IDs.UnitRifleman, 1)], GameData.TeamBlue!.Data);
            Assert.Equal([new UnitGroupData(25, IDs.UnitKnifeman, 1)], GameData.TeamRed!.Data);
            Assert.Equal("Map3", _game.World.Scenes.Active.Name);

            _game.DecideBattle(won: true);
            _game.Tap("Continue").WaitFor<WorldEditor>();
            // The flag must be cleared on the way back, or a later battle would still count as one
            // from the editor.
            Assert.False(GameData.PlayingFromEditor);
            Assert.Equal([IDs.UnitKnifeman, IDs.UnitRifleman], Units);
            Assert.Equal("7", _game.Find<TextField>("Difficulty").Text);
        }

        // Nothing was saved, so a restart loses the markers that survived both battles.
        _game.Restart().WaitFor<WorldEditor>();
        Assert.Empty(Units);
    }

    [Fact]
    public void OnlyMarkersWithACellOfTheirOwnAreSaved()
    {
        // The giant is dropped on the knifeman's cell, which is taken, so it stays off the grid
        // and is left out when saving.
        _game.PlaceMarker("Knifeman", 2, 2).PlaceMarker("Rifleman", -2, 2).PlaceMarker("Giant", 2, 2);
        Assert.False(_game.Find<ObPrefab>().IsOnGrid);

        _game.Tap("Save").Restart().WaitFor<WorldEditor>();

        // The side comes from the grid: x of 2 makes an enemy, x of -2 an ally.
        Assert.Equal(
            [(IDs.UnitKnifeman, true), (IDs.UnitRifleman, false)],
            _game.FindAll<ObPrefab>().Select(marker => (marker.Id, marker.IsEnemy)));
    }

    /// <summary>
    /// Neither x nor 0 is a usable level, so the field goes back to 3 and the strength is still
    /// worked out for level 3.
    /// </summary>
    [Fact]
    public void TheStrengthFollowsTheLastGoodLevel()
    {
        _game.PlaceMarker("Knifeman", -1, 0).Type("Unit level", "3").Type("Unit level", "x").Type("Unit level", "0");

        Assert.Equal("3", _game.Find<TextField>("Unit level").Text);
        Assert.Contains($"Allies: 400/{LogicGeneral.GetCard(IDs.UnitKnifeman)!.CountByLevel(3)}", _game.Texts);
        Assert.Contains("Allies: 0/0", _game.Tap("Remove").Texts);
    }

    [Fact]
    public void WavesAreCopiedAndDeletedButNeverAllGone()
    {
        Assert.False(_game.Has("Paste"));
        // Pasting a wave onto itself must not double its knifeman, as the last line confirms. The
        // added wave starts empty.
        _game.PlaceMarker("Knifeman", 1, 1).Tap("Copy").Tap("Paste").Tap("Add wave");
        Assert.Empty(Units);

        // Paste fills wave 2 with the copied knifeman. The last Next wave has nowhere to go and
        // stays on wave 2.
        _game.Tap("Paste").PlaceMarker("Rifleman", 2, 1).Tap("Previous wave").Tap("Next wave").Tap("Next wave");
        Assert.Equal([IDs.UnitKnifeman, IDs.UnitRifleman], Units);

        // The first delete removes wave 2. The second is asked of the only wave left, which stays
        // with its knifeman.
        _game.Tap("Delete wave").Tap("Delete wave");
        Assert.Contains("WAVE 1", _game.Texts);
        Assert.Equal([IDs.UnitKnifeman], Units);
    }

    [Fact]
    public void AButtonShrinksWhileHeldAndClicksOnlyWhenLetGoOnIt()
    {
        EasyButton add = _game.Find<EasyButton>("Add wave");
        _game.PressAt(add.CanvasPosition).Wait(0.5f);
        Assert.Equal(0.95f, add.Scale, 3);

        // The finger slides off before letting go, so the button grows back and must not click.
        _game.MoveTo(add.CanvasPosition + new Vector2(0, 300)).Wait(0.5f).Release();
        Assert.Equal(1, add.Scale, 3);
        // A disabled button neither shrinks nor clicks. The WAVE 1 below covers this release and
        // the earlier one.
        add.Interactable = false;
        _game.PressAt(add.CanvasPosition).Wait(0.5f);
        Assert.Equal(1, add.Scale, 3);
        _game.Release();
        Assert.Contains("WAVE 1", _game.Texts);

        add.Interactable = true;
        Assert.Contains("WAVE 2", _game.Tap(add).Texts);
    }

    [Fact]
    public void DeletingALevelLeavesItsNeighboursAsTheyWere()
    {
        foreach (string unit in (string[])["Knifeman", "Rifleman", "Giant"])
        {
            // Add level moves on to a new empty level, so the loop leaves knifeman, rifleman and
            // giant on levels 1 to 3 and an empty level 4.
            _game.PlaceMarker(unit, 1, 1).Tap("Level").Wait(0.5f).Tap("Add level").Back();
        }

        // Level 9 does not exist, so the editor stays on level 2 and that is the one deleted.
        _game.Tap("Level").Wait(0.5f).Type("Level number", "2").Tap("Go").Type("Level number", "9").Tap("Go");
        Assert.Contains("There is no level 9.", _game.Texts);
        _game.Tap("Delete level");

        Assert.Contains("LEVEL (MAX 3)", _game.Texts);
        // The giant's level has moved up from 3 to 2.
        Assert.Equal([IDs.UnitGiant], Units);
        // Both jumps stop at the ends: ten back from 2 gives 1, and ten forward gives 3.
        _game.Back().Tap("Back 10");
        Assert.Equal([IDs.UnitKnifeman], Units);
        Assert.Contains("关卡  3", _game.Tap("Forward 10").Texts);
    }

    [Fact]
    public void AskedForTheCampaignAnEmptyStoreOpensOnEveryLevelOfItAndAFullOneIsKept()
    {
        using GameDriver game = GameDriver.Launch(
            configure: options => options with { Scene = SceneNames.WorldEditor, EditsCampaign = true });
        game.WaitFor<WorldEditor>();
        game.Tap("Level").Wait(0.5f);
        IReadOnlyList<LevelData> campaign = game.Data.Levels;
        Assert.Contains($"LEVEL (MAX {campaign.Count})", game.Texts);

        game.Type("Level number", "110").Tap("Go").Back();
        // Level numbers start at 1 and the list at 0, so level 110 is entry 109.
        Assert.Equal(campaign[109].Data.Select(group => group.UnitId).Order(), UnitsIn(game));
        Assert.All(game.FindAll<ObPrefab>(), marker => Assert.True(marker is { IsEnemy: true, IsOnGrid: true }));
        Assert.Contains("关卡  120", game.Tap("Forward 10").Texts);

        // The change is made on level 120, reached by the jump. Its 7 after the restart shows that
        // a store with levels in it is not filled from the campaign again.
        game.Type("Difficulty", "7").Tap("Save").Restart().WaitFor<WorldEditor>();
        game.Tap("Level").Wait(0.5f).Type("Level number", "120").Tap("Go").Back();
        Assert.Equal("7", game.Find<TextField>("Difficulty").Text);
    }

    [Fact]
    public void TheCampaignsArmiesComeBackWholeFromTheEditorsGrids()
    {
        IReadOnlyList<LevelData> campaign = _game.Data.Levels;
        List<Level> levels = CampaignLevels.From(campaign);

        // The armies are compared as joined text, so unit, level, group and their order must match
        // for every level.
        Assert.Equal(
            campaign.Select(army => string.Join('|', army.Data)),
            levels.Select(level => string.Join('|', level.ExportTeam(isEnemy: true)!.Data)));
        Assert.All(levels, level => Assert.Null(level.ExportTeam(isEnemy: false)));
    }

    /// <summary>
    /// Sorted, so the tests do not depend on the order in which markers are found; repeated units
    /// stay in the list.
    /// </summary>
    private static IEnumerable<int> UnitsIn(GameDriver game) =>
        game.FindAll<ObPrefab>().Select(marker => marker.Id).Order();
}
