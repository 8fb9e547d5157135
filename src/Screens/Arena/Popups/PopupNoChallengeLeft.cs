namespace Ovanti.Screens;

/// <summary>Says that today's fights are used up, until the new day brings more.</summary>
public sealed partial class PopupNoChallengeLeft : BasePopup
{
    protected override void OnShow() => Events.Instance.AddListener<EventNewDay>(OnNewDay);

    protected override void OnHide()
    {
        Events.Instance.RemoveListener<EventNewDay>(OnNewDay);
        ArenaView.GoTo(ArenaView.ArenaTabArena);
    }

    private void OnNewDay(EventNewDay newDay) => Hide();
}
