/*
 * Runs the scene of the sign-in calendar as a loop of request and reply. DoStart asks for the
 * calendar, and InitExtension ties each action of the reply to a handler. A handler merges the
 * reply into the model and updates the bank, then draws the days through DailySlotHandler and the
 * streak row and header through the view model of continueView. Drawing combines three sources:
 * the merged model, the player's own calendar row and the reward tables. A claim redraws only what
 * it touched, while an open or a refresh redraws everything.
 */
using Game.Data.SignIn;
using Game.Events.DailyReward.Models;
using Game.Events.DailyReward.ViewModels;
using Game.Events.DailyReward.Views;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.UI.FlyRewards;
using Game.UI.SceneParts;
using Game.User.Rewards;
using static Common.Wire.SinginRewardExtension;

namespace Game.Events.DailyReward;

/// <summary>
/// The daily sign-in calendar: a reward for each day of the month, a price to make up a missed one, and streak rewards
/// for the days signed. The server keeps the calendar; this scene redraws from its replies.
/// </summary>
public sealed class DailyRewardMain : ExtensionBase
{
    /// <summary>
    /// Added to the month's number, which starts at 1: January reads text 386 and December text
    /// 397.
    /// </summary>
    const int FirstMonthText = 385;
    /// <summary>
    /// Has to equal the constant of the same name in DailySlotHandler, which compares against its
    /// own copy.
    /// </summary>
    const int AllDays = -1;

    static readonly TextId Title = new(4150);
    static readonly TextId Hint = new(4156);

    static readonly Color PastColor = Color.Parse("#c9ccd4");

    /// <summary>A day taken, made up or a streak claimed.</summary>
    public const string SignSound = "SE_SignIn";

    public required DailySlotHandler dailySlotHandler { get; init; }
    public required DailyContinueView continueView { get; init; }

    /// <summary>The tint of days gone by and of streak rewards not yet to be claimed.</summary>
    public Color slotColor { get; init; } = PastColor;

    public Color SlotColor => slotColor;

    readonly DailyModel model = new();

    /// <summary>
    /// Looked up again at each read, so every redraw works from the record as it stands at that
    /// moment.
    /// </summary>
    static PlayerDailyRewardDef Row => Player.Instance.Get<PlayerDailyRewardRecord>().GetDef(Player.Instance.NinId);

    /// <summary>Opens the calendar over the current scene, and asks for it once the scene is there.</summary>
    public static void OpenDailyRewardScene() => LoadingSceneManager.Instance.ChangeSceneAndLock(
        EScene.DailyRewardScene, SceneMode.Additive, () => SinginRewardSender.SendOpen(Player.Instance.NinId));

    public override EScene GetScene() => EScene.DailyRewardScene;

    [Scene(EScene.DailyRewardScene)]
    static Node Build()
    {
        var days = DailySlotsView.Build();
        // Lies over the page in the stack and starts inactive; DailySlotHandler turns it on while
        // it redraws the days.
        var guard = new Node("Guard").With(new HitArea()).Float().Inactive();
        var streak = DailyContinueView.Build(5);
        var hint = Ui.Label(Hint, TextStyle.Caption with { Size = 17, Wraps = true }).Named("Hint");
        var page = Ui.Row(
            Ui.Column(Ui.Well(days.Node).Named("Calendar"), hint).Gap(6),
            streak.Node.Grow()).Gap(Theme.WideGap);
        var frame = FeatureFrame.Build(EScene.DailyRewardScene, Title, Ui.Stack(page, guard)).Large();
        // The handler needs the scene's tint and the scene needs the handler, so the variable is
        // declared first and captured by the lambda. The lambda must not run before the assignment
        // below; DoRefresh is what calls it, for days gone by.
        DailyRewardMain main = null!;
        var handler = frame.Node.Add(new DailySlotHandler
        {
            slots = days,
            emitter = frame.Node.Add(new FlyDummyEmitter()),
            guard = guard,
            slotColor = () => main.SlotColor,
        });
        main = new DailyRewardMain
        {
            dailySlotHandler = handler,
            continueView = streak,
        };
        return frame.Node.Named("DailySignIn").With(main);
    }

    protected override void OnCreate()
    {
        // UpdateContinue and OnContinueSingin write through this model, so it has to be in place
        // before a reply is handled.
        continueView.Model = new DailyContinueViewModel();
        continueView.Reveal();
    }

