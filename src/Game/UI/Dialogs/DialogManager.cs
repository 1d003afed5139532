using Game.Framework.Repositories;
using Game.UI.Bubbles;
using Game.UI.Busy;
using Game.UI.FlyRewards;

namespace Game.UI.Dialogs;

/// <summary>Owns what can come over any screen: dialogs, bubble texts, the network-busy indicator and the request mask.</summary>
public sealed class DialogManager : ComponentSingleton<DialogManager>
{
    /// <summary>A dialog, the request mask or the busy indicator was shown (true) or hidden (false).</summary>
    public event Action<bool>? onVisible;

    /// <summary>Short for <c>Instance.dialogHandler</c>.</summary>
    public static DialogHandler Dialogs => Instance.GetDialogHandler();

    /// <summary>Short for <c>Instance.bubbleMessageHandler</c>.</summary>
    public static BubbleMessageHandler Bubbles => Instance.GetBubbleMessageHandler();

    public required DialogHandler dialogHandler { get; init; }
    public required BubbleMessageHandler bubbleMessageHandler { get; init; }
    public required NetWorkWorkingDiscoverer NetWorkWorkingDiscoverer { get; init; }
    public required ProcessLayerHandler processMaskLayer { get; init; }
    public required SceneObjectsRepository Repository { get; init; }
    public required Canvas canvasRoot { get; init; }

    /// <summary>Needs no tables, so the first scene can bring it.</summary>
    public static Node Build()
    {
        var repository = new SceneObjectsRepository
        {
            [nameof(BubbleMessageHandler.Def.PopMessage1)] = PopMessageEntity.Build,
            [RewardParticle.Entity] = RewardParticleDummy.Build,
        };
        var dialogs = DialogHandler.Build();
        var canvas = Ui.Canvas(Depth.Dialog, dialogs).Named("DialogHandler");
        canvas.Enabled = false;
        var bubbles = BubbleMessageHandler.Build(repository);
        var bubbleCanvas = Ui.Canvas(Depth.Bubble, bubbles).Named("BubbleCanvas");
        var indicator = NetWorkWorkingDiscoverer.Build();
        var mask = ProcessLayerHandler.Build();

        var node = new Node(nameof(DialogManager), mask, indicator, canvas, bubbleCanvas)
            .With(repository, new MessageExtension());
        return node.With(new DialogManager
        {
            dialogHandler = dialogs,
            bubbleMessageHandler = bubbles,
            NetWorkWorkingDiscoverer = indicator,
            processMaskLayer = mask,
            Repository = repository,
            canvasRoot = canvas,
        });
    }

    public DialogHandler GetDialogHandler() => dialogHandler;

    public BubbleMessageHandler GetBubbleMessageHandler() => bubbleMessageHandler;

    /// <summary>The tables have been loaded, so dialogs can be shown from now on.</summary>
    public void DoStart()
    {
        bubbleMessageHandler.Show();
        Hide();
        dialogHandler.onHide = OnHide;
        dialogHandler.onShow = OnShow;
    }

    /// <summary>Hides every dialog, the indicator and the mask.</summary>
    public void Hide()
    {
        dialogHandler.Hide();
        NetWorkWorkingDiscoverer.Hide();
        processMaskLayer.Hide();
        onVisible?.Invoke(false);
        Log.Info("DialogManager::Hide");
    }

    /// <summary>The request mask, which blocks clicks while a reply is awaited. It is not counted and never times out.</summary>
    public void SetProcessVisible(bool value)
    {
        if (value)
            processMaskLayer.Show();
        else
            processMaskLayer.Hide();
        onVisible?.Invoke(value);
    }

    public void SetNetWorkWorkingDiscoverer(bool value)
    {
        if (value)
            NetWorkWorkingDiscoverer.Show(NetWorkWorkingDiscoverer.EType.Network);
        else
            NetWorkWorkingDiscoverer.Hide();
        onVisible?.Invoke(value);
    }

    void OnShow() => SetCanvas(true);

    void OnHide() => SetCanvas(false);

    void SetCanvas(bool visible)
    {
        canvasRoot.Enabled = visible;
        onVisible?.Invoke(visible);
    }
}
