using Game.Framework.BackKey;
using Game.Net.Dispatch;

namespace Game.UI.SceneParts;

/// <summary>
/// The standard frame of a feature scene: its canvas, a titled window over the frozen and dimmed town, and the ways to
/// close it. It is the scene's top node, so controllers go on it with <c>With</c> and further layers with <c>Holding</c>.
/// </summary>
/// <example>
/// <c>[Scene(EScene.MailScene)] static Node Build() => FeatureFrame.Build(EScene.MailScene, Title, list).Large().With(mail);</c>
/// </example>
public sealed class FeatureFrame : Component
{
    public required EScene Scene { get; init; }
    public required Window Window { get; init; }
    public required SceneSettingController Settings { get; init; }

    /// <summary>Runs in place of the unloading, for a scene that has more to do when the player leaves.</summary>
    public Action? OnClose { get; set; }

    /// <param name="order"><see cref="Depth.Popup"/> for a scene that opens over other feature scenes.</param>
    public static FeatureFrame Build(EScene scene, string title, Node content, int order = Depth.Screen)
    {
        var window = Ui.Window(title, content, shaded: false);
        return Ui.Canvas(order, window).With(new SceneSettingController { sortOrder = order - 1 }, out var settings)
            .Node.Add(new FeatureFrame { Scene = scene, Window = window, Settings = settings });
    }

    public FeatureFrame Large() => Sized(Theme.LargeWindow.X, Theme.LargeWindow.Y);

    /// <inheritdoc cref="Window.Sized"/>
    public FeatureFrame Sized(float width, float? height = null)
    {
        Window.Sized(width, height);
        return this;
    }

    public void Close()
    {
        if (OnClose is null)
            LoadingSceneManager.Instance.UnloadScene(Scene);
        else
            OnClose();
    }

    protected override void OnStart()
    {
        Window.Close.Clicked += Close;
        // A scene controller of the scene says for itself what the back key does; a window without one, or whose
        // controllers serve no scene of their own, closes as its button does.
        if (!Node.SelfAndBelow(includeInactive: true).Any(node => node.Components.Any(component => component is ExtensionBase { TakesBackKey: true })))
            CustomEscapeManager.Existing?.Register(Window.Node, Close, purge: false);

        // Away from the town there is no shade to borrow.
        if (ShadowScreenManager.Find() is null)
            Ui.Canvas(Settings.sortOrder, Ui.Shade()).Node.SetParent(Node);
    }

    protected override void OnDestroy() => CustomEscapeManager.Existing?.Unregister(Window.Node);
}
