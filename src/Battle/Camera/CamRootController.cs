namespace Ovanti.Battle;

/// <summary>The camera rig, which the player slides along the field and which slides back when let go.</summary>
public sealed class CamRootController : Component
{
    private const float SquarishLimit = 6;
    private const float WideLimit = 3.75f;
    private const float LimitLostPerAspect = 5;
    private const float PixelsPerUnit = 100;
    private const float ReturnSpeed = 7;
    private const float ReturnDelay = 0.3f;

    public static CamRootController? Instance => World.Current.Find<CamRootController>();

    /// <summary>How far the rig may slide either way: the more of the field a screen shows, the less.</summary>
    public float LimitZ
    {
        get
        {
            float aspect = World.Viewport.Aspect;
            return aspect <= ScreenShape.Wide
                ? ScreenShape.Blend(aspect, SquarishLimit, WideLimit, WideLimit)
                : MathF.Max(0, WideLimit - ((aspect - ScreenShape.Wide) * LimitLostPerAspect));
        }
    }

    private bool CanSlide =>
        World.Viewport.Aspect <= ScreenShape.Widest && GameData.Instance.CurrentGame == TheGame.Main;

    /// <param name="pixels">How far the pointer has moved to the right.</param>
    public void Drag(float pixels)
    {
        if (CanSlide)
        {
            Transform.StopTweens();
            float z = Math.Clamp(Transform.Position.Z - (pixels / PixelsPerUnit), -LimitZ, LimitZ);
            Transform.Position = new Vector3(0, 0, z);
        }
    }

    public void EndDrag()
    {
        if (CanSlide)
        {
            Transform.StopTweens();
            Vector3 position = Transform.Position;
            Transform.TweenPosition(position with { Z = 0 }, MathF.Abs(position.Z) / ReturnSpeed)
                .WithDelay(ReturnDelay);
        }
    }

    protected override void OnCreate() => World.Provide(this);

    protected override void OnDestroy() => World.Withdraw(this);
}
