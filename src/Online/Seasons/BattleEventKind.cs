namespace Ovanti.Online;

/// <summary>The kinds of event that a server may run.</summary>
public enum BattleEventKind
{
    Arena,
    WorldBoss,
    Pvp,
}
