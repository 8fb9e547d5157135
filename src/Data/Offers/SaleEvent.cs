namespace Ovanti.Data;

/// <summary>A seasonal sale, in which each gem pack is doubled once.</summary>
public sealed class SaleEvent : EventInfo
{
    public Sale EventType { get; set; }

    /// <summary>Ends any sale, and notes which one the date's month would have.</summary>
    public void ResetFor(DateTime date)
    {
        Reset();
        EventType = date.Month switch
        {
            11 => Sale.BlackFriday,
            12 or 1 => Sale.NewYear,
            2 => Sale.LunarNewYear,
            _ => EventType,
        };
    }
}
