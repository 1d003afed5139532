/*
 * Switches the friends window between its pages and sends the request that fills the chosen one.
 * Select empties the list that the pages share, shows the search box or the friends' footer where
 * they belong, and asks the server. Nothing is drawn here: SocialMain passes the replies to the
 * page handlers. Search sends an invitation code and holds back further searches for a short
 * pause.
 */
using Game.UI.Widgets;

namespace Game.Social.Friends;

/// <summary>The four pages of the friends window: each is asked of the server when its tab is chosen.</summary>
public sealed class FriendMain : Component
{
    /// <summary>
    /// The order is that of the tabs and of the title texts, as a page's number is used as an index
    /// into both.
    /// </summary>
    public enum Mode
    {
        MyFriends,
        Recommendation,
        ApplyFor,
        Guest,
    }

    /// <summary>
    /// The title of page 0; the others follow it, so Guest, page 3, has text 375.
    /// </summary>
    public const int FirstTitle = 372;
    const float SearchPause = 3;

    static readonly TextId BadCode = new(514);

    public required UISelectGroup tabs;
    public required Label title;
    public required Node list;
    public required Node searchBox;
    public required TextInput input;
    public required Button btnSearch;
    public required Node pickAllRow;
    public required FriendListHandler friends;

    public Mode Page => (Mode)tabs.GetCurrentIndex();

    protected override void OnStart()
    {
        searchBox.Active = false;
        btnSearch.Clicked += Search;
        input.Submitted += _ => Search();
        tabs.onSelect = Select;
        tabs.SetTag((int)Mode.MyFriends);
    }

    void Select(int page)
    {
        title.Text = new TextId(FirstTitle + page);
        friends.Clear();
        list.DestroyChildren();
        searchBox.Active = (Mode)page == Mode.Recommendation;
        pickAllRow.Active = (Mode)page == Mode.MyFriends;
        var ninId = Player.Instance.NinId;
        switch ((Mode)page)
        {
            case Mode.MyFriends:
                SocialSender.SendOpenFriendList(ninId, simulator: false);
                break;
            case Mode.Recommendation:
                SocialSender.SendFriendRecommendation(ninId);
                break;
            case Mode.ApplyFor:
                SocialSender.SendFriendApplyForList(ninId);
                break;
            case Mode.Guest:
                SocialSender.SendGetVisitList(ninId);
                break;
        }
    }

    void Search()
    {
        var code = input.Text;
        // The button's state is checked too because submitting the input field also leads here,
        // without a click.
        if (code == "" || !btnSearch.Interactable)
            return;
        btnSearch.Interactable = false;
        After(SearchPause, () => btnSearch.Interactable = true);
        UtilsManager.Instance.Invite(code.Trim(), BadCode, () => SocialSender.SendSearchFriends(Player.Instance.NinId, code));
    }
}
