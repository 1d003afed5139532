/*
 * Builds the row that the boards share and fills it through the setters declared by its base
 * class. A board's service chooses the row by a slot name, writes the player's data into it and
 * may hide buttons, as the arena's does for computer players. Clicks leave through the base
 * class's callbacks, so the row itself holds no code for visits, requests or profiles.
 */
using Game.Framework.Repositories;
using Game.Social.Friends;
using Game.UI.Display;

namespace Game.Social.LeaderBoards;

/// <summary>The row of every board: place, portrait, name, level and score, and a visit, a friend request and the profile.</summary>
public sealed class LeaderBoardDecoView : LeaderBoardBaseView
{
    /// <summary>
    /// These names are template keys: LeaderBoardMain gives one to each board's service, and each
    /// needs its Template attribute on BuildTemplate.
    /// </summary>
    public const string DecoSlot = "DecoSlot";
    public const string TrainDealSlot = "TrainDealSlot";
    public const string MiniGameSlot = "MiniGameSlot";
    public const string DramaSlot = "DramaSlot";
    public const string ArenaSlot = "ArenaSlot";
    public const string RacingGameSlot = "RacingGameSlot";
    public const string WorldTravelSlot = "WorldTravelSlot";

    static readonly TextId Visit = new(2942);

    public required UIRankController rankController;
    public required Label txtNickname;
    public required Label level;
    public required Image avatar;
    public required Label txtScore;
    public required Button btnVisit;
    public required Button btnAddBuddyRequest;
    public required Button btnProfile;

    /// <summary>
    /// One layout is registered under seven names, so a change here alters the rows of all the
    /// boards that use them.
    /// </summary>
    [Template(DecoSlot)]
    [Template(TrainDealSlot)]
    [Template(MiniGameSlot)]
    [Template(DramaSlot)]
    [Template(ArenaSlot)]
    [Template(RacingGameSlot)]
    [Template(WorldTravelSlot)]
    static Node BuildTemplate()
    {
        var rank = UIRankController.Build(56);
        var portrait = Ui.Icon(size: 52);
        // The portrait sits inside a pressable shape and so serves as the button to the profile.
        var profile = Ui.Pressable(Ui.Shape(new ShapeStyle(Theme.Sand, 30) { Outline = Theme.Ink, OutlineWidth = 2 }, portrait).Size(60))
            .Named("Profile");
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Nickname");
        var grade = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Level");
        var score = Ui.Label("", TextStyle.Heading).Verbatim().Named("Score").Width(150);
        var visit = Ui.Button(Visit, Tone.Confirm).Named("Visit").MinSize(110);
        var befriend = Ui.RoundButton("ui/friends", Tone.Sea, 48).Named("AddFriend");
        // The name column takes the width that the others leave, so the length of a name does not
        // push the score and the buttons about.
        var row = Ui.Row(rank.Node, profile, Ui.Column(name, grade).Gap(0).Grow(), score, visit, befriend)
            .Gap(10).With(new Shape(Theme.Card(Tone.Sea))).Pad(10, 6).Height(80).Named("LeaderBoardSlot");
        return row.Add(new LeaderBoardDecoView
        {
            rankController = rank,
            txtNickname = name,
            level = grade,
            avatar = portrait,
            txtScore = score,
            btnVisit = visit,
            btnAddBuddyRequest = befriend,
            btnProfile = profile,
        });
    }

    public override void SetRank(int rank) => rankController.Show(rank);

    public override void SetNickname(string text) => txtNickname.Text = text;

    public override void SetLevel(int value) => level.Text = FriendCard.LevelText(value);

    public override void SetScore(int value) => txtScore.Text = $"{value}";

    /// <summary>
    /// An id of 0 or less has no picture: it is logged, the sprite stays as it was, and the rest of
    /// the row can still be filled.
    /// </summary>
    public override void SetAvatar(int goodsId)
    {
        if (goodsId > 0)
            avatar.Sprite = IconRepository.Instance.GetSprite(goodsId);
        else
            Log.Error($"not found resource by goodsId:{goodsId}");
    }

    /// <summary>
    /// The id, the code and the callbacks are read at the click, so they may be set after the
    /// start; a click without a callback does nothing.
    /// </summary>
    protected override void OnStart()
    {
        btnVisit.Clicked += () => onVisit?.Invoke(NinId);
        btnAddBuddyRequest.Clicked += () => onAddBuddy?.Invoke(Code);
        btnProfile.Clicked += () => onOpenProfile?.Invoke(NinId);
    }
}
