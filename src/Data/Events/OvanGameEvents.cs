/*
 * Gives compile-time texts for two kinds of message: battle requests, such as deploying a troop,
 * retrying or quitting, and "GoTo" texts that each name the screen to move to. It keeps no state
 * and sends nothing itself.
 */
namespace Ovanti.Data;

/// <summary>The named messages with which screens and the battle hand over to one another.</summary>
public static class OvanGameEvents
{
    /// <summary>
    /// The text here is not spelled like the constant's name, so refer to the constant rather than
    /// retype it.
    /// </summary>
    public const string EventShowTroopOption = "EVENT_SHOW_TROPP_OPTION";
    public const string EventHideTroopOption = "EVENT_HIDE_TROPP_OPTION";
    public const string EventDeployTroop = "EVENT_DEPLOY_TROOP";
    public const string EventRetryGame = "EVENT_RETRY_GAME";
    public const string EventQuitGame = "EVENT_QUIT_GAME";

    public const string GoToMenuHome = "GoTo MenuHome";
    public const string GoToMenuTroopInfo = "GoTo MenuTroopInfo";
    public const string GoToMenuBarrack = "GoTo MenuBarrack";
    public const string GoToMenuDeploy = "GoTo MenuDeploy";
    public const string GoToMenuRecruitCamp = "GoTo MenuRecruitCamp";
    public const string GoToMenuShop = "GoTo MenuShop";
    public const string GoToMenuArena = "GoTo MenuArena";
    public const string GoToGamePlay = "GoTo GamePlay";
    public const string GoToGameVictory = "GoTo GameVictory";
    public const string GoToGameDefeat = "GoTo GameDefeat";
}
