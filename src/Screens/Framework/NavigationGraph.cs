namespace Ovanti.Screens;

/// <summary>Which view each named message opens. The way back is each view's own <see cref="Sheet.OnBack"/>.</summary>
internal static class NavigationGraph
{
    public static void Declare(Navigator navigator)
    {
        // Home and the army.
        navigator.StartWith<MenuHome>();
        navigator.Route<MenuHome>(OvanGameEvents.GoToMenuHome);
        navigator.Route<MenuDeploy>(OvanGameEvents.GoToMenuDeploy);
        navigator.Route<BarrackView>(OvanGameEvents.GoToMenuBarrack);
        navigator.Route<TroopInfoView>(OvanGameEvents.GoToMenuTroopInfo);
        navigator.Register<BarrackConfirmRemoveUnit>("ConfirmRemoveUnit");

        // Battle.
        navigator.Route<GamePlayView>(OvanGameEvents.GoToGamePlay);
        navigator.Route<GameVictoryView>(OvanGameEvents.GoToGameVictory);
        navigator.Route<GameDefeatView>(OvanGameEvents.GoToGameDefeat);

        // Shops and rewards.
        navigator.Route<ShopView>(OvanGameEvents.GoToMenuShop);
        navigator.Route<RecruitCamp>(OvanGameEvents.GoToMenuRecruitCamp);

        // Arena.
        navigator.Route<ArenaView>(OvanGameEvents.GoToMenuArena);

        // Tools.
    }
}
