using Common.Goods;
using Game.Framework.SceneLoading;
using Game.Town.Hud;

namespace Journeys.Hud;

public class HudJourneys
{
    [Fact]
    public void Levelling_up_runs_the_bar_and_opens_a_gated_button()
    {
        using var game = Journey.InTown();
        game.WaitForText("Hud/Nickname", Journey.Nickname).WaitForText("Hud/Exp", "0/4").Picture("hud");
        game.Click("Hud/Photo").WaitForText("Opens at level 3").Picture("hud-locked");

        game.OnServer(player => player.Give(GoodsConverter.Exp, 20));

        // The bar passes through the level in between, and ends on the real experience.
        game.WaitForText("Hud/Player/Level", "2").WaitForText("Hud/Exp", "6/18");
        Assert.Equal("3", game.TextOf("Hud/Player/Level"));
        Assert.Equal(3, Game.User.Player.Instance.GetLevel());

        game.Click("Hud/Photo").WaitUntilGone("Hud/Player");
        Assert.Equal(ScreenshotStatusManager.EMode.On, ScreenshotStatusManager.Mode);
        game.ClickAt(game.FreeGround()).WaitFor("Hud/Player");
    }
}
