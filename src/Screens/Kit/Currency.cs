namespace Ovanti.Screens;

/// <summary>The two kinds of money.</summary>
public enum Currency
{
    Gold,
    Gem,
}

/// <summary>The pictures that stand for the currencies.</summary>
public static class CurrencyIcons
{
    public static Sprite Icon(this Currency currency) => currency == Currency.Gem ? "i_gem_1" : "i_coin_1";
}
