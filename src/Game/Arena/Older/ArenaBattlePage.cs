/*
 * Builds and fills the layout common to both outcomes of a battle. A derived page creates itself
 * through Build, then calls Fill for the player's side, the texts and the names, and
 * AddAvatarToHolder for the rival's figure with its own clip and tint. Figures are cloned into
 * holder nodes, which are emptied before they are filled again, so one page can serve several
 * battles.
 */
using Game.Data.Arena;
using Game.Framework.Repositories;
using Game.Town.Avatars;

namespace Game.Arena.Older;

/// <summary>
/// What the win and the lose page share: the player's picture and three fish, the week's words from both sides, and
/// the rival's figure, which takes the outcome in its own way.
/// </summary>
public abstract class ArenaBattlePage : Component
{
    const float FishScale = .8f;
    const float AvatarScale = 1.8f;

    public Node MyHolder = null!;
    public Label TxtContent = null!;
    public Label TxtTitle = null!;
    public Label TxtRankUp = null!;
    public Node EnemyHolder = null!;
    public Label TxtEnemyContent = null!;
    public Label TxtEnemyTitle = null!;
    public ArenaBattleResultMemberInfo MyInfo = null!;
    public ArenaBattleResultMemberInfo EnemyInfo = null!;
    public Node FishHolder1 = null!;
    public Node FishHolder2 = null!;
    public Node FishHolder3 = null!;
    public Image ImgPlayer = null!;

    /// <summary>
    /// The caller passes in a new page, and its fields are set here before it is attached to the
    /// finished node. The type parameter gives the caller its own page type back and also names the
    /// node.
    /// </summary>
    protected static T Build<T>(T page, Tone tone) where T : ArenaBattlePage
    {
        page.TxtTitle = Ui.Label("", TextStyle.Title with { Size = 40 }).Named("Title");
        var heading = Ui.Shape(Theme.Plate(tone, 22), page.TxtTitle).Pad(48, 0).Height(72).Pin(Anchor.Top, 0, 10);

        page.ImgPlayer = Ui.Image().Named("Player").Size(96);
        page.MyHolder = new Node("MyHolder").Size(0);
        page.MyInfo = ArenaBattleResultMemberInfo.Build("MyInfo");
        page.TxtContent = Ui.Label("", TextStyle.Caption with { Wraps = true }).Named("Content");
        page.TxtRankUp = Ui.Label("", TextStyle.Caption).Named("RankUp");
        page.FishHolder1 = Holder("Fish1", FishScale);
        page.FishHolder2 = Holder("Fish2", FishScale);
        page.FishHolder3 = Holder("Fish3", FishScale);
        var fish = Ui.Row(new[] { page.FishHolder1, page.FishHolder2, page.FishHolder3 }
            .Select(holder => Ui.Stack(Ui.Shape(Theme.Water).Float(), holder.At(Anchor.Center)).Size(120, 110))).Gap(10).Centered();
        var mine = Ui.Column(Ui.Stack(Ui.Shape(Theme.Water).Float(), page.ImgPlayer.Node.At(Anchor.Center), page.MyHolder).Size(112),
            page.MyInfo.Node, page.TxtContent.Node, page.TxtRankUp.Node).Gap(6).Width(330);

        page.EnemyHolder = Holder("EnemyHolder", AvatarScale).At(Anchor.Bottom, 0, 10);
        page.EnemyInfo = ArenaBattleResultMemberInfo.Build("EnemyInfo");
        page.TxtEnemyTitle = Ui.Label("", TextStyle.Strong).Named("EnemyTitle");
        page.TxtEnemyContent = Ui.Label("", TextStyle.Caption with { Wraps = true }).Named("EnemyContent");
        var speech = Ui.Column(page.TxtEnemyTitle.Node, page.TxtEnemyContent.Node).Gap(2).Pad(14, 10).On(Theme.Bubble);
        var theirs = Ui.Column(Ui.Stack(Ui.Shape(Theme.Meadow).Float(), page.EnemyHolder).Size(150, 150), page.EnemyInfo.Node, speech)
            .Gap(6).Width(330);

        var body = Ui.Column(Ui.Row(mine, Ui.Spacer(), theirs), fish).Gap(Theme.Gap).Pad(new Insets(40, 92, 40, 20));
        return Ui.Stack(body, heading).On(Theme.Panel).Size(820, 570).At(Anchor.Center, 0, 40).Named(typeof(T).Name).Add(page);

        // The holder's scale sets the size of its figure, because figures are reset to scale one
        // when put in: 0.8 for the fish and 1.8 for the rival.
        static Node Holder(string name, float scale) => new Node(name).Size(0).Scaled(scale);
    }

