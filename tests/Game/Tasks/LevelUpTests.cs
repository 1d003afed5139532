/*
 * Hands the level-up view a gain with cell -1 and no slot components, and expects its content list
 * to stay without children.
 */
using Game.UI.Kit;
using Game.Tasks.LevelUp;

namespace Game.Tests.Tasks;

public sealed class LevelUpTests
{
    [Fact]
    public void A_gain_that_no_slot_shows_is_left_out()
    {
        using var app = new PlayerApp();
        var list = new Node("List");
        var view = new LevelUpView { content = list, btnClose = Ui.Button("Close"), firstIdComponents = [] };

        view.OnAdd(goodsId: 300000001, count: 1, cell: -1);

        Assert.Empty(list.Children);
    }
}
