/*
 * Shows a short-lived box of reward lines next to a track slot. ShowReward and ShowBundleReward
 * each set the amount lines, then hand over to Present, which sets the text line and the pass
 * note, measures the box, places it and starts the timer that hides it. The lines are shared
 * between calls, so each call has to set or clear every one.
 */
namespace Ovanti.Screens;

/// <summary>Says for a moment what a slot of the quest track holds.</summary>
public sealed class PvpRewardToolTip : Box
{
    private const float ShownSeconds = 1.25f;
    private const float Margin = 24;

    private Stack _lines = null!;
    private IconLabel _goldChestHub = null!;
    private IconLabel _coinHub = null!;
    private IconLabel _gemHub = null!;
    private Label _commonReward = null!;
    private Widget _battlePassNote = null!;

    /// <summary>Describes a reward beside its slot's place on the canvas, if it is of a kind that has words.</summary>
    /// <param name="below">Whether it hangs under the slot rather than standing over it.</param>
    public void ShowReward(GameReward reward, Vector2 position, bool showBattlePass, bool below = false)
    {
        string? common = reward.RewardType switch
        {
            RewardType.Booster => $"x{reward.RewardQuantity} RANDOM BOOSTER",
            RewardType.Unit => $"x{reward.RewardQuantity} {RarityWord(reward.Rarity)} UNIT",
            _ => null,
        };
        // A reward with neither words nor a currency changes nothing, so a tooltip that is already
        // up stays until its own timer ends.
        if (common is null && reward.PaidIn is null)
        {
            return;
        }

        // Clears the chest line, which an earlier bundle may have left visible.
        ShowAmount(_goldChestHub, null);
        ShowAmount(_coinHub, reward.PaidIn == Currency.Gold ? reward.QuantityText : null);
        ShowAmount(_gemHub, reward.PaidIn == Currency.Gem ? reward.QuantityText : null);
        Present(common, position, showBattlePass, below);
    }

    /// <summary>
    /// Lists up to three amounts at once. Count turns zero or less into null, and ShowAmount hides
    /// a line whose text is null.
    /// </summary>
    public void ShowBundleReward(
        int goldChests, int gems, int coins, Vector2 position, bool showBattlePass, bool below = false)
    {
        ShowAmount(_goldChestHub, Count(goldChests));
        ShowAmount(_coinHub, Count(coins));
        ShowAmount(_gemHub, Count(gems));
        Present(common: null, position, showBattlePass, below);
    }

    protected override void Build()
    {
        Style = Theme.Panel with { Radius = 28, Lip = 0, OutlineColor = Theme.GoldText, Outline = 4 };
        _lines = this.AddColumn(spacing: 6);
        _goldChestHub = _lines.AddIconLabel("i_chest_2", "", Theme.BodySize);
        _coinHub = _lines.AddIconLabel(Currency.Gold.Icon(), "", Theme.BodySize);
        _gemHub = _lines.AddIconLabel(Currency.Gem.Icon(), "", Theme.BodySize);
        _commonReward = _lines.AddLabel("", Theme.BodySize);
        _battlePassNote = _lines.AddIconLabel("icon_pass", "NEEDS THE PASS", Theme.SmallSize);
    }

    /// <summary>
    /// Leaves 24 at each side but only 12 above and below: lines of 300 by 60 give a box of 348 by
    /// 84.
    /// </summary>
    protected override void Arrange() => Size = _lines.Size + new Vector2(2 * Margin, Margin);

    private static string RarityWord(int rarity) =>
        AssetCollection.FormatRarityTextColor(rarity, AssetCollection.RarityName(rarity));

    private static string? Count(int amount) => amount > 0 ? RewardLooks.AmountText(amount) : null;

    private static void ShowAmount(IconLabel hub, string? text) =>
        (hub.Visible, hub.Label.Text) = (text is not null, text ?? "");

    private void Present(string? common, Vector2 position, bool showBattlePass, bool below)
    {
        (_commonReward.Visible, _commonReward.Text) = (common is not null, common ?? "");
        _battlePassNote.Visible = showBattlePass;
        Visible = true;
        // The size depends on which lines are visible and on their text, so the layout has to run
        // after those are set and before Size is read below.
        ArrangeTree();
        // How far the centre may move either way with the box still inside the safe width: 1920
        // and a box of 400 give 760. The box must not be wider than the safe area, as Math.Clamp
        // throws when its minimum exceeds its maximum.
        float reach = (UserInterface.SafeSize.X - Size.X) / 2;
        Vector2 place = position - Parent!.CanvasPosition;
        float rise = below ? -PvpQuestSlot.Side / 2 : PvpQuestSlot.Side / 2;
        // The pivot is the edge that touches the slot, so the box grows away from it however many
        // lines it has.
        Pivot = below ? Anchor.Top : Anchor.Bottom;
        Position = new Vector2(Math.Clamp(place.X, -reach, reach), place.Y + rise);
        // Stops the timer of an earlier call, which would otherwise hide this tooltip too soon.
        StopAllRoutines();
        StartRoutine(HideSoon());
    }

    private IEnumerable<Wait> HideSoon()
    {
        yield return Wait.Seconds(ShownSeconds);
        Visible = false;
    }
}
