/*
 * Checks the tutorial overlay, which lifts one control above the rest so that it alone answers,
 * and points at it with a hand. The first test lifts two buttons in turn and follows their places
 * and sibling order. The second samples the moving hand over a recruit pack and compares positions
 * on the canvas.
 */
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
        // Lifting the second button without hiding the first lesson must put the first one back,
        // so only Quit answers.
        TutorialView.Instance.ShowTutGetTroop(lifted);
        Assert.Equal((true, false), (game.Step().CanTap("Quit"), game.CanTap("Stay")));
        Assert.Equal(before, Places());

        TutorialView.Instance.HideTut();
        Assert.Equal(before, Places());
        // The sibling order is checked a step after hiding, with Quit before Stay again; a wrong
        // order would change how the two are drawn or laid out.
        game.Step();
        Assert.Equal([lifted.SceneObject, neighbour.SceneObject], neighbour.Parent!.SceneObject.Children);
    }

    [Fact]
    public void TheRecruitLessonsHandLeavesWhatThePackHoldsInSight()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(3)).ClosePopups().Tap("Recruit").Wait(0.6f);
        // The hand has more than one image, and the glove is the only one taller than it is wide.
        Image glove = game.Find<TutorialHand>().VisibleDescendants().OfType<Image>().Single(image => image.Size.Y > image.Size.X);
        ShopRecruitItem card = game.Find<ShopRecruitItem>("Pack0");
        Label[] contents = [.. card.VisibleDescendants().OfType<Label>().Where(label => !label.IsWithin(card.Button))
            .Where(label => label.Text.StartsWith("LV.", StringComparison.Ordinal) || label.Text.StartsWith('<'))];
        Assert.Equal(4, contents.Length);

        // The foot is the lowest label edge, centre minus extent, as Y grows upwards.
        float contentsFoot = contents.Min(label => label.Placement.Matrix.Translation.Y - label.Placement.Extent.Y);

        // The glove's picture lies about its box's centre; the box always reaches up to the fingertip.
        for (int step = 0; step < Clock.StepsPerSecond * 1.2f; step += 6)
        {
            Assert.True(game.Step(6).Find<TutorialHand>().Visible);
            Assert.True(glove.Placement.Matrix.Translation.Y < contentsFoot, $"{glove.Placement.Matrix.Translation}");
        }
    }
}
