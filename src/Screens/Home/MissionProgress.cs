namespace Ovanti.Screens;

/// <summary>The track of the present ten levels, with a flag on each that pays something extra.</summary>
public sealed class MissionProgress : Widget
{
    private const int Points = LogicGeneral.LoopBlock;
    private const float Pitch = 60;
    private const float Length = Pitch * (Points - 1);

    private static readonly BoxStyle Reached = Theme.Bar(Tone.Gold) with { Outline = 4, OutlineColor = Theme.Ink };
    private static readonly BoxStyle Ahead = Theme.Bar(Tone.Gray) with { Outline = 4, OutlineColor = Theme.Ink };

    private readonly List<Box> _toggles = [];
    private ProgressBar _road = null!;
    private Widget _currentMission = null!;
    private WidgetPool<Image> _bonusFlags = null!;

    public void UpdateProgress()
    {
        int level = GameData.Instance.LevelToPlay;
        int current = LogicGeneral.CalcMilestoneProgress(level) - 1;
        _road.Value = (float)current / (Points - 1);
        _currentMission.At(XOf(current), 0);
        _bonusFlags.FreeAll();
        for (int point = 0; point < Points; point++)
        {
            _toggles[point].Style = point <= current ? Reached : Ahead;
            MilestoneReward reward = LogicGeneral.CalcMilestoneReward(level + point - current);
            if (point >= current && reward != MilestoneReward.None)
            {
                _bonusFlags.Obtain().At(XOf(point), 62).Sprite = $"mission_milestone_{(int)reward}";
            }
        }
    }

    protected override void Build()
    {
        _road = this.Sized(Length, 40).AddProgressBar(Tone.Gold, Length, 24);
        for (int point = 0; point < Points; point++)
        {
            _toggles.Add(Add<Box>().Sized(34).At(XOf(point), 0));
        }

        Widget flags = AddGroup();
        _bonusFlags = new WidgetPool<Image>(() => flags.AddImage(null, 80, 96).Named("BonusFlag"));
        _currentMission = AddGroup("CurrentMission");
        _currentMission.AddImage("glow", 120).Tinted(Theme.GoldText).Blinking();
        _currentMission.AddImage("icon_helmet_blue", 68).Pulsing(0.08f);
    }

    private static float XOf(int point) => (Pitch * point) - (Length / 2);
}
