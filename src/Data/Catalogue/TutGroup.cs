namespace Ovanti.Data;

/// <summary>The steps of the tutorial.</summary>
public static class TutGroup
{
    public const int TutStartGame = 1;
    public const int TutMerge = 2;
    public const int TutUnitUnlock = 3;
    public const int TutRecruit = 4;
}