    /// <summary>
    /// Empties the page for the next battle. The rival's holder is not in the list because
    /// AddAvatarToHolder empties it itself.
    /// </summary>
    public void Clear()
    {
        MyInfo.HideMarks();
        EnemyInfo.HideMarks();
        foreach (var holder in new[] { FishHolder1, FishHolder2, FishHolder3, MyHolder })
            holder.DestroyChildren();
    }

    /// <summary>
    /// Adds without emptying the holder first, so it relies on Clear having run; a second call
    /// alone would put two fish in one place.
    /// </summary>
    public void AddFishToHolder(Node holder, int goodsId, Color tint)
    {
        // An id of zero or less stands for an empty place, and the holder stays bare.
        if (goodsId <= 0)
            return;
        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        figure.SetParent(holder);
        (figure.LocalPosition, figure.Scale) = (Vector3.Zero, Vector2.One);
        // A clone without a figure component is still shown, only untinted.
        if (figure.Find<Engine.Figures.Figure>() is { } body)
            body.Color = tint;
    }

    public void AddAvatarToHolder(int goodsId, string animationName, Color tint)
    {
        // This comes before the check of the id, so a rival without an avatar leaves an empty
        // place and not the figure of an earlier battle.
        EnemyHolder.DestroyChildren();
        if (goodsId <= 0)
            return;
        var avatar = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        avatar.SetParent(EnemyHolder);
        (avatar.LocalPosition, avatar.Scale) = (Vector3.Zero, Vector2.One);
        // The clip and the tint go through the avatar's blackboard; a clone that has none stays as
        // it was made.
        if (avatar.FindBelow<NpcAvatarBlackboard>() is { } blackboard)
        {
            blackboard.Type = NpcAvatarBlackboard.EType.Idle;
            blackboard.Animation.SetAnimation(animationName, loop: true);
            blackboard.Animation.ChangeColor(tint);
        }
    }

    public void AddPlayerImage(int goodsId, Color tint)
    {
        // Without a valid id the sprite is set to null, so an earlier picture does not remain.
        ImgPlayer.Sprite = goodsId > 0 ? IconRepository.Instance.GetSprite(goodsId) : null;
        ImgPlayer.Color = tint;
    }

    /// <summary>The fish holder of an id, or none.</summary>
    public Node? GetFishHolderById(int id) => id switch
    {
        (int)ArenaBattleWinView.EFishHolder.Id1 => FishHolder1,
        (int)ArenaBattleWinView.EFishHolder.Id2 => FishHolder2,
        (int)ArenaBattleWinView.EFishHolder.Id3 => FishHolder3,
        _ => null,
    };

    /// <summary>The three fish, the picture and the texts of the week, for one outcome.</summary>
    protected void Fill(ArenaLeaderboardObject own, ArenaLeaderboardObject enemy, ArenaBattleResultDef? texts, Color fishTint)
    {
        // Must run before the fish are added, or those of an earlier battle would stay beneath the
        // new ones. Of the player's standing only the fish are used here; picture and nickname
        // come from the player's current info.
        Clear();
        // Positions count from 0 and match the EFishHolder values, so the first fish goes to
        // FishHolder1 and the third to FishHolder3. Position 3 has no holder, so the line-up must
        // not exceed three entries.
        foreach (var (index, (_, goodsId, _)) in own.Fish.Index())
            AddFishToHolder(GetFishHolderById(index)!, goodsId, fishTint);
        // The picture shares the tint of the fish, so it turns grey with them on the losing page.
        AddPlayerImage(Player.Instance.GetPlayerInfo().Avatar, fishTint);
        (TxtContent.Text, TxtTitle.Text) = (texts?.MyContent ?? "", texts?.MyTitle ?? "");
        (TxtEnemyTitle.Text, TxtEnemyContent.Text) = (texts?.EnemyTitle ?? "", texts?.EnemyContent ?? "");
        (MyInfo.TxtNickname.Text, EnemyInfo.TxtNickname.Text) = (Player.Instance.GetPlayerInfo().Nickname, enemy.Nickname);
    }
}
