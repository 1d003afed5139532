/*
 * Stacks the win page, the lose page and the closing button over a shade.
 * ArenaBattleResultController picks the page through SetResult, fills it, and handles the button.
 */
namespace Game.Arena.Older;

/// <summary>The win and the lose page of a battle, one of which shows, and the button that leaves.</summary>
public sealed class ArenaBattleResultView : Component
{
    static readonly TextId Continue = new(4758);

    public required ArenaBattleWinView WinView;
    public required ArenaBattleLoseView LoseView;
    public required Button BtnClose;

    public static ArenaBattleResultView Build()
    {
        var (win, lose) = (ArenaBattleWinView.Build(), ArenaBattleLoseView.Build());
        var close = Ui.Button(Continue, Tone.Confirm).Named("Close").Pin(Anchor.Bottom, 0, 64);
        return Ui.Stack(Ui.Shade(), win.Node, lose.Node, close.Node).Named("Result")
            .Add(new ArenaBattleResultView { WinView = win, LoseView = lose, BtnClose = close });
    }

    /// <summary>
    /// Exactly one page is active afterwards: result 1 shows the win page, and 2 or any other value
    /// shows the lose page.
    /// </summary>
    public void SetResult(int result)
    {
        Node.Active = true;
        WinView.Node.Active = result == ArenaBattleResultController.Win;
        LoseView.Node.Active = result != ArenaBattleResultController.Win;
    }
}
