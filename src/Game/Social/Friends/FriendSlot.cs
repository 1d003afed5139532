using Game.Framework.Repositories;
using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>One friend of the list.</summary>
static class FriendSlot
{
    static readonly TextId Visit = new(2942);
    static readonly TextId Level = new(2943);

    public static Node Build(PlayerFriendDef friend)
    {
        var portrait = Ui.Icon(size: 78);
        if (friend.Avatar > 0)
            portrait.Sprite = IconRepository.Instance.GetSprite(friend.Avatar);
        var name = Ui.Label(friend.Nickname).Verbatim().Aligned(Anchor.Left);
        var level = Ui.Label(BBCodeConverter.ReplaceText(Level, $"{friend.Level}"), TextStyle.Caption).Aligned(Anchor.Left);
        var visit = Ui.Button(Visit, Tone.Confirm).Named("Visit").MinSize(116);
        visit.Clicked = () => SocialSender.SendEnterVisitFarm(friend.TargetNinId);

        return Ui.Row(portrait, Ui.Column(name, level).Gap(0).Centered().Grow(), visit)
            .With(new Shape(Theme.Card(Tone.Sea))).Pad(14, 0).Height(106).Named($"{friend.TargetNinId}");
    }
}
