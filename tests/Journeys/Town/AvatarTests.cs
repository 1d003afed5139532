/*
 * Runs an avatar in two settings: on the town's roads and inside a UI panel. The road test clones
 * a character, sets it on a tile, counts the paths its agent finds, then switches floors to see
 * body and nickname shown and hidden together. The panel test joins a view, its model and a
 * skeleton figure, then watches the greeting bubble come and go while the view moves.
 */
using Game.Framework.Repositories;
using Game.Town.Avatars;
using Game.Town.Grid;
using Game.Town.Paths;
using Game.Town.Root;
using Game.UI.Kit;

namespace Journeys.Town;

public sealed class AvatarTests
{
    const int Chef = 902000008;

    [Fact]
    public void A_town_avatar_walks_the_roads_and_shows_only_on_its_own_floor()
    {
        using var game = Journey.InTown();
        var avatar = GoodsRepository.Instance.Clone(Chef).Get<NpcSceneObject>();
        var (start, agent, walks) = (CustomTileManager.Instance.GetTile(51, 20)!, avatar.Node.Get<Agent>(), 0);
        avatar.SetNickname("Otto");
        avatar.Node.Position = start.position;
        avatar.AvatarBlackboard.CurrentLayer = GameRoom.ShareLayer;
        agent.SetStartPosition(start.row, start.col);
        // The agent may also report a failed search, so only found paths count as walks; waiting
        // for two shows that it sets off again after the first.
        agent.OnResult += found => walks += found ? 1 : 0;

        game.Wait(2).Picture("town-avatar").WaitUntil(() => walks == 2, "a second walk", 60);
        Assert.NotEqual(start.position, avatar.Node.Position);

        avatar.AvatarBlackboard.CurrentLayer = GameRoom.SecondLayer;
        // Each pass changes the floor once: the first change reaches the avatar's second layer and
        // must show it, the next leaves that layer and must hide it.
        foreach (var shown in (bool[])[true, false])
        {
            GameRoom.Instance.UpdateFloor();
            Assert.Equal((shown, shown), (avatar.AvatarBlackboard.entity!.IsShown, avatar.nickname.Node.IsShown));
        }
    }

    [Fact]
    public void A_guild_avatar_strolls_and_greets_with_its_message_again_and_again()
    {
        using var game = Journey.InTown();
        var view = IconRepository.Instance.Clone("UiVisitorAvatar", instance: true).Get<NpcAvatarView>();
        game.Stage.Add(Ui.Canvas(Depth.Screen, Ui.Shade(), view));
        var (model, figure) = (new NpcAvatarViewModel(), IconRepository.Instance.CloneSkeletonUI(Chef, instance: true));
        view.Model = model;
        view.Reveal();
        model.SetNickname("Otto");
        model.SetDialogMessage("Fresh bread!");
        model.AddAvatar!(figure);
        figure.Get<NpcAvatarBlackboard>().Type = NpcAvatarBlackboard.EType.InGuild;

        for (var greeting = 0; greeting < 2; greeting++)
        {
            var from = view.Node.Position;
            // The bubble must outlast the picture's settling, and then vanish within the 1.5
            // seconds allowed below, so that the second round sees a new greeting and not the old
            // one.
            game.Wait(.2f).WaitForText("Fresh bread!").Picture("panel-avatar", settle: 3);
            Assert.True(game.SeesText("Fresh bread!"));
            Assert.NotEqual(from, view.Node.Position);
            game.WaitUntil(() => !game.SeesText("Fresh bread!"), "the bubble to go", 1.5f);
        }
    }
}
