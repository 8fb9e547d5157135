namespace Ovanti.Battle;

/// <summary>The giant's fists, and the dust that they raise from the ground.</summary>
public sealed class GiantAttack() : SoldierMeleeAttack(MeleeSound.Bash)
{
    private const float SlamFxSeconds = 3;

    private readonly EffectSource _slamFx = new(Effects.Slam, SlamFxSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        Unit.Animator.On(UnitEvents.Slam, Slam);
    }

    private void Slam()
    {
        _slamFx.Show(Transform.Position + (Transform.Forward * SlamReach));
        ManagerAudio.Sound(SoundData.Key.SkillSmash);
    }
}
