namespace Ovanti.Screens;

/// <summary>A chest, standing on its position, that drops in, waits, rattles and bursts open.</summary>
public sealed partial class ChestAnimation : Widget, IStepped
{
    private const float DropSeconds = 0.4f;
    private const float RattleSeconds = 0.85f;
    private const float CrouchSeconds = 0.15f;
    private const float BurstAt = RattleSeconds + CrouchSeconds;
    private const float LingerSeconds = 0.55f;

    /// <summary>The fanfare peaks half a second in, which must be the moment of the burst.</summary>
    private const float FanfareAt = BurstAt - 0.5f;

    private Action? _showOff;
    private bool _isOpening;

    /// <summary>Seconds since the chest landed or began to open; negative while it falls.</summary>
    private float _time;

    public string Skin
    {
        set => (_base.Sprite, _lid.Sprite, _openLid.Sprite) =
            ($"chest_{value}_base", $"chest_{value}_lid", $"chest_{value}_lid_open");
    }

    /// <summary>Drops the chest in, closed, to fidget until it is opened.</summary>
    public void Appear()
    {
        (_time, _isOpening, _showOff) = (-DropSeconds, false, null);
        Visible = true;
        ManagerAudio.Sound(SoundData.Key.ChestAppear);
        Pose();
    }

    /// <summary>Opens the chest once it has landed. It hides itself when it has given up its content.</summary>
    /// <param name="showOff">Runs as the lid flies open.</param>
    public void Open(Action showOff) => (_time, _isOpening, _showOff) = (MathF.Min(_time, 0), true, showOff);

    void IStepped.OnStep(float deltaTime)
    {
        float before = _time;
        _time += Clock.StepSeconds;
        Pose();
        if (_isOpening && before < FanfareAt && _time >= FanfareAt)
        {
            ManagerAudio.Sound(SoundData.Key.ChestOpen);
        }

        if (_time >= BurstAt && _showOff is { } showOff)
        {
            _showOff = null;
            showOff();
        }

        Visible = !_isOpening || _time < BurstAt + LingerSeconds;
    }
}
