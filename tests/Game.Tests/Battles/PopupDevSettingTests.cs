/*
 * Exercises the developer panel: setting the level, granting units, the display switches and the
 * way into the world editor. The constructor launches a developer game and opens the panel through
 * the settings, and xUnit builds a new instance for each test case, so a test starts with the
 * panel open on a fresh game. Typed values take effect when the panel closes, which is why the
 * tests type first, go back, and only then look at the data or the home screen.
 */
namespace Ovanti.Game.Tests;

public sealed class PopupDevSettingTests : IDisposable
{
    private readonly GameDriver _game =
        GameDriver.Launch(Saves.Veteran, options => options with { IsDeveloper = true });

    public PopupDevSettingTests()
    {
        _game.ClosePopups();
        GameUI.Open<SettingView>();
        _game.Tap("Developer");
    }

    /// <summary>
    /// Takes the typed level only if it is a number in range. Text, zero, a negative number and
    /// 40000000 leave the save at its level 30.
    /// </summary>
    [Theory]
    [InlineData("25", 25)]
    [InlineData("abc", 30)]
    [InlineData("0", 30)]
    [InlineData("-4", 30)]
    [InlineData("40000000", 30)]
    public void ClosingSetsAUsableLevel(string text, int level) =>
        Assert.Equal(level, _game.Type("Level", text).Back().Data.LevelToPlay);

    [Fact]
    public void ANewLevelShowsItsHomeAtOnceAndEmptiesTheSquaresThatItCloses()
    {
        _game.Type("Level", "80").Back();
        SlotManager army = _game.Data.SlotManager;
        // Riflemen are added until no square is free, so that the squares closed later are sure to
        // have units on them.
        while (army.CanDeployUnit)
        {
            army.AcquireUnit(IDs.UnitRifleman, 1);
        }

        AssertHomeFits(80, homeX: 12);
        int onBoard = army.TotalSlotEquipped;
        _game.Tap("Developer").Type("Level", "30").Back();

        AssertHomeFits(30, homeX: 10);
        // Level 30 has six squares fewer than level 80. Their units leave the board, and those
        // still on it stand in slots below 17.
        Assert.Equal(onBoard - 6, army.TotalSlotEquipped);
        Assert.All(army.UnitsInSlot, unit => Assert.True(unit.SlotId < 17));
    }

    [Fact]
    public void ANewLevelEndsTheLessonOfTheOldAndBringsBackOneThatIsDue()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(2), options => options with { IsDeveloper = true });
        Assert.True(TutorialView.Instance.IsShown);

        // The lesson holds the back key, so the panel is closed by its cross.
        GameUI.Open<SettingView>();
        game.Tap("Developer").Type("Level", "80").Tap("Close").Back().WaitFor<MenuHome>();
        // At level 80 the lesson is gone and no longer keeps Fight from being tapped.
        Assert.Equal((false, true), (TutorialView.Instance.IsShown, game.CanTap("Fight")));

        GameUI.Open<SettingView>();
        // Back closes only the developer panel, which applies level 2, and Close then shuts the
        // settings beneath it.
        game.Tap("Developer").Type("Level", "2").Back().Tap("Close").WaitFor<MenuHome>();
        Assert.True(TutorialView.Instance.IsShown);
    }

    /// <summary>
    /// Opens the units list twice before tapping, so a button that was filled in or hooked up again
    /// on each opening would grant two units and fail.
    /// </summary>
    [Fact]
    public void AUnitButtonGrantsOneUnitHoweverOftenThePanelWasOpened()
    {
        _game.Tap("Units").Back().Tap("Developer");
        Assert.False(_game.Has("Unit20"));
        int owned = Owned();

        _game.Tap("Units").Tap("Unit20");

        Assert.Equal((owned + 1, 1), (Owned(), _game.Data.SlotManager.GetMaxLevelOfUnit(20)));

        // A new unit may land on the board or in the barrack, so both are counted.
        int Owned() => _game.Data.SlotManager.TotalSlotEquipped + _game.Data.SlotManager.TotalSlotInBarrack;
    }

    [Fact]
    public void TheSwitchesReachTheBattleWhichCanStillBeStarted()
    {
        _game.Tap("Fps").Tap("Hud").Tap("Blood");
        // The captions name what the next tap would do: with the frame rate now on, its button
        // offers to turn it off.
        Assert.Superset(new HashSet<string> { "关闭帧率", "显示游戏中心", "开启血液" }, _game.Texts.ToHashSet());

        // With the display hidden Pause is gone, yet Start must still answer the tap.
        _game.Back().Back().EnterBattle().Tap("Start");

        Assert.Equal((true, false), (_game.Has("FrameRate"), _game.Has("Pause")));
    }

    [Fact]
    public void TheEditorLoaderBringsTheEditorUpOverTheGame()
    {
        IEnumerable<Wait> steps = PopupDevSetting.LoadWorldEditor(SceneNames.WorldEditor);
        // The loader only yields steps, so a routine of the game's own navigator has to run them.
        // The Game scene must stay loaded underneath.
        Routine loading = _game.World.Get<Navigator>().StartRoutine(steps);

        _game.WaitUntil(() => !loading.IsRunning).WaitFor<WorldEditor>();
        Assert.NotNull(_game.World.Scenes.Find(SceneNames.Game));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Checks that the home screen agrees with the data: level, map scene, camera place and
    /// squares. The second's wait lets the home settle first.
    /// </summary>
    private void AssertHomeFits(int level, float homeX)
    {
        _game.Wait(1);
        Assert.Equal(level, _game.Data.LevelToPlay);
        Assert.Equal(LogicGeneral.CalcMapBackground(), _game.World.Scenes.Active.Name);
        Assert.Equal(homeX, Camera.Main!.Transform.Position.X, 3);
        foreach (UnitSlotPlacement square in _game.Board.Placements)
        {
            // A square must hold the same slot object as the army, not a copy. Sign turns the
            // number of models into 0 or 1, since one slot may show several.
            Assert.Same(_game.Data.SlotManager.GetSlotById(square.SlotId), square.SlotData);
            Assert.Equal(square.SlotData is null ? 0 : 1, Math.Sign(square.Units.Count()));
        }
    }
}
