/*
 * Checks that a change to the player's info reaches the store without a separate save: the named
 * change runs, Restart loads the data anew, and one line of text describes what came back.
 */
namespace Ovanti.Data.Tests;

public sealed class InfoGroupTests : SaveFixture
{
    [Theory]
    [InlineData("triple coin", "19 triple coins, not rated, 0 videos, None, not subscribed")]
    [InlineData("rate", "20 triple coins, rated, 0 videos, None, not subscribed")]
    [InlineData("video", "20 triple coins, not rated, 1 videos, None, not subscribed")]
    [InlineData("purchase", "20 triple coins, not rated, 0 videos, Earned, subscribed")]
    public void EachChangeThatSavesOutlivesACrash(string change, string after)
    {
        // Names beyond the first three fall to the purchase arm, so a new row needs its own arm
        // above it.
        Action act = change switch
        {
            "triple coin" => Info.OnFreeTripleCoin,
            "rate" => Info.OnClickRate,
            "video" => Info.OnWatchRewardedVideo,
            _ => () => Info.OnPurchase(Data.IapPackManager.GetPack(IDs.IapPackVip)!),
        };

        act();
        Restart();

        Assert.Equal(after, Describe());
    }

    private static string Describe() =>
        $"{Info.TripleCoinCountTodayRemain} triple coins, {(Info.IsClickRate ? "rated" : "not rated")}, "
        + $"{Info.TotalVideoRewardWatched.Value} videos, {Info.FirstPurchaseRewardState}, "
        + (Info.IsSubscribed.Value ? "subscribed" : "not subscribed");
}
