using Game.Events.EventTask;

namespace Game.Events.Poster;

/// <summary>A poster: a picture of what it advertises, a way there, and a way out.</summary>
public class EventPosterBase : Component
{
    public required EScene currentScene { get; init; }
    public required EScene linkScene { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnOpen { get; init; }

    /// <summary>The standard poster: a banner picture, a line of text and the button that leads on.</summary>
    public static Node Frame(string picture, TextId text, TextId action, Node? extra, out Button open, out Button close)
    {
        open = Ui.Button(Ui.Row(Ui.Label(action, TextStyle.Outlined), Ui.Icon("ui/right", 28)).Gap(6), Tone.Confirm).Named("Open");
        close = Ui.RoundButton("ui/close", Tone.Warn).Named("Close").Pin(Anchor.TopRight, -14, -14);
        var card = Ui.Stack(
            Ui.Column(
                Ui.Image(picture).Named("Poster").Size(820, 360),
                Ui.Label(text, TextStyle.Body with { Size = 24 }).Named("Text").Width(800),
                extra,
                open.Node.MinSize(260)).Gap(14).Centered().Pad(20),
            close.Node).On(Theme.Panel).Named("Card").Size(880, 600).At(Anchor.Center).With(new PopIn());
        return Ui.Canvas(Depth.Screen, Ui.Shade(), card).Node;
    }

    protected virtual void DoStart()
    {
    }

    /// <summary>Inside the event menu a poster of one of its events turns the menu to that event's tab, so that the
    /// poster does not stay behind the event it led to.</summary>
    protected virtual void OnOpen()
    {
        if (Scenes.Find<NewEventMain>()?.Turn(linkScene) != true)
            LoadingSceneManager.Instance.ChangeScene(linkScene, SceneMode.Additive);
    }

    protected sealed override void OnStart()
    {
        btnOpen.Clicked += OnOpen;
        btnClose.Clicked += () => LoadingSceneManager.Instance.UnloadScene(currentScene);
        DoStart();
    }
}
