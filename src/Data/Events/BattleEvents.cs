namespace Ovanti.Data;

/// <summary>The battle's screen has opened; the armies stand ready.</summary>
public sealed class EventPrepareForBattle : GameEvent;

/// <summary>The player sets out for a campaign battle. Making the event already switches the game mode.</summary>
public sealed class EventStartNormalGame : GameEvent
{
    public EventStartNormalGame() => GameData.Instance.CurrentGameMode = GameMode.Normal;
}

/// <summary>The player sets out for an arena fight. Making the event already switches the game mode.</summary>
public sealed class EventStartPvpGame : GameEvent
{
    public EventStartPvpGame() => GameData.Instance.CurrentGameMode = GameMode.Pvp;
}

/// <summary>The player fights the same campaign battle again.</summary>
public sealed class EventRestartNormalGame : GameEvent;

/// <summary>The player has given the order to fight.</summary>
public sealed class EventStartBattle : GameEvent;

/// <summary>
/// How many soldiers each side has left, had at most, and how strong it was. The battle raises one instance again with
/// each count, so a listener reads it as it is raised.
/// </summary>
public sealed class EventUpdateLevelHp(
    int leftHpCurrent, int leftHpMax, int rightHpCurrent, int rightHpMax, int leftStrength, int rightStrength)
    : GameEvent
{
    public int LeftHpCurrent { get; private set; } = leftHpCurrent;

    public int LeftHpMax { get; private set; } = leftHpMax;

    public int RightHpCurrent { get; private set; } = rightHpCurrent;

    public int RightHpMax { get; private set; } = rightHpMax;

    public int LeftStrength { get; private set; } = leftStrength;

    public int RightStrength { get; private set; } = rightStrength;

    /// <summary>Takes a new count, as a new event would carry it.</summary>
    public EventUpdateLevelHp Recount(
        int leftHpCurrent, int leftHpMax, int rightHpCurrent, int rightHpMax, int leftStrength, int rightStrength)
    {
        (LeftHpCurrent, LeftHpMax, RightHpCurrent) = (leftHpCurrent, leftHpMax, rightHpCurrent);
        (RightHpMax, LeftStrength, RightStrength) = (rightHpMax, leftStrength, rightStrength);
        return this;
    }
}

/// <summary>The player has fired the booster in a slot.</summary>
public sealed class EventUseBooster(int booster) : GameEvent
{
    public int Booster { get; } = booster;
}

/// <summary>A soldier has died, and the battle manager has counted the armies since.</summary>
public sealed class EventUnitDie : GameEvent;

/// <summary>One side has no soldier left.</summary>
public sealed class EventGameOver : GameEvent;

/// <summary>The pause screen has opened.</summary>
public sealed class EventPauseGame : GameEvent;

/// <summary>The pause screen has closed.</summary>
public sealed class EventResumeGame : GameEvent;
