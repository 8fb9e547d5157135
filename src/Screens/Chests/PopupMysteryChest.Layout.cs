/*
 * Builds two views that take turns: the offer, with teaser, contents and buttons, and the continue
 * button in NavView, which appears after the reveal.
 */
namespace Ovanti.Screens;

public sealed partial class PopupMysteryChest
{
    private Widget _sceneView = null!;
    private Ribbon _header = null!;
    private RewardViewer _topPrizeReward = null!;
    private QButton _closeButton = null!;

    protected override void BuildParts()
    {
        base.BuildParts();
        AddContinueButton();

        // One group, so that a watched video clears the whole offer at once. OnVideoEnded also
        // reads its visibility, and so loads the reward only while the offer still stands.
        _sceneView = Content.AddGroup("Offer");
        _header = _sceneView.AddGroup().At(0, 400).Scaled(1.25f).AddRibbon(Tone.Purple, "MYSTERY CHEST");

        Box teaser = _sceneView.AddCard(Tone.Purple, 320, 390).At(560, 40).Rocking(degrees: 2, period: 3);
        teaser.AddLabel("TOP PRIZE", 46).At(Anchor.Top, 0, -52).Colored(Theme.GoldText);
        _topPrizeReward = teaser.Add<RewardViewer>().Sized(240).At(0, -26);

        Box contents = _sceneView.AddCard(Tone.Blue, 320, 390).At(-560, 40).Rocking(degrees: -2, period: 3);
        contents.AddLabel("CAN HOLD", 46).At(Anchor.Top, 0, -52).Colored(Theme.GoldText);
        Box plate = contents.AddPlate(260, 280).At(0, -36);
        // The three periods differ so that the pictures do not bob in step.
        plate.AddImage("i_unit_general", 136).At(-52, 52).Turned(-8).Bobbing(period: 2.7f);
        plate.AddImage("i_gem2", 116).At(62, 58).Turned(14).Bobbing(period: 3.1f);
        plate.AddImage("i_coin4", 160).At(0, -62).Turned(8).Bobbing(period: 2.4f);

        // Only asks for the video; the chest opens in OnVideoEnded, if it was watched.
        _sceneView.AddButton("Open", Tone.Green, "icon_video", "OPEN FREE", OnClickOpen)
            .Sized(540, 140).At(0, -320).Animate().OnActiveLoop();
        // Shown when there is no video or it could not be offered. OnBack follows its visibility.
        _closeButton = _sceneView.AddButton("Close", Tone.Gray, "icon_close", "NO THANKS", Hide)
            .Sized(320, 84).At(0, -464);
    }
}
