using Game.Tasks.Lists;
using Game.Tasks.Newbie.View;

namespace Game.Tasks.Newbie.Controller;

/// <summary>Fills one milestone and sends its claim, which names the programme's row.</summary>
public sealed class NewTaskProgressRewardController
{
    static readonly Action<int> Claim = pk => TaskSender.SendNewbieEventNewbieEventTaskReward(Player.Instance.NinId, pk);

    readonly NewTaskProgressReward view;

    public NewTaskProgressRewardController(NewTaskProgressReward view)
    {
        this.view = view;
        view.OnClick = Claim;
    }

    public void SetRewardIcon(Sprite? picture) => (view.rewardIcon.Sprite, view.rewardIcon.Enabled) = (picture, picture is not null);

    public void SetRewardCount(int count) => view.rewardCount.Text = $"{count}";

    public void SetScore(int points) => view.score.Text = $"{points}";

    public void SetPk(int pk) => view.Pk = pk;

    public void SetCanClaim(bool value) => view.SetTip(value);

    /// <summary>Once shown, the claimed mark stays while the scene lives.</summary>
    public void Done() => view.done.Active = true;
}
