/*
 * Presents a booster gift with its picture, quantity and a line about its use. BuildContent
 * creates the widgets and has to run before SetData, which fills them and sets off the burst. The
 * continue button only hides the popup; nothing here grants the booster.
 */
namespace Ovanti.Screens;

/// <summary>Introduces a booster, of which the player has just been given a few.</summary>
public sealed class PopupBoosterUnlock : BasePopup
{
    private Splendour _splendour = null!;
    private Image _iconView = null!;
    private Label _quantityView = null!;
    private Label _messageView = null!;

    public void SetData(int booster, int quantity)
    {
        // Built only to look up the picture and feed the burst; it is not acquired here.
        var gift = GameReward.CreateBooster(booster, quantity);
        _iconView.Sprite = gift.Picture;
        _quantityView.Text = $"x{quantity}";
        // Boosters 0 to 2 have a message each. Any other number keeps the label's current text,
        // which is empty after BuildContent.
        _messageView.Text = booster switch
        {
            0 => "要求增派部队来增援你的军队",
            1 => "在与医疗包的战斗中治疗你的部队",
            2 => "使用其中一个来清除战场",
            _ => _messageView.Text,
        };
        _splendour.Burst(gift);
    }

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 80);
        Content.AddRibbon(Tone.Gold, "NEW BOOSTER!").At(0, 400).Scaled(1.2f);
        _iconView = Content.AddImage(null, 420).At(0, 80).Rocking(degrees: 4, period: 2.6f).Springing(delay: 0.1f);
        _quantityView = Content.AddImage("badge_burst", 180).At(200, -60).Springing(delay: 0.35f).AddLabel("", 72);
        _messageView = Content.AddPill(null, "", 1000, 92).At(0, -236).Label;
        Content.AddButton("Continue", Tone.Gold, "icon_check", "CONTINUE", Hide).Sized(460, 128).At(0, -400);
    }
}
