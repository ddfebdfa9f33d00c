// Where the home screen's buttons lead.
public sealed partial class MainScreen
{
    private void FightButton()
    {
        Feedback.Button();
        if (!World.Platform.Device.IsNetworkReachable)
        {
            PopupNoInternet.Show();
        }
    }

    private void GotoShop()
    {
        Feedback.Button();
        NavigationButtonController.ChangeTab(MainHomeTab.Shop);
    }

    private static void GotoSetting()
    {
        Feedback.Button();
    }

    private static void GotoGuild()
    {
        Feedback.Button();
    }

    private static void GotoSpin()
    {
        Feedback.Button();
        PopupSpin.Show();
    }

    private static void GotoExtraBeer()
    {
        Feedback.Button();
    }
}
