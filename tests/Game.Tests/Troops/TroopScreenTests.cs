/*
 * Tests the troop catalogue, the page of a single kind and the 3D preview that goes with it. The
 * save holds a level 4 rifleman in the barrack beside the weaker one on the board, which lets the
 * tests tell the figures of a chosen unit from those of the best one owned. They compare texts and
 * health figures on screen with LogicGeneral, and read the preview from the shared CreateUnitView.
 */
namespace Ovanti.Game.Tests;

public sealed class TroopScreenTests : IDisposable
{
    private readonly GameDriver _game =
        GameDriver.Launch(Saves.AtLevel(12) + Saves.WithBarrack((IDs.UnitRifleman, 4))).ClosePopups();

    /// <summary>
    /// Fails unless exactly one soldier is on show, so it does not suit a group.
    /// </summary>
    private static UnitModel OnShow => Assert.Single(CreateUnitView.Instance.Soldiers).Model;

    private SlotManager Army => _game.Data.SlotManager;

    [Fact]
    public void TheCatalogueCountsWhatIsFoundAndIsRebuiltOnEachVisit()
    {
        int kinds = Army.AllVisibleUnits.Count;
        _game.Tap("Troops").WaitFor<TroopWikiView>();
        // 7 found out of kinds + 5 leaves kinds - 2 to find, the number in the next check.
        Assert.Contains($"部队(7/{kinds + 5})", _game.Texts);
        Assert.Contains($"要找到的部队 ({kinds - 2})", _game.Texts);

        foreach (BaseUnitData kind in Army.AllVisibleUnits)
        {
            Army.AddUnitToBarrack(kind.Id, 1, extendCapacity: true);
        }

        // Opening a page and coming back makes the catalogue count again after the units were
        // added behind it.
        _game.Tap("Knifeman").Tap("Back").WaitFor<TroopWikiView>();
        Assert.Contains($"部队({kinds + 5}/{kinds + 5})", _game.Texts);
        Assert.DoesNotContain(_game.Texts, text => text.StartsWith("要找到的部队", StringComparison.Ordinal));
        Assert.Equal(kinds + 5, _game.FindAll<TroopWikiSlot>().Count);
    }

    [Fact]
    public void FromTheBoardTheFiguresAreThatUnitsWhileThePreviewIsTheBestOwned()
    {
        SlotData rifleman = Army.UnitsInSlot.First(unit => unit.UnitId == IDs.UnitRifleman);
        GameUI.Send(OvanGameEvents.EventShowTroopOption, _game.Board.Square(rifleman.SlotId).SceneObject);
        _game.Tap("Info").WaitFor<TroopInfoView>();

        Assert.Contains("关卡  1", _game.Texts);
        // The figures go from level 1 to 2 for the unit on the board, while the model shows level
        // 4. Reached through the catalogue, the page starts from level 4 instead.
        Assert.Equal((Health(1), Health(2), 4), (HealthIn("Now"), HealthIn("Next"), OnShow.Level));

        _game.Tap("Back").Tap("Troops").Tap("Rifleman").WaitFor<TroopInfoView>();
        Assert.Equal(Health(4), HealthIn("Now"));
    }

    [Fact]
    public void TheNextLevelStepsOnPastTheTopWhereTheFiguresStayAndThePreviewKeepsItsSize()
    {
        static Vector3 Eye() => CreateUnitView.Instance.CamView.Transform.Position;
        _game.Tap("Troops").Tap("Rifleman").WaitFor<TroopInfoView>();
        (Vector3 eye, int stars) = (Eye(), Stars());
        Assert.Equal(4, stars);

        // The page opens with level 5 as the next, so one tap leads to 6.
        _game.Tap("NextLevel");
        Assert.Equal((Health(6), 6, 6), (HealthIn("Next"), OnShow.Level, Stars()));

        // Six more taps bring the level to 12. The health stays at that of level 9, and the model
        // and stars stop at TopLevel.
        for (int i = 0; i < 6; i++)
        {
            _game.Tap("NextLevel");
        }

        Assert.Contains("12", _game.Texts);
        Assert.Equal((Health(4), Health(9)), (HealthIn("Now"), HealthIn("Next")));
        Assert.Equal((UnitModels.TopLevel, UnitModels.TopLevel), (OnShow.Level, Stars()));
        // The camera has not moved, so the preview was not zoomed for the larger levels.
        Assert.Equal(eye, Eye());
    }

