namespace Ovanti.Data;

/// <summary>What the rules tell the arena's part of the save.</summary>
public interface IArenaGroup
{
    void OnNewDay();

    void OnPurchaseBattlePass();
}
