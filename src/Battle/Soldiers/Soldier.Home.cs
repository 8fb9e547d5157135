namespace Ovanti.Battle;

// The soldier on show: on the home board, in the player's hand or in a preview.
public partial class Soldier
{
    private const int FewestIdleLoops = 5;
    private const int MostIdleLoops = 20;

    private float _homeIdleTime;
    private float _idleNormalDuration;
    private float _idleSpecialDuration;

    /// <summary>One step on the home board, where the soldier fidgets every now and then.</summary>
    public void OnManagedUpdateHome(float deltaTime)
    {
        LearnIdleDurations();
        if (_idleNormalDuration <= 0 || (_homeIdleTime -= deltaTime) > 0)
        {
            return;
        }

        _homeIdleTime = DrawHomeIdleTime();
        if (Model.Shadow.Enabled && World.CosmeticRandom.Chance(0.5f))
        {
            Animator.SetTrigger(OvanGameLayer.AnimHashIdleSpecialTrigger);
            _homeIdleTime += _idleSpecialDuration;
        }
    }

    /// <summary>Stands at ease, out of reach of physics and steering.</summary>
    public void IdleForView()
    {
        Model.Shadow.Enabled = true;
        StandIdle();
        SetUnderWay(false);
        Animator.SetBool(OvanGameLayer.AnimHashPickUp, false);
        Animator.SetBool(OvanGameLayer.AnimHashDie, false);
        Animator.SetBool(OvanGameLayer.AnimHashWin, false);
        Relax();
        Animator.Speed = 1;
        LeaveField();
    }

    /// <summary>Dangles, as when the player has lifted it.</summary>
    public void PickUpState()
    {
        IdleForView();
        Model.Shadow.Enabled = false;
        Animator.SetBool(OvanGameLayer.AnimHashPickUp, true);
    }

    private void LearnIdleDurations()
    {
        if (_idleNormalDuration <= 0 && Animator.State.Name == UnitStates.Idle)
        {
            _idleNormalDuration = Animator.Clip.Length;
            _homeIdleTime = DrawHomeIdleTime();
        }

        if (_idleSpecialDuration <= 0 && Animator.State.Name == UnitStates.IdleSpecial)
        {
            _idleSpecialDuration = Animator.Clip.Length;
            _homeIdleTime += _idleSpecialDuration;
        }
    }

    private float DrawHomeIdleTime() =>
        _idleNormalDuration * World.CosmeticRandom.Range(FewestIdleLoops, MostIdleLoops + 1);
}
