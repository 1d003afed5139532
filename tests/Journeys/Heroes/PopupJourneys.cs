/*
 * Checks the reward list and the fish show as windows over the town. OpenTestBar loads a small bar
 * of buttons that opens either of them, while one test lets the server push the rewards instead.
 * The fish show is followed through its figure's current clip, which goes from a looping swim to
 * the solo move and back.
 */
using Engine.Content;
using Engine.Figures;
using Game.Framework.SceneLoading;
using Game.Heroes.Demo;
using Game.Heroes.Rewards;
using Game.Heroes.Solo;
using Server.Commands;
using Server.Players;

namespace Journeys.Heroes;

/// <summary>The reward list and the fish show, opened from their test bar over the town and by the server.</summary>
public sealed class PopupJourneys
{
    const int Fish = 301000001;

    [Fact]
    public void A_reward_list_shows_each_reward_in_order_describes_it_when_held_and_closes()
    {
        using var game = OpenTestBar();

        game.Click("OpenRewards").WaitFor("Rewards/List/RewardSlot").Picture("reward-list", settle: 1);
        var slots = game.FindAll("Rewards/List/RewardSlot").Select(slot => slot.Get<RewardSlot>()).ToList();
        Assert.Equal(["500", "1", "3"], slots.Select(slot => slot.txtCount.Text));
        // The second and third slots have the same goods id and the same name; only the third has
        // its cellTip on.
        Assert.Equal([false, false, true], slots.Select(slot => slot.cellTip.Active));
        Assert.Equal([900000001, Fish, Fish], slots.Select(slot => slot.GoodsId));
        Assert.Equal(slots[1].txtName.Text, slots[2].txtName.Text);

        // The box has to go by itself after the hold ends, with no further press.
        game.Hold("Rewards/List/RewardSlot", 1.2f).WaitFor("TextBox").WaitUntilGone("TextBox");
        game.Click("Rewards/Close").WaitUntilGone("Rewards");
        // The window's disappearance is not enough: its scene must be unloaded too.
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name == nameof(EScene.RewardScene));
    }

    [Fact]
    public void The_server_pushes_a_reward_list_that_opens_over_the_town()
    {
        using var game = Journey.InTown();

        game.Server.Push(game.PlayerId, Messages.Rewards([new Amount(900000001, 40), new Amount(Fish, 2)]));

        game.WaitUntil(() => game.FindAll("Rewards/List/RewardSlot").Count == 2, "two rewards");
        game.Click("Rewards/Close").WaitUntilGone("Rewards");
    }

    [Fact]
    public void The_fish_show_swims_performs_once_and_swims_again()
    {
        using var game = OpenTestBar();

        game.Click("OpenSolo").WaitFor("Solo/Dummy/" + Fish).Picture("solo", settle: 1);
        // One figure is kept for the whole test, so both shows have to play on the same object.
        var figure = game.Find("Solo/Dummy/" + Fish).Get<Figure>();
        Assert.Equal(("Swim", true), (figure.CurrentClip, figure.IsLooping));

        game.Click("Solo/Play").WaitUntil(() => figure.CurrentClip == "Solo", "the solo move").Picture("solo-move", settle: .5f);
        game.WaitUntil(() => figure.CurrentClip == "Swim" && figure.IsLooping, "the fish to swim again");

        // A second show starts over, and again ends swimming.
        game.Click("Solo/Play").WaitUntil(() => figure.CurrentClip == "Solo", "the second show");
        game.WaitUntil(() => figure.CurrentClip == "Swim", "the fish to swim after the second show");

        game.Click("Solo/Close").WaitUntilGone("Solo");
    }

    static Journey OpenTestBar()
    {
        var game = Journey.InTown();
        LoadingSceneManager.Instance.LoadSceneObjectAsync(PopupTestScreen.Address);
        // Loading is asynchronous, so the bar is handed over only once its button is there.
        game.WaitFor("PopupTest/OpenRewards");
        return game;
    }
}
