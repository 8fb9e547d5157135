namespace Ovanti.Driver;

/// <summary>The game did not let the driver do, or see, what it was asked to.</summary>
public sealed class DriverException(string message) : Exception(message);
