using Game.Data.Arena;
using Game.Framework.EventBus;
using Game.Framework.Sound;

namespace Game.Arena.Older;

/// <summary>
/// The result screen of a battle. The playback fills it when the battle starts and shows it at the end; closing it
/// leaves the playback and tells the lobby that the battle is over.
/// </summary>
public sealed class ArenaBattleResultController : Component
{
    public const int Win = 1;
    public const int Lose = 2;

    static readonly Vector3 OutOfSight = new(10000, 10000, 0);

    public required ArenaBattleResultView ResultView;
    public required TweenPlayer tween;

    Color grey;
    bool won;

    public bool IsShown => Node.Active;

    protected override void OnCreate() => grey = GameUtils.HexToColor("727272FF");

    protected override void OnStart()
    {
        ResultView.BtnClose.Clicked += OnClose;
        Hide();
    }

    public void UpdateInfo(ArenaLeaderboardObject own, ArenaLeaderboardObject enemy, int result, ArenaSubjectDef? subject)
    {
        ResultView.SetResult(result);
        won = result == Win;
        var texts = FileManager.Instance.Get<ArenaBattleResultObject>();

        // A week without a subject shows no words on either page.
        if (won)
            ResultView.WinView.ShowWin(own, enemy, subject is null ? null : texts.Find(Win, subject.WeekOfYear), grey);
        else
            ResultView.LoseView.ShowLose(own, enemy, subject is null ? null : texts.Find(Lose, subject.WeekOfYear), grey);
    }

    public void Show()
    {
        Node.LocalPosition = Vector3.Zero;
        tween.Restart();
        Node.Active = true;
        SoundProvider.Existing?.PlaySound(won ? "SE_ArenaWin" : "SE_ArenaLose");
    }

    public void Hide()
    {
        Node.LocalPosition = OutOfSight;
        Node.Active = false;
    }

    void OnClose()
    {
        Hide();
        LoadingSceneManager.Instance.UnloadScene(EScene.BattleScene);
        Notification.Post(new NotificationEvent(NotificationEvent.ArenaEvent.ArenaBattleCompleted, this));
    }
}
