namespace Ovanti.Game;

/// <summary>What stands in for a store's payment sheet. Leaving it in any way but by confirming cancels.</summary>
public sealed partial class StoreDialog : BasePopup
{
    private Action<bool>? _onAnswer;
    private bool _isConfirmed;

    internal void Ask(IapPackJson product, Action<bool> onAnswer)
    {
        (_onAnswer, _isConfirmed) = (onAnswer, false);
        _productName.Text = product.Name;
        Show();
    }

    protected override void OnHide() => _onAnswer?.Invoke(_isConfirmed);

    private void OnClickConfirm()
    {
        _isConfirmed = true;
        Hide();
    }
}
