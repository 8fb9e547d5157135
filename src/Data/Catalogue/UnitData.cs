namespace Ovanti.Data;

/// <summary>One soldier's numbers for one battle, which the battle is free to vary.</summary>
public sealed class UnitData(BaseUnitData baseData, int level, int hp, IReadOnlyList<AttackData> attackDatas)
{
    public BaseUnitData BaseData { get; } = baseData;

    public int Id => BaseData.Id;

    public string Name => BaseData.Name;

    public int Level { get; } = level;

    public int Hp { get; set; } = hp;

    public float Speed { get; set; } = baseData.Speed;

    /// <summary>The soldier's attacks, in the order it tries them.</summary>
    public IReadOnlyList<AttackData> AttackDatas { get; } = attackDatas;
}
