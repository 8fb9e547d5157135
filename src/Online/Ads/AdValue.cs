namespace Ovanti.Online;

/// <summary>What one ad earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(string CurrencyCode = "", double MicroValue = 0, int PrecisionType = 0, string AdId = "");

/// <summary>The text of an ad network's paid event.</summary>
public sealed record AdValueData(AdValue? AdValue);
