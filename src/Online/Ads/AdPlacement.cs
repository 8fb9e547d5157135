namespace Ovanti.Online;

/// <summary>The places at which a rewarded video is offered.</summary>
public static class AdPlacement
{
    public const string WinX3 = "win_x3";
    public const string Spin = "spin";
    public const string RecruitCamp = "recruit_camp";
    public const string Refresh = "refresh";
    public const string MysteryChest = "mystery_chest";
}
