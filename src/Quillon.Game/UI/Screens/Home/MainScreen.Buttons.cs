/*
 * Answers the taps on the home screen. Each handler gives the button feedback first, then opens a
 * popup, changes the tab or passes the tap to the keep. The layout half of the class hands these
 * methods to the buttons as it builds them.
 */
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.Manager;

// Where the home screen's buttons lead.
public sealed partial class MainScreen
{
    private void FightButton()
    {
        Feedback.Button();
        if (World.Platform.Device.IsNetworkReachable)
        {
            PopupMap.Show();
        }
        else
        {
            PopupNoInternet.Show();
        }
    }

    private void GotoKeep()
    {
        Feedback.Button();
        // With no tower on the stage, the tap gives its feedback and does nothing more.
        World.Stage.FindAll<Tower>().FirstOrDefault()?.OpenIdleReward();
    }

    private void GotoShop()
    {
        Feedback.Button();
        // Going through the tab bar closes the last tab's popup first, and that popup can refuse.
        NavigationButtonController.ChangeTab(MainHomeTab.Shop);
    }

    private static void GotoSetting()
    {
        Feedback.Button();
        AdManager.Instance.ShowInterstitial("OpenSetting");
        PopupSetting.Show();
    }

    private static void GotoGuild()
    {
        Feedback.Button();
        PopupTutorial.Show();
    }

    private static void GotoSpin()
    {
        Feedback.Button();
        AdManager.Instance.ShowInterstitial("OpenSpin");
        PopupSpin.Show();
    }

    private static void GotoExtraBeer()
    {
        Feedback.Button();
        AdManager.Instance.ShowInterstitial("OpenExtraBeer");
        PopupExtraBeer.Show();
    }
}
