/*
 * Opens each showcase screen, resizes it through the window shapes and expects LayoutAudit to find
 * no faults. A second test plants faults on purpose, to prove that the audit and the driver would
 * report them.
 */
namespace Ovanti.Game.Tests;

public sealed class LayoutSweepTests
{
    /// <summary>
    /// Only names are passed, as plain strings let xUnit list each screen as a test of its own.
    /// They must be unique, because Single looks them up again.
    /// </summary>
    public static TheoryData<string> Showcases => [.. Showcase.All.Select(showcase => showcase.Name)];

    [Theory]
    [MemberData(nameof(Showcases))]
    public void EveryScreenHoldsTogetherInEveryWindow(string name)
    {
        using GameDriver game = Showcase.All.Single(showcase => showcase.Name == name).Open(WindowShape.All[0]);

        foreach (WindowShape shape in WindowShape.All)
        {
            game.World.Viewport.Resize(shape.Width, shape.Height);
            string[] faults = [.. LayoutAudit.Faults(game.Step())];
            Assert.True(faults.Length == 0, $"At {shape.Name}:\n{string.Join('\n', faults)}");
        }
    }

    [Fact]
    public void TheSweepAndTheDriverNoticeWhatIsWrong()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();
        var canvas = Canvas.Create(game.World.Scenes.Persistent.Root, CanvasLayer.Services);
        canvas.AddLabel("ก", 40).Named("Glyph");
        canvas.AddLabel("MUCH TOO LONG", 40).Sized(60, 40).Named("Long");
        canvas.AddImage("no_such_sprite", 40);
        canvas.Add<Button>("Outside").Sized(100).At(Anchor.Right);
        canvas.Add<Button>("Disabled").Sized(100).At(300, 0).Interactable = false;
        canvas.Add<Button>("Covered").Sized(100);
        // Added after "Covered" at the same place, so it lies on top and takes the taps.
        canvas.AddGroup("Cover").Sized(100).Blocking();

        // The disabled and covered buttons are not layout faults, and the home screen beneath adds
        // none.
        Assert.Equal(
            ["Services/Glyph", "Services/Long", "Services/no_such_sprite", "Services/Outside"],
            LayoutAudit.Faults(game).Select(fault => fault.Split(':')[0]));
        Assert.Contains("Services/Cover", Assert.Throws<DriverException>(() => game.Tap("Covered")).Message);
        Assert.Contains("disabled", Assert.Throws<DriverException>(() => game.Tap("Disabled")).Message);
        // Kept for last, because a logged error makes the next step throw.
        game.World.Log.Error("Broken.");
        Assert.Throws<DriverException>(() => game.Step());
    }
}
