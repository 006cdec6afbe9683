/*
 * Records what advert components ask of a publisher by standing in as that publisher itself, then
 * compares the requests with the expected ones. It must be in Middleware.Link before the
 * components run.
 */
namespace Saltport.Game.Tests.Screens;

public sealed class AdvertRequestTests : IPublisher
{
    readonly List<string> asked = [];

    [Fact]
    public void CuesAskAsOftenAsTheySayAndEachWatchButtonForItsOwnTag()
    {
        using Sandbox game = new();
        Middleware.Link.Publisher = this;
        new SceneObject("Adverts").Add(new mAD());
        SceneObject each = new("Each time", active: false), once = new("Once", active: false);
        each.Add(new ShowAdOnEnable());
        once.Add(new ShowAdOnce());
        // The cue goes on, off and on again, so one that asks each time gives 2 cards and one that
        // asks once gives 1.
        int Cards(SceneObject cue)
        {
            asked.Clear();
            foreach (bool shown in (bool[])[true, false, true])
            {
                cue.Active = shown;
                game.Frames();
            }
            return asked.Count(what => what == "card");
        }

        Assert.Equal((2, 1), (Cards(each), Cards(once)));

        CallAds inert = once.Add(new CallAds());
        RewardedAdManager rewards = once.Add(new RewardedAdManager { rewardNo = 2 });
        new EventList
        {
            inert.CallPellix1, inert.CallPellix2, inert.CallPellix3, rewards.ShowRewardedAd, rewards.ShowRewardAd_Fuel, rewards.ShowRewardAd_Health,
        }.Fire();
        // Cards last cleared the list before the once cue ran, so the card at its head is that
        // cue's and no call in the event added another.
        Assert.Equal(["card", "banner", "Money", "Fuel", "Health"], asked);
    }

    void IPublisher.ShowInterstitial() => asked.Add("card");

    void IPublisher.ShowBanner() => asked.Add("banner");

    void IPublisher.HideBanner() { }

    void IPublisher.ShowRewardedVideo(string tag) => asked.Add(tag);
}
