namespace Ovanti.Screens;

/// <summary>A booster's button, with its stock and a shadow that sweeps away as it cools down.</summary>
public sealed class BoosterView : QButton
{
    private const float Side = 168;
    private const float ShakeReach = 16;
    private const float ShakeSeconds = 0.05f;
    private const int ShakeSwings = 4;

    private static readonly Vector2 IconHome = new(0, Lip / 2);
    private static readonly BoxStyle Round = Theme.Button(Tone.Gold) with { Radius = float.PositiveInfinity };
    private static readonly BoxStyle Cover = new(Theme.Ink.WithAlpha(0.68f)) { Radius = float.PositiveInfinity };

    private Image _halo = null!;
    private Image _iconView = null!;
    private Box _loadingView = null!;
    private Pill _quantityView = null!;
    private bool _isFirstLoad;

    /// <summary>The booster slot that it shows.</summary>
    public int Booster { get; private set; }

    public bool IsReady { get; private set; }

    public int Quantity
    {
        set => _quantityView.Label.Text = $"{value}";
    }

    public void SetUpForStart(int booster, int quantity)
    {
        (Booster, Quantity, Name, Interactable) = (booster, quantity, $"Booster{booster}", true);
        _iconView.Sprite = GameReward.CreateBooster(booster, quantity).Picture;
        CoverUp();
    }

    /// <summary>Cools down in game time, which a pause stops.</summary>
    public void StartLoading(float seconds)
    {
        CoverUp();
        Tween.Run(_loadingView.SceneObject, seconds, t => _loadingView.Fill = 1 - t)
            .WithEase(Ease.Linear)
            .OnComplete(BecomeReady);
    }

    /// <summary>Shakes the icon at a tap that comes before the cooldown is over, so the tap is seen to be heard.</summary>
    public void Refuse()
    {
        SettleIcon();
        _iconView.TweenPosition(IconHome + new Vector2(ShakeReach, 0), ShakeSeconds).WithLoops(ShakeSwings, yoyo: true);
    }

    public void OutOfStock()
    {
        CoverUp();
        Interactable = false;
    }

    protected override void Build()
    {
        _halo = this.Sized(Side).AddImage("glow", Side * 1.9f).Tinted(Theme.GoldText).Blinking();
        base.Build();
        Face.Style = Round;
        _iconView = Body.AddImage(null, Side * 0.76f).At(IconHome.X, IconHome.Y);
        _loadingView = Body.AddBox(Cover).Filling();
        _loadingView.FillMode = FillMode.Anticlockwise;
        _quantityView = Body.AddPill(null, "", 88, 56).At(Anchor.BottomRight, -30, 16);
        _quantityView.Style = Theme.Tag;
    }

    protected override void OnCreate() => World.Messages.Received += OnMessage;

    protected override void OnEnable()
    {
        base.OnEnable();
        _isFirstLoad = true;
    }

    protected override void OnDestroy() => World.Messages.Received -= OnMessage;

    private void OnMessage(Message message)
    {
        if (message.Name == OvanGameEvents.EventQuitGame)
        {
            _loadingView.StopTweens();
        }
    }

    private void CoverUp()
    {
        _halo.Visible = IsReady = false;
        _loadingView.StopTweens();
        _loadingView.Fill = 1;
    }

    private void SettleIcon()
    {
        _iconView.StopTweens();
        _iconView.Position = IconHome;
        _iconView.Scale = 1;
    }

    private void BecomeReady()
    {
        _halo.Visible = IsReady = true;
        SettleIcon();
        _iconView.Punch(peak: 1.3f);
        // A booster that cools down once the battle is decided can no longer be used, and so is not announced.
        if (!_isFirstLoad && Interactable)
        {
            ManagerAudio.Sound(SoundData.Key.SkillReady);
        }

        _isFirstLoad = false;
    }
}
