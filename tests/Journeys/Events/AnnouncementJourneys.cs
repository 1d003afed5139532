using Game.Framework.SceneLoading;
using Game.UI.Kit;

namespace Journeys.Events;

public sealed class AnnouncementJourneys
{
    [Fact]
    public void Each_current_item_has_a_tab_a_banner_and_a_body()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        OpenFromTestButton(game);

        game.WaitForText("Announcements/Subject0/Title", "Welcome to Tidehaven").WaitFor("Announcements/Subject2");
        game.WaitUntil(() => game.TextOf("Announcements/Body").Contains("The harbour is open!"), "the first item's body");
        game.WaitUntil(() => game.Find("Announcements/Banner").Get<Image>().Sprite is not null, "the banner");
        Assert.False(game.Sees("Announcements/Subject3") || game.Sees("Announcements/Subject4"));
        Assert.True(game.Sees("Announcements/Subject0/New") && !game.Sees("Announcements/Subject2/New"));
        game.Picture("announcements");

        game.Click("Announcements/Subject1");
        game.WaitUntil(() => game.TextOf("Announcements/Body").Contains("lucky wheel"), "the second item's body");
        // The chosen face of a tab is titled too, not only the face it shows before it is chosen.
        Assert.Equal("Lucky wheel", game.TextOf("Announcements/Subject1/On/Title"));
        game.Picture("announcements-wheel").Click("Announcements/Close").WaitUntilGone("Announcements/Body");
    }

    /// <summary>Its real callers, the pop-ups after login and the event screen's button, open it by its scene.</summary>
    static void OpenFromTestButton(Journey game)
    {
        var button = Ui.Button("News").Named("OpenNews").At(Anchor.Left, 24);
        button.Clicked = () => LoadingSceneManager.Instance.ChangeScene(EScene.AnnouncementScene, SceneMode.Additive);
        game.Stage.Add(Ui.Canvas(Depth.Hud + 1, button));
        game.Click("OpenNews");
    }
}
