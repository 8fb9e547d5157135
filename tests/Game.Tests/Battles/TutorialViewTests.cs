namespace Ovanti.Game.Tests;

public sealed class TutorialViewTests
{
    [Fact]
    public void ALiftedControlAloneAnswersAndThenReturnsToItsPlace()
    {
        using GameDriver game = GameDriver.Launch(Saves.Veteran).ClosePopups();
        GameUI.Open<ConfirmQuitView>();
        Button lifted = game.Wait(1).Find<Button>("Quit");
        Button neighbour = game.Find<Button>("Stay");
        (Vector2, Vector2) Places() => (lifted.CanvasPosition, neighbour.CanvasPosition);
        (Vector2, Vector2) before = Places();

        TutorialView.Instance.ShowTutGetTroop(neighbour);
        TutorialView.Instance.ShowTutGetTroop(lifted);
        Assert.Equal((true, false), (game.Step().CanTap("Quit"), game.CanTap("Stay")));
        Assert.Equal(before, Places());

        TutorialView.Instance.HideTut();
        Assert.Equal(before, Places());
        game.Step();
        Assert.Equal([lifted.SceneObject, neighbour.SceneObject], neighbour.Parent!.SceneObject.Children);
    }
}
