using Game.UI.Dialogs;

namespace Game.Social.Guilds;

/// <summary>Finds one guild by its code. Emptying the box brings the whole list back.</summary>
public sealed class GuildSearchView : Component
{
    const int EmptySearchDialog = 77;
    static readonly TextId NotAGuildCode = new(554);

    public required Button btnSearch;
    public required TextInput input;

    /// <summary>Runs when the box has been emptied.</summary>
    public Action? OnCallback { get; set; }

    protected override void OnStart()
    {
        btnSearch.Clicked += Search;
        input.Submitted += _ => Search();
        input.Changed += text =>
        {
            if (text.Length == 0)
                OnCallback?.Invoke();
        };
    }

    void Search()
    {
        var code = input.Text;
        if (code.Length == 0)
        {
            DialogManager.Dialogs.Show(EmptySearchDialog, DialogManager.Dialogs.Hide);
            return;
        }

        UtilsManager.Instance.Invite(code.Trim(), NotAGuildCode, () => GuildSender.SendSearchGuild(Player.Instance.NinId, code));
    }
}
