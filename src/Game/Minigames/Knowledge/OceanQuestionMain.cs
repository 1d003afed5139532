using Game.Data.Notifications;
using Game.Net.Dispatch;
using Game.Net.Lobby;
using Game.Data.Queries.Notifications;
using Game.Data.Species;
using Game.Startup.Notifications;
using Game.UI.SceneParts;
using Game.User.Profile;

namespace Game.Minigames.Knowledge;

/// <summary>
/// A piece of ocean knowledge, shown when the server has marked a new one. Which one is current arrives with the
/// settings record; seeing it tells the server, and a reminder is set for the next.
/// </summary>
public sealed class OceanQuestionMain : ExtensionBase
{
    static readonly TextId Title = new(6300);

    public int subjectOffset { get; init; } = 10000;
    public required OceanQuestionView view { get; init; }

    PlayerSettingController Settings => Player.Instance.GetController<PlayerSettingController>();

    static NotificationOceanQuestionsObject Questions => FileManager.Instance.Get<NotificationOceanQuestionsObject>();

    public override EScene GetScene() => EScene.KnowledgeScene;

    [Scene(EScene.KnowledgeScene)]
    static Node Build()
    {
        var view = OceanQuestionView.Build(out var body);
        return FeatureFrame.Build(EScene.KnowledgeScene, Title, body, Depth.Popup).Sized(700, 440).Named("Knowledge")
            .With(view).With(new OceanQuestionMain { view = view }).Node;
    }

    protected override void DoStart()
    {
        if (Settings.IsKnowledgeDirty())
            WorldMapSender.SendKnowledgeDirty(Player.Instance.NinId);
        Node.Get<FeatureFrame>().OnClose = DoClose;

        var subject = SubjectOf(Settings.GetKnowledgeIndex(), Questions.Rows.Count, subjectOffset);
        Log.Info($"subjectIndex:{subject}");
        if (!Questions.ContainsByKey(subject))
        {
            DoClose();
            return;
        }

        RegisterNotification(Questions, subject);
        Display(Questions.Get(subject));
    }

    /// <summary>
    /// The question for the server's index. Past the end, any question but the last is shown again, since the last
    /// one has no next to remind of.
    /// </summary>
    public static int SubjectOf(int index, int count, int offset = 10000)
    {
        if (count <= 0)
            return offset + 1;
        if (index >= count)
            index = Rng.Range(0, Math.Max(count - 1, 1));
        return Math.Clamp(offset + 1 + index % count, offset + 1, offset + count);
    }

    /// <summary>Sets the reminder of the question after this one; without one, there is nothing to show.</summary>
    public void RegisterNotification(NotificationOceanQuestionsObject obj, int index)
    {
        var next = index + 1;
        if (!(obj.ContainsByKey(next) && Register(next)))
            DoClose();
    }

    public static bool Register(int index)
    {
        var reminders = FileManager.Instance.Get<NotificationObject>();
        if (!reminders.Dict.TryGetValue(index, out var def))
        {
            Log.Info($"not found by index:{index}");
            return false;
        }

        FileManager.Instance.GetDataController<NotificationController>()
            .RegisterReplaceMessage(GameNotificationBridge.EGroup.Group2, def.Id, def.Title, def.Interval);
        return true;
    }

    public void Display(NotificationOceanQuestionsDef def) => view.DoUpdate(def);

    public void DoClose() => LoadingSceneManager.Instance.UnloadScene(EScene.KnowledgeScene);
}
