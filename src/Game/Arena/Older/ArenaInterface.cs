/*
 * Keeps references to the lobby's controls and switches its canvas off and on. ArenaMain hides the
 * canvas when a battle begins. The ArenaBattleCompleted event, listened to from creation until
 * destruction, brings it back.
 */
using Game.Framework.EventBus;
using Game.UI.Widgets;

namespace Game.Arena.Older;

/// <summary>The lobby's fixed controls and the layer that a battle hides.</summary>
public sealed class ArenaInterface : Component
{
    static readonly string BattleCompleted = nameof(NotificationEvent.ArenaEvent.ArenaBattleCompleted);

    public Action? onDesc;
    public required Button BtnBack;
    public required UISelectGroup MenuSelectGroup;
    public required Button BtnBattleDone;
    public required ArenaMyTeamView MyTeamView;
    public required ArenaLeaderBoardView LeaderBoardView;
    public required GlobalHelpView HelpGo;
    public required Button btnHelp;
    public required Canvas canvasComponent;

    public void Hide() => canvasComponent.Enabled = false;

    public void Show() => canvasComponent.Enabled = true;

    protected override void OnCreate() => Notification.Instance.GetDispatcher().AddEventListener(BattleCompleted, OnBattleCompleted);

    /// <summary>
    /// Reads onDesc at the moment of the click, so ArenaMain can assign it after this handler is
    /// attached.
    /// </summary>
    protected override void OnStart() => btnHelp.Clicked += () => onDesc?.Invoke();

    /// <summary>
    /// Must name the same event and method as OnCreate, or the destroyed component would stay
    /// subscribed.
    /// </summary>
    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(BattleCompleted, OnBattleCompleted);

    void OnBattleCompleted(SFEvent _) => Show();
}
