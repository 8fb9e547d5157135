namespace Ovanti.Battle.Tests;

/// <summary>A battlefield for each test, and targets that stand still on it.</summary>
public abstract class BattleTest : IDisposable
{
    /// <summary>More health than any test takes away.</summary>
    protected const int Plenty = 1_000_000;

    protected Skirmish Field { get; } = new();

    protected TestWorld Test => Field.Test;

    protected SoldierManager Manager => Field.Manager;

    public void Dispose()
    {
        Field.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Lost(Soldier soldier) => soldier.MaxHp - soldier.CurHp;

    /// <summary>Makes a soldier one that can be hit at length, and that does nothing and is not pushed about.</summary>
    protected static Soldier Still(Soldier soldier)
    {
        soldier.UnitData.Hp = soldier.CurHp = Plenty;
        soldier.StartBattle();
        soldier.Agent?.AvoidancePriority = -1;
        soldier.State = SoldierState.None;
        soldier.DisableTargetLookUp = true;
        return soldier;
    }

    /// <summary>A still red soldier.</summary>
    protected Soldier Dummy(float x = 0, float z = 3, int unitId = IDs.UnitKnifeman) => Still(Field.Red(unitId, x, z));

    /// <summary>The soldiers that stand at a distance ahead of the middle line, one behind another.</summary>
    protected Soldier[] File(params float[] depths) => [.. depths.Select(z => Dummy(0, z))];

    /// <summary>The damage of each step in which a soldier was hurt.</summary>
    protected List<int> HitsOn(Soldier victim, float seconds)
    {
        List<int> hits = [];
        for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            int before = victim.CurHp;
            Test.Step();
            if (victim.CurHp != before)
            {
                hits.Add(before - victim.CurHp);
            }
        }

        return hits;
    }
}
