/*
 * Runs one scenario for each kind of control and checks that the control responds. Case turns a
 * name into three functions: one opens a game with the control on screen, one taps it and one
 * tells whether the tap was taken. The test asks the last one both before and after the tap, so a
 * control that starts in the wanted state fails too.
 */
namespace Ovanti.Game.Tests;

/// <summary>A press and a release that reach the game together, as a touchpad's tap does, on each kind of control.</summary>
public sealed class QuickTapTests
{
    [Theory]
    [InlineData("a switch")]
    [InlineData("a button")]
    [InlineData("a tab")]
    [InlineData("a button in a list")]
    [InlineData("the board")]
    [InlineData("a text field")]
    [InlineData("an editor's button")]
    public void EveryKindOfControlTakesAQuickTap(string control)
    {
        (Func<GameDriver> open, Func<GameDriver, GameDriver> tap, Func<GameDriver, bool> isTaken) = Case(control);
        using GameDriver game = open().WaitUntilIdle();

        Assert.False(isTaken(game));
        // The half second leaves time for a response that does not come in the same frame.
        Assert.True(isTaken(tap(game).Wait(0.5f)));
    }

    /// <summary>
    /// Nothing runs while the functions are built, so a case launches just its own game. For the
    /// switch, taken means off, because Music starts on. The last arm takes any name not listed
    /// above it, so a new control needs an arm of its own before that.
    /// </summary>
    private static (Func<GameDriver>, Func<GameDriver, GameDriver>, Func<GameDriver, bool>) Case(string control) =>
        control switch
        {
            "a switch" => (
                () => Home().After(() => GameUI.Open<SettingView>()),
                game => game.QuickTap("Music"),
                game => !game.Find<ButtonToggleState>("Music").IsOn),
            "a button" => (Home, game => game.QuickTap("Settings"), game => game.IsShowing<SettingView>()),
            "a tab" => (
                () => Home().Tap("Shop"),
                game => game.QuickTap("GemsTab"),
                game => game.Find<TabBars>().CurrentTabIdx == 2),
            "a button in a list" => (
                () => Home().Tap("Troops"),
                game => game.QuickTap("Knifeman"),
                game => game.IsShowing<TroopInfoView>()),
            "the board" => (
                () => Home().After(Deploy),
                game => game.QuickTapAt(game.PointOfSquare(Square)),
                game => game.Data.SlotManager.GetSlotById(Square) is not null),
            "a text field" => (
                () => GameDriver.LaunchTool(SceneNames.WorldEditor),
                game => game.QuickTap("Map"),
                game => game.Ui.Focused == game.Find<TextField>("Map")),
            _ => (
                () => GameDriver.LaunchTool(SceneNames.WorldEditor),
                game => game.QuickTap("Add wave"),
                game => game.Texts.Contains("WAVE 2")),
        };

    /// <summary>An empty square that no squad hides.</summary>
    private const int Square = 9;

    private static GameDriver Home() => GameDriver.Launch(Saves.AtLevel(12)).ClosePopups();

    /// <summary>
    /// Gets the game to where a tap on the board sets a unit down. The unit has to be in the
    /// barrack first, because the event carries its slot data.
    /// </summary>
    private static void Deploy()
    {
        SlotData? recruit = GameData.Instance.SlotManager.AddUnitToBarrack(IDs.UnitKnifeman, 1, extendCapacity: false);
        GameUI.Send(OvanGameEvents.GoToMenuDeploy);
        Events.Instance.Raise(new EventDeployUnit(recruit));
    }
}
