/*
 * Builds the announcement scene and feeds it the news fetched from the server. Build joins the
 * tabs, the content view and a NewsController on one frame; OnCreate then makes the
 * NewsManifestHandler from the announcement address, and OnStart connects that handler to the
 * controller and starts the download. LoadManifest fetches the manifest and, if it parses, runs
 * the handler's item requests, each loaded item reaching the board through onCompeted. OnStart
 * relies on the handler that OnCreate made.
 */
using Engine.Services;
using Game.Framework.Localisation;
using Game.Events.News.Views;
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.UI.SceneParts;

namespace Game.Events.News;

/// <summary>The announcement board: it loads the news of the day and shows them, a tab for each.</summary>
public sealed class NewsMain : Component
{
    public const string TargetName = "announcement";

    static readonly TextId Title = new(4190);

    NewsManifestHandler handler = null!;
    string address = "";

    public required NewsController newsController { get; init; }
    public required Button btnClose { get; init; }

    [Scene(EScene.AnnouncementScene)]
    static Node Build()
    {
        var subjects = NewsSubjectView.Build();
        var content = NewsContentView.Build();
        var side = Ui.Column(subjects.Node, Ui.Spacer(), DailyEventCheckBox.Build(DailyEventCheckBox.EType.AnnouncementDate).Node);
        var frame = FeatureFrame.Build(EScene.AnnouncementScene, Title, Ui.Row(side, content.Node).Gap(Theme.WideGap)).Large();
        var controller = frame.Node.Add(new NewsController { tagMenu = subjects.menu, contentView = content, subjectView = subjects });
        // NewsMain joins the node only on the next line, so it is looked up when the frame closes,
        // not here.
        frame.OnClose = () => frame.Node.Get<NewsMain>().Close();
        return frame.Node.Named("Announcements").With(new NewsMain { newsController = controller, btnClose = frame.Window.Close });
    }

    protected override void OnCreate()
    {
        address = GameConfig.Instance.AddressService.GetAnnounceAddress(TargetName);
        Log.Info($"NewsMain url:{address}");
        var textureUrl = $"{address}/news/{LocalizationUtils.GetCurrentLanguage()}/resource";
        Log.Info($"textureUrl:{textureUrl}");
        handler = new NewsManifestHandler(address, textureUrl);
    }

    protected override void OnStart()
    {
        // Set before Post, so that the first item finds a listener. The handler passes its whole
        // accumulated data each time, so the board fills up item by item.
        handler.onCompeted = news => newsController.onUpdate?.Invoke(news);
        Post();
    }

    /// <summary>Asks for the manifest again.</summary>
    public void Post() => StartRoutine(LoadManifest());

    public void Close()
    {
        LoadingSceneManager.Instance.UnloadScene(EScene.AnnouncementScene);
        Notification.Post(new NotificationEvent(NotificationEvent.EventType.AnnouncementDone, newsController));
    }

    IEnumerator<Wait> LoadManifest()
    {
        var path = handler.GetManifestPath();
        Log.Info($"LoadContent address:{path}");
        var request = Http.Get(path);
        yield return request;
        if (request.Result != HttpResult.Success)
        {
            Log.Warning(request.Error ?? $"The news manifest could not be fetched: {request.Status}");
            yield break;
        }
        if (handler.Parse(request.Bytes))
        {
            // Stepped by hand so that each of the handler's waits is passed on to this routine; an
            // item is parsed only when the routine resumes after its request.
            var items = handler.LoadContent();
            while (items.MoveNext())
                yield return items.Current;
        }
    }
}
