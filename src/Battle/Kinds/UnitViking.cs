namespace Ovanti.Battle;

/// <summary>A fighter whose rage has a roar and a blaze of its own.</summary>
public sealed class UnitViking(AutoHideParticles fxRage) : UnitKnifeman
{
    protected override float SkillRageAnimDuration => Model.SkillClip.Length;

    protected override void Rage()
    {
        base.Rage();
        fxRage.Duration = 1.25f;
        fxRage.Show();
        ManagerAudio.Sound(SoundData.Key.SkillEnrage);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        fxRage.Hide();
    }
}
