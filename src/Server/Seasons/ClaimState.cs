namespace Ovanti.Server;

/// <summary>How far a player's reward for a season has come. The numbers are stored and sent.</summary>
internal enum ClaimState
{
    Open = 0,

    /// <summary>The reward was sent, but the reply may have been lost.</summary>
    HandedOver = 1,

    Confirmed = 2,
}
