namespace Ovanti.Battle;

/// <summary>The screens' back key, which a battle locks while its result is on the way.</summary>
public interface IBackButton
{
    void SetEnabled(bool enabled);
}
