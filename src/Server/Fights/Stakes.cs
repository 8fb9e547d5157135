namespace Ovanti.Server;

/// <summary>The points that each side stands to win and to lose in one fight, and when they were offered.</summary>
internal sealed record Stakes(int AttackerWins, int AttackerLoses, int DefenderWins, int DefenderLoses, long Offered)
{
    private const int EvenWin = 20;
    private const int EvenLoss = 10;
    private const int BonusPerDoubling = 12;
    private const int MaxBonus = 8;

    /// <summary>A stronger defender pays more and costs less. A defender, who had no choice, risks little.</summary>
    public static Stakes Between(Army attacker, Army defender, long now)
    {
        double doublings = Math.Log2((double)defender.Strength / Math.Max(1, attacker.Strength));
        int bonus = Math.Clamp((int)Math.Round(doublings * BonusPerDoubling), -MaxBonus, MaxBonus);
        int win = EvenWin + bonus;
        int loss = EvenLoss - (bonus / 2);
        return new Stakes(win, loss, loss / 2, win / 4, now);
    }

    /// <summary>What each side's score changes by. A draw is a defence that held.</summary>
    public (int Attacker, int Defender) PointsFor(Outcome outcome) =>
        outcome == Outcome.Win ? (AttackerWins, -DefenderLoses) : (-AttackerLoses, DefenderWins);
}
