using Game.Framework.Configuration;
using Game.User.Profile;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The request for a rating, until the player has given one.</summary>
sealed class RatingTask(int priority) : LoginTask(priority, EScene.RatingScene)
{
    public override bool Active() =>
        !GameConfig.Instance.IsReviewMode() && Player.Instance.GetController<PlayerSettingController>().CanRanting();
}
