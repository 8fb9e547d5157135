/*
 * Spins six prize tiles and stops them a chosen number of sectors round. SetTable fills the tiles
 * that Build made, Spin fixes the start and the travel and starts the timer, and OnStep then
 * derives the whole picture from the elapsed time until the timer is null again. Angles grow
 * counter-clockwise, so a clockwise spin runs negative.
 */
namespace Ovanti.Screens;

/// <summary>The wheel itself: six tiles that turn clockwise under a pointer at the top.</summary>
public sealed class SpinWheel : Widget, IStepped
{
    public const float TotalTime = 5;

    private const int TotalRoll = 7;
    private const int TileCount = 6;
    private const float FullTurn = 360;
    private const float Sector = FullTurn / TileCount;
    private const float DistanceVibration = 20;
    private const float VibrationShare = 0.2f;
    private const float Side = 720;
    private const float TileRadius = 214;

    private readonly List<CasinoRewardItem> _tiles = [];
    private Widget _frame = null!;
    private Widget _content = null!;
    private Widget _pointer = null!;
    private Image _highlight = null!;
    private float? _timer;
    private float _angle;
    private float _lastRotate;
    private float _rotateTo;

    public bool IsSpinning => _timer is not null;

    /// <summary>
    /// Tiles and rows pair up in order until either runs out, so with fewer rows the last tiles
    /// keep their old prizes.
    /// </summary>
    public void SetTable(IReadOnlyList<ChestItemReward> rows)
    {
        foreach ((CasinoRewardItem tile, ChestItemReward row) in _tiles.Zip(rows))
        {
            tile.Data = row;
        }

        TurnLabels();
    }

    /// <summary>Turns the wheel so that it stops this many sectors clockwise from its first tile.</summary>
    /// <returns>The seconds that takes.</returns>
    public float Spin(int position)
    {
        _lastRotate = Wrapped(_angle, FullTurn);
        // Taking the start off again makes the end independent of it: position 1 ends at -2580
        // degrees, which is -60 within a turn and brings tile 5 to the top.
        _rotateTo = -(_lastRotate + (position * Sector) + (TotalRoll * FullTurn));
        _timer = 0;
        return TotalTime;
    }

    public void OnStep(float deltaTime)
    {
        // Adding to a null timer leaves it null, so an idle wheel returns here.
        if ((_timer += deltaTime) is not { } seconds)
        {
            return;
        }

        bool isDone = seconds >= TotalTime;
        float progress = isDone ? 1 : Ease.OutCubic(seconds / TotalTime);
        _content.Angle = _angle = _lastRotate + (progress * _rotateTo);
        _pointer.Angle = isDone ? 0 : PointerTilt(_angle);
        _frame.Position = isDone ? Vector2.Zero : Shudder(progress);
        // The turn, from -30 up to 30, of the tile nearest the top: at -70 degrees it is -10.
        _highlight.Angle = Wrapped(_angle + (Sector / 2), Sector) - (Sector / 2);
        _highlight.Visible = true;
        _timer = isDone ? null : _timer;
        TurnLabels();
    }

    protected override void Build()
    {
        _frame = AddGroup();
        _content = _frame.AddGroup();
        _content.AddImage("wheel_face", Side);
        for (int i = 0; i < TileCount; i++)
        {
            _tiles.Add(_content.AddGroup().Turned(-i * Sector).Add<CasinoRewardItem>($"Tile{i}").At(0, TileRadius));
        }

        _highlight = _frame.AddImage("wheel_highlight", Side).Hidden();
        _frame.AddImage("wheel_rim", Side);
        _frame.AddImage("wheel_lights", Side).Blinking(faintest: 0, period: 0.9f);
        _frame.AddImage("wheel_hub", 150);

        // The pointer swings about its pin, which lies above the middle of its picture.
        _pointer = _frame.AddGroup("Pointer").At(0, (Side / 2) + 4);
        _pointer.AddImage("wheel_pointer", 128).At(0, -20);
    }

    private void TurnLabels()
    {
        for (int i = 0; i < _tiles.Count; i++)
        {
            _tiles[i].KeepUpright(Wrapped(_angle - (i * Sector), FullTurn));
        }
    }

    /// <summary>
    /// Flooring keeps negative angles in range, which % would not: -60 becomes 300.
    /// </summary>
    private static float Wrapped(float degrees, float period) => degrees - (period * MathF.Floor(degrees / period));

    /// <summary>The edge between two tiles pushes the pointer aside as it passes, and lets it fall back.</summary>
    private static float PointerTilt(float wheelAngle)
    {
        const float Edge = Sector / 2;
        float along = Wrapped(wheelAngle, Sector);
        // Clockwise, the value falls from 60 to 0: the tilt climbs from 50 down to 30, peaks there
        // at 15 degrees, then eases back to 0.
        return MathF.Max(0, along < Edge ? along : Edge - (1.5f * (along - Edge))) / 2;
    }

    private Vector2 Shudder(float progress)
    {
        (float sin, float cos) = float.SinCosPi(World.CosmeticRandom.Range(0f, 2f));
        // At most 4 units in a random direction, strongest when the eased progress is half, about
        // a second in.
        return new Vector2(sin, cos) * float.SinPi(progress) * DistanceVibration * VibrationShare;
    }
}
