/*
 * Assembles the sign-in gift scene and keeps it in step with the server's replies. Build creates
 * the day cards, the countdown and a SignInRewardController that draws them; OnStart hands that
 * controller the player's gift records and registers OnCommand for replies. A reply that carries
 * gift records makes the controller redraw. Closing runs from the frame through the controller's
 * Close to OnClose here, which stops listening and unloads the scene.
 */
using Game.Events.SigninReward.Controllers;
using Game.Events.SigninReward.Views;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.User.Events;

namespace Game.Events.SigninReward;

/// <summary>
/// A sign-in gift: a reward for each day of the event, one to be signed each day, and the time the event still runs.
/// The server keeps the player's progress; this scene redraws when a reply changes it.
/// </summary>
public sealed class SignInRewardMain : Component
{
    /// <summary>The gift variants, by the numbers of their rows.</summary>
    public enum ESceneId
    {
        /// <summary>
        /// The numbers matter: OnStart casts the variant to int and the controller uses it as the
        /// key of the gift's row. Id2, for example, reads row 2, so reordering the names would draw
        /// other gifts.
        /// </summary>
        Id1 = 1, Id2, Id3, Id4, Id5, Id6, Id7, Id8, Id9, Id10, Id11, Id12, Id13, Id14, Id15,
    }

    /// <summary>
    /// The number of cards built, not the length of the gift. A gift of five rewards hides the last
    /// two cards, while one of eight makes the slots controller throw.
    /// </summary>
    const int Days = 7;

    static readonly TextId Title = new(4172);
    static readonly TextId EndsIn = new(4174);

    public required ESceneId sceneId { get; init; }
    public required EScene mainScene { get; init; }
    public required int eventId { get; init; }
    public required SignInRewardController signInRewardController { get; init; }

    [Scene(EScene.EventLoginGiftScene2)]
    static Node Build() => Build(EScene.EventLoginGiftScene2, ESceneId.Id2, eventId: 2);

    static Node Build(EScene scene, ESceneId variant, int eventId)
    {
        var slots = Enumerable.Range(1, Days).Select(SignInRewardSlot.Build).ToList();
        var countdown = Ui.Label("", TextStyle.Strong).Named("Countdown");
        var timer = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 30), Ui.Label(EndsIn, TextStyle.SmallOutlined), countdown.Node.Set(
            node => node.Get<Label>().Color = Color.White)).Gap(8)).Named("Timer").Pad(18, 6).Height(48);
        var page = Ui.Column(Ui.Row(slots.Select(slot => slot.Node)).Gap(8).Centered(), timer).Gap(Theme.WideGap).Centered();
        var frame = FeatureFrame.Build(scene, Title, page).Sized(1040, 420);
        var slotsController = frame.Node.Add(new SignInRewardSlotsController { slots = slots });
        var controller = frame.Node.Add(new SignInRewardController
        {
            countdown = countdown,
            timer = timer.Node,
            slotsController = slotsController,
        });
        return frame.Node.Named("SignInGift").With(new GameEventMain(), new SignInRewardMain
        {
            sceneId = variant,
            mainScene = scene,
            eventId = eventId,
            signInRewardController = controller,
        });
    }

    protected override void OnStart()
    {
        if (eventId == 0)
            Log.Error("A gift scene needs its event id to show the time left; see the event schedules.");
        // Init comes before Register, because a redraw reads the gift records and scene id that
        // Init stores.
        signInRewardController.Init(Player.Instance.GetController<PlayerEventGiftController>(), (int)sceneId);
        signInRewardController.onClose = OnClose;
        Node.Get<FeatureFrame>().OnClose = signInRewardController.Close;
        ExtensionProxy.Register(OnCommand);
    }

    protected override void OnDestroy() => ExtensionProxy.Unregister(OnCommand);

    void OnCommand(ProtoCmd cmd)
    {
        // Replies without gift records are ignored, since nothing drawn here could have changed.
        if (!cmd.Obj.ProtoDict.ContainsKey(RecordKeys.EventGifts))
            return;
        // Only the reply to a sign-in plays the sound; other changes to the records redraw
        // silently.
        if (cmd.Extension == EventsExtension.Code && cmd.Action == EventsExtension.EventSignInGift)
            SoundProvider.Existing?.PlaySound(DailyReward.DailyRewardMain.SignSound);

        // A push names no record, and may have changed this one.
        if (cmd.Obj.IntDict.TryGetValue("id", out var recordId))
            signInRewardController.Redraw(recordId);
        else
            signInRewardController.Redraw();
    }

    void OnClose()
    {
        // Listening stops before the unload, so a late reply or tick does not redraw a closing
        // scene. OnDestroy unregisters as well, for a scene that goes away without its close
        // button.
        ExtensionProxy.Unregister(OnCommand);
        signInRewardController.Unsubscribe();
        LoadingSceneManager.Instance.UnloadScene(mainScene);
    }
}