    protected override void InitExtension()
    {
        // Open, SignIn, Complement and ContinueSignIn are also the actions that SinginRewardSender
        // sends; Refresh has no sender there.
        AddActionListener(Code, Open, OnOpen);
        AddActionListener(Code, SignIn, OnSingin);
        AddActionListener(Code, Refresh, OnRefresh);
        AddActionListener(Code, Complement, OnComplement);
        AddActionListener(Code, ContinueSignIn, OnContinueSingin);
    }

    protected override void DoStart() => SinginRewardSender.SendOpen(Player.Instance.NinId);

    public void UpdateDailyReward(PlayerDailyRewardDef row, int day) =>
        dailySlotHandler.DoRefresh(model.GetDailyRewardListModel(), row, FileManager.Instance.Get<DailyRewardsObject>(), day);

    /// <summary>Draws the streak rewards and the month's header.</summary>
    public void UpdateContinue(PlayerDailyRewardDef row)
    {
        var rewards = FileManager.Instance.Get<DailyContinueRewardsObject>().GetListByTableId(row.TableId);
        var streak = model.GetDailyContinueRewardModel().GetList();
        var view = continueView.Model;
        foreach (var (position, reward) in rewards.Index())
        {
            // Table rows and server entries are paired by position, not by their days. Both have
            // to be in the same order, and the model needs at least as many entries as the table
            // has rows, or the index throws.
            var entry = streak[position];
            // With 7 days signed, an unclaimed reward for 5 days is claimable and white. One for
            // 10 days is not, and a reward already claimed is not either; both take slotColor.
            var claimable = row.CountValue >= entry.Days && !entry.IsSingin();
            view.SetSlotDate(position, new DailyContinueSlotViewModel.Data(
                position, reward.Days, reward.TableId, reward.CountValue, reward.GoodsId, claimable ? Color.White : slotColor, claimable));
        }

        // The header follows the date in the player's row, not the device's clock.
        var date = row.DateTime;
        view.SetMonthOfYear($"{FileManager.Instance.GetTextFromTextObject(FirstMonthText + date.Month)} {date.Year}");
        view.SetCurrentMonth(date.Month);
        view.SetMonth($"{date.Month}");
        view.SetContinueCount(row.CountValue);
        view.SetDate($"{date.Day}");
    }

    void OnOpen(ProtoCmd cmd)
    {
        model.ParseArray(cmd);
        UpdateBank(cmd);
        // DoRefresh shows only the slots that have an entry in the model, so hiding all first
        // keeps an unlisted slot from staying on screen.
        dailySlotHandler.HideAll();
        RedrawAll();
    }

    void OnSingin(ProtoCmd cmd)
    {
        var day = cmd.Obj.IntDict["d0"];
        UpdateBank(cmd);
        // Has to come before the redraw, which reads the signed mark of the day from the model.
        model.Parse(cmd);
        UpdateDailyReward(Row, day);
        UpdateContinue(Row);
        dailySlotHandler.Play(cmd.Obj.IntDict["id"], cmd.Obj.IntDict["gid"], cmd.Obj.IntDict["c"]);
        // Without an existing sound provider the claim simply stays silent.
        SoundProvider.Existing?.PlaySound(SignSound);
    }

    void OnRefresh(ProtoCmd cmd)
    {
        UpdateBank(cmd);
        dailySlotHandler.HideAll();
        // Merges without clearing: a day in the reply overwrites the entry with the same day
        // number, and a day left out keeps its earlier values.
        model.ParseArray(cmd);
        RedrawAll();
    }

    void OnComplement(ProtoCmd cmd)
    {
        var day = cmd.Obj.IntDict["d0"];
        UpdateBank(cmd);
        model.Parse(cmd);
        UpdateDailyReward(Row, day);
        UpdateContinue(Row);
        // Play finds the slot by the Id that DoRefresh gives it, so it follows the redraw; if no
        // slot has that day, nothing flies.
        dailySlotHandler.Play(day, cmd.Obj.IntDict["gid"], cmd.Obj.IntDict["c"]);
        SoundProvider.Existing?.PlaySound(SignSound);
    }

    void OnContinueSingin(ProtoCmd cmd)
    {
        // Once the entry is merged with its claimed mark, UpdateContinue draws it as no longer
        // claimable. The day slots are not redrawn here.
        model.Parse(cmd);
        UpdateBank(cmd);
        UpdateContinue(Row);
        continueView.Model.Play(cmd.Obj.IntDict["id"], cmd.Obj.IntDict["gid"], cmd.Obj.IntDict["c"]);
        SoundProvider.Existing?.PlaySound(SignSound);
    }

    void RedrawAll()
    {
        UpdateDailyReward(Row, AllDays);
        UpdateContinue(Row);
    }

    static void UpdateBank(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);
}
