namespace Quillon.Playtest.Shots;

/// <summary>The first scene, and the popup that says there is no connection.</summary>
public sealed class NoticeShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        var game = HeadlessGame.With(data => data.firstTime = true, toHome: false);
        game.Run(0.2f);
        photographer.Shoot("splash", game.World);

        game.RunUntilScene(SCENE_INDEX.Main);
        PopupNoInternet.Show();
        game.Run(2.5f);
        photographer.Shoot("panel-no-internet", game.World);
    }
}
