namespace Ovanti.Data;

/// <summary>The state of a boss event. The game holds none.</summary>
public sealed class EliteBossGroup : DataGroup
{
    private const int BossHp = 1_000_000;
    private const int MostBells = 5;
    private const int FirstEventOpenedId = 4;

    private readonly IntegerData _currentHp;
    private readonly IntegerData _currentLevel;
    private readonly TimerTask _battleCooldown;
    private readonly IntegerData _currentBell;
    private readonly IntegerData _maxHp;

    public EliteBossGroup(int id)
        : base(id)
    {
        _currentHp = AddData(new IntegerData(0));
        _currentLevel = AddData(new IntegerData(1));
        _battleCooldown = AddData(TimerTask.CreateTask(2));
        _currentBell = AddData(new IntegerData(3));
        AddData(new BoolData(FirstEventOpenedId));
        _maxHp = AddData(new IntegerData(5));
    }

    public int CurrentHp => _currentHp.Value;

    public int MaxHp => _maxHp.Value;

    public int CurrentLevel => _currentLevel.Value;

    public int CurrentBell => _currentBell.Value;

    public long SecondsRemain => _battleCooldown.RemainSeconds;

    public void UpdateHp(int hp) => _currentHp.Value = hp;

    /// <summary>The boss is beaten, and the next takes its place.</summary>
    public void OnWinBattle() => Write(() =>
    {
        _currentLevel.AddValue(1);
        _currentHp.Value = BossHp;
        _maxHp.Value = BossHp;
    });

    /// <summary>A campaign win rings a bell while the boss is waited for.</summary>
    public void OnWinNormalBattle()
    {
        if (_battleCooldown.IsRunning)
        {
            _currentBell.Value = Math.Min(CurrentBell + 1, MostBells);
        }
    }
}
