/*
 * Passes static calls on to the advert mediation, the native utility class and the device's link
 * opener, logging the banner and video steps on the way. The services are looked up through
 * OutsideServices.Link at each call, so nothing is held here between calls.
 */
using System.Net;

namespace Saltport.Game.Screens.Adverts;

/// <summary>Short calls into the advert mediation and the native utility class.</summary>
public static class PellixRavikUtills
{
    public const string fullClassName = "com.ravik.pellixravikutils.Utills", mainActivityClassName = "Saltport.Desktop.Launcher";
    public const int VideoPlacement = 4;

    static IAdMediation Ads => OutsideServices.Link.Ads;

    public static void showExitAd() => OutsideServices.Link.CallNative(fullClassName, LocalUtilityLibrary.ExitDialog);

    public static void showAd(int index) { }

    public static void showBanner()
    {
        log(ColorStr.FH5_Yellow("AD") + " " + ColorStr.FH6_Aqua("Banner"));
        Ads.ShowBanner();
    }

    public static void hideBanner()
    {
        log(ColorStr.FH5_Yellow("AD") + " " + ColorStr.FL5_Tomato("Banner"));
        log("Hiding Banner in Utils.");
        Ads.HideBanner();
    }

    public static void showRewardedVideo()
    {
        log("Rewarded Button Clicked... showRewardedVideo");
        if (Ads.HasRewardedVideo(VideoPlacement))
        {
            log("Rewarded Button Clicked... IsRewardedVideoAvailable " + VideoPlacement);
            Ads.ShowRewardedVideo(VideoPlacement);
            return;
        }
        // With no video ready, one is requested for a later press and the player gets a toast;
        // nothing plays on this press.
        Ads.LoadRewardedVideo(VideoPlacement);
        log("Rewarded Button Clicked... NotRewardedVideoAvailable " + VideoPlacement);
        OutsideServices.Link.CallNative(fullClassName, LocalUtilityLibrary.Toast, "No Video is Availble, Please Try Later.");
    }

    public static void openRateApp() => Ads.OpenRatingPage();

    public static void sendFeedbackEmail()
    {
        // Without a support address there is nobody to write to, so no mail link is opened.
        if (Ads.SupportAddress.Length == 0) return;
        string subject = MyEscapeURL("Issues With: " + App.ProductName + " Platform: " + App.Device.OperatingSystemFamily);
        App.OpenLink("mailto:" + Ads.SupportAddress + "?subject=" + subject + "&body=" + MyEscapeURL("Please Type Your Feedback Below"));
    }

    /// <summary>
    /// UrlEncode turns a space into "+", which a mail link would show as a plus. A real plus is
    /// already "%2B" by then, so only spaces are replaced: "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public static void log(string msg) => Log.Info(msg);
}
