namespace Ovanti.Data;

/// <summary>How many soldiers each side has left, had at most, and how strong it was.</summary>
public sealed class EventUpdateLevelHp(
    int leftHpCurrent, int leftHpMax, int rightHpCurrent, int rightHpMax, int leftStrength, int rightStrength)
    : GameEvent
{
    public int LeftHpCurrent { get; } = leftHpCurrent;

    public int LeftHpMax { get; } = leftHpMax;

    public int RightHpCurrent { get; } = rightHpCurrent;

    public int RightHpMax { get; } = rightHpMax;

    public int LeftStrength { get; } = leftStrength;

    public int RightStrength { get; } = rightStrength;
}
