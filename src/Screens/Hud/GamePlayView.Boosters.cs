/*
 * Deals a button for each stocked booster when a battle opens, and starts their loading once the
 * player taps to start. A click on a ready button uses the booster, then either restarts its
 * loading or marks it out of stock. The tutorial check runs at the start and after a resume, and
 * puts itself off while the first button is still loading. When the battle is over, the delayed
 * check is cancelled and the buttons stop responding.
 */
namespace Ovanti.Screens;

// The booster buttons, and the tutorial step that teaches the first of them.
public sealed partial class GamePlayView
{
    private const int BoosterTutorialLevel = 4;

    private DelayedAction _showBoosterTut;

    private static BoosterGroup Boosters => Data.BoosterGroup;

    /// <summary>
    /// Needs more than one in stock: at level 4 a quantity of 2 is due, a quantity of 1 is not.
    /// </summary>
    private static bool IsBoosterTutorialDue =>
        Data.LevelToPlay == BoosterTutorialLevel && Boosters.GetBoosterQuantityAtSlot(BoosterGroup.BoosterSupport) > 1;

    private static void OnClickBooster(BoosterView view)
    {
        if (Boosters.GetBoosterQuantityAtSlot(view.Booster) <= 0)
        {
            return;
        }

        if (!view.IsReady)
        {
            view.Refuse();
            return;
        }

        int cooldown = Boosters.OnBoosterUsed(view.Booster);
        // Read again after OnBoosterUsed, because this figure decides between loading and out of
        // stock and becomes the number shown.
        int left = Boosters.GetBoosterQuantityAtSlot(view.Booster);
        if (left > 0)
        {
            view.StartLoading(cooldown);
        }
        else
        {
            view.OutOfStock();
        }

        view.Quantity = left;
        Events.Instance.Raise(new EventUseBooster(view.Booster));
        TutorialView.Instance.HideTut();
    }

    private void DealBoosters()
    {
        // Comes before the mode check, so that a battle without boosters does not keep the buttons
        // of the one before.
        _poolBooster.FreeAll();
        if (Data is not { CurrentGameMode: GameMode.Normal, CurrentGame: TheGame.Main })
        {
            return;
        }

        for (int slot = 0; slot < BoosterGroup.TotalBoosterSlots; slot++)
        {
            // An empty slot gets no button, so a button's place in the row can differ from its
            // slot number.
            if (Boosters.GetBoosterQuantityAtSlot(slot) is > 0 and int quantity)
            {
                BoosterView view = _poolBooster.Obtain();
                view.SetUpForStart(slot, quantity);
                // Assigned rather than added, so a pooled view carries one handler. Each pass has
                // its own view variable, so each button passes itself.
                view.Clicked = () => OnClickBooster(view);
            }
        }
    }

    private void ChargeBoosters()
    {
        foreach (BoosterView view in _poolBooster.Shown)
        {
            view.StartLoading(BoosterGroup.GetBoosterLoadingTimeAtStart(view.Booster));
        }
    }

    private void StandBoostersDown()
    {
        _showBoosterTut.Cancel();
        foreach (BoosterView view in _poolBooster.Shown)
        {
            view.Interactable = false;
        }
    }

    private void CheckToShowBoosterView()
    {
        if (!IsBoosterTutorialDue || _poolBooster.Shown.FirstOrDefault() is not { } first)
        {
            return;
        }

        if (first.IsReady)
        {
            TutorialView.Instance.ShowTutUseBooster(first);
        }
        else
        {
            int seconds = BoosterGroup.GetBoosterLoadingTimeAtStart(BoosterGroup.BoosterSupport);
            // The later call checks everything again, so a tutorial no longer due by then is not
            // shown.
            _showBoosterTut = RxUtils.ActionDelay(seconds, CheckToShowBoosterView);
        }
    }
}