    [Theory]
    [InlineData(IDs.UnitKnifeman, "GROUND", null)]
    [InlineData(IDs.UnitShotgun, "BOTH", null)]
    [InlineData(IDs.UnitScientist, "GROUND", "解锁在 {0}")]
    [InlineData(IDs.UnitElectro, "BOTH", "完成顶部{0} 中的竞技场以解锁")]
    [InlineData(IDs.UnitGeneral, "BOTH", "通过VIP会员资格免费获取")]
    [InlineData(IDs.UnitBulletproof, "BOTH", "第一次购买即可免费获得")]
    public void AKindSaysWhatItHitsAndWhileLockedHowToGetIt(int unitId, string target, string? source)
    {
        BaseUnitData kind = LogicGeneral.GetCard(unitId)!;
        TroopInfoView.Open(kind);
        _game.WaitFor<TroopInfoView>();

        Assert.Contains(target, _game.Texts);
        // Where no source is given both sides are null, which means that the page must have no
        // Source widget at all.
        Assert.Equal(
            source?.Replace("{0}", $"{kind.UnlockValue}"),
            _game.FindAll<Widget>("Source").SingleOrDefault()?.VisibleDescendants().OfType<Label>().Single().Text);
    }

    [Fact]
    public void AGroupStandsInFormationOutOfTheMainCamerasSightAndSwapsItsGear()
    {
        // The giant and its effect come first so that the group has to replace them. Anything left
        // behind would show in the count of nine below.
        CreateUnitView view = CreateUnitView.Instance.CreateUnit(IDs.UnitGiant).AddMergeFx();
        view.CreateUnit(IDs.UnitRifleman, group: true, highlightLevelUp: true, unitLevel: 9);
        List<MeshRenderer> gear = view.Soldiers[0].SceneObject.FindAllInChildren<MeshRenderer>();

        Assert.Equal(9, view.UnitHub.SceneObject.Children.Count);
        Assert.Equal(new Vector3(0.4f, 0, -0.4f), view.Soldiers[^1].Transform.LocalPosition);
        Assert.DoesNotContain(
            view.SceneObject.FindAllInChildren<Component>(), part => Camera.Main!.Sees(part.SceneObject));
        // The waits add up to 0.6, 0.8 and 1.2 seconds. The old part is still on at first, the new
        // one glows at the second look, and by the third it has replaced the old one and stopped
        // glowing.
        _game.Wait(0.6f);
        Assert.Equal([true, false, true], gear.Select(part => part.Enabled));
        _game.Wait(0.2f);
        Assert.NotEqual(Color.Black, gear[1].Emission);
        _game.Wait(0.4f);
        Assert.Equal([true, true, false], gear.Select(part => part.Enabled));
        Assert.Equal(Color.Black, gear[1].Emission);
    }

    [Fact]
    public void EveryKindCanBeShownAndAnUnknownOneShowsTheFirst()
    {
        foreach (BaseUnitData kind in Army.AllVisibleUnits)
        {
            TroopInfoView.Open(kind);
            // The wait runs past the gear swap, so each kind is shown through the whole change of
            // level.
            Assert.Contains(kind.Name, _game.Tap("NextLevel").Wait(1.5f).Texts);
            _game.Tap("Back");
        }

        Assert.IsType<UnitKnifeman>(CreateUnitView.Instance.CreateUnit(99).Soldiers.Single());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected health of a rifleman, formatted as the screen does it.
    /// </summary>
    private static string Health(int level) =>
        GameUtils.FormatDollarNumber(LogicGeneral.GetCard(IDs.UnitRifleman)!.HpByLevel(level));

    private int Stars() => _game.Find<UnitStarView>().VisibleDescendants().OfType<Image>().Count();

    /// <summary>
    /// The first label in the column is the health, and later ones are ignored.
    /// </summary>
    private string HealthIn(string column) =>
        _game.Find<Widget>(column).VisibleDescendants().OfType<Label>().First().Text;
}
