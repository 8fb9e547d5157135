namespace Ovanti.Game.Tests;

/// <summary>What the tests of rewards ask of a game.</summary>
internal static class RewardChecks
{
    extension(GameDriver game)
    {
        public int Gold => game.Data.Info.CurrentGold;

        public int Gems => game.Data.Info.CurrentGem;

        public int UnitCount => game.Data.SlotManager.TotalSlotEquipped + game.Data.SlotManager.TotalSlotInBarrack;

        /// <summary>Clicks a button twice in quick succession, as soon as it can be clicked at all.</summary>
        public GameDriver DoubleTap(string name)
        {
            game.WaitUntil(() => game.CanTap(name));
            Vector2 point = game.Find<Widget>(name).CanvasPosition;
            return game.TapAt(point).TapAt(point);
        }
    }
}
