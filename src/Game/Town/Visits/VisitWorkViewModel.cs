/*
 * Holds the seconds left of a part-time job and the text for them, and decides whether a press may
 * ask for a new job. The view calls onUpdate once a second, and a server reply sets the time anew.
 */
using Engine.Binding;
using Game.Social.Friends;
using Game.UI.Dialogs;
using Game.User.Social;

namespace Game.Town.Visits;

/// <summary>The player's part-time job in the visited town.</summary>
public sealed class VisitWorkViewModel : ViewModel
{
    public const int MaxWorker = 10;

    const int ConfirmWorkDialog = 119;

    static readonly TextId NotAFriend = new(471);
    static readonly TextId NoVacancy = new(474);
    static readonly TextId AlreadyWorking = new(476);
    static readonly TextId Notice = new(477);

    public Bindable<string> TxtTimer { get; } = new("");

    public Bindable<bool> ShowTimer { get; } = new(true);

    /// <summary>Seconds left; none runs at 0 or less.</summary>
    public int WorkTime { get; set; }

    public int WorkerCount { get; set; }

    /// <summary>The work button was pressed.</summary>
    public Action? onClick { get; private set; }

    /// <summary>To be called once a second.</summary>
    public Action? onUpdate { get; private set; }

    public bool IsWorkerFull() => WorkerCount >= MaxWorker;

    public void SendPartTimeJobToServer()
    {
        var host = CurrentPlayer.Instance.GetPlayer();
        // The first reason that applies is the one shown, and the confirmation appears only when
        // none does.
        if (!Player.Instance.GetController<PlayerFriendsController>().IsFriend(host.NinId))
            DialogManager.Bubbles.Create(NotAFriend);
        else if (IsWorkerFull())
            DialogManager.Bubbles.Create(NoVacancy);
        else if (WorkTime > 0)
            DialogManager.Bubbles.Create(AlreadyWorking);
        else
            DialogManager.Dialogs.Show(ConfirmWorkDialog, [host.GetPlayerInfo().Nickname], Apply);

        // It keeps the host from the moment of the press, even if the current player changes while
        // the dialog is open.
        void Apply() => SocialSender.SendPartTime(Player.Instance.NinId, host.NinId);
    }

    /// <summary>
    /// Without t the old time stays. The text follows at the next Update, so a reply of 60 first
    /// shows as 59.
    /// </summary>
    public void OnUpdatePartTimeJob(ProtoCmd reply) => WorkTime = reply.Obj.IntDict.GetValueOrDefault("t", WorkTime);

    public void Update()
    {
        WorkTime = Math.Max(0, WorkTime - 1);
        Setup();
    }

    public void Setup() => TxtTimer.Value = WorkTime < 1 ? Notice : TimeUtils.Instance.ConvertTimeToNormalFormat(WorkTime);

    protected override void OnInitialize()
    {
        (onClick, onUpdate) = (SendPartTimeJobToServer, Update);
        Setup();
    }
}
