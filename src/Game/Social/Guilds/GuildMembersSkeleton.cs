/*
 * Puts a talking avatar on the guild page for each active member. OnCreate only hands Build to
 * guildMain as its OnInit, so nothing appears until guildMain invokes it, and only members already
 * in GetActiveMembers by then get an avatar.
 */
using Game.Town.Avatars;

namespace Game.Social.Guilds;

/// <summary>The guild's active members walking about the guild page, each with their slogan in a bubble.</summary>
public sealed class GuildMembersSkeleton : Component
{
    public required GuildMain guildMain;
    public required Node content;

    protected override void OnCreate() => guildMain.OnInit = Build;

    void Build()
    {
        foreach (var member in guildMain.GetActiveMembers().GetDict().Values)
        {
            var view = Template.Get("Icons/UiVisitorAvatar").Instantiate(content).Get<NpcAvatarView>();
            var model = new NpcAvatarViewModel { Facing = CustomMath.R };
            view.Model = model;
            view.Reveal();
            view.Node.Name = $"{member.Avatar}";
            (view.Node.LocalPosition, view.Node.Scale) = (Vector3.Zero, Vector2.One);
            model.SetNickname(member.Nickname);
            model.SetDialogMessage(member.Slogan);
            // The avatar id picks the figure's template. The figure is created without a parent
            // and handed to AddAvatar, if that is set.
            var figure = Template.Get($"Icons/Skeleton/9/902/{member.Avatar}").Instantiate();
            model.AddAvatar?.Invoke(figure);
            (figure.LocalPosition, figure.Scale) = (Vector3.Zero, Vector2.One);
            if (view.avatarBlackboard is { } blackboard)
                blackboard.Type = NpcAvatarBlackboard.EType.InGuild;
        }
    }
}
