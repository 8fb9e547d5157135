namespace Ovanti.Online;

/// <summary>The text of an ad network's paid event.</summary>
public sealed record AdValueData(AdValue? AdValue);
