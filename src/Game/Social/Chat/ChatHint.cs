/*
 * Switches a mark on when the chat bridge reports a dirty channel and off when the bridge, the
 * close button or a finished farm load asks for it. Each change is also passed on through the
 * bridge's onShow.
 */
namespace Game.Social.Chat;

/// <summary>The mark that a guild message waits to be read.</summary>
public sealed class ChatHint : Component
{
    public required Node hint;
    public required ChatBridge chatBridge;
    public required Button btnClose;

    protected override void OnCreate()
    {
        chatBridge.onChannelDirty = Show;
        chatBridge.onCleanHint = Hide;
        LoadingSceneManager.Instance.OnDone += OnLoaded;
    }

    protected override void OnStart()
    {
        Hide();
        btnClose.Clicked += Hide;
        After(Wait.EndOfFrame, Hide);
    }

    protected override void OnDestroy()
    {
        btnClose.Clicked -= Hide;
        LoadingSceneManager.Existing?.OnDone -= OnLoaded;
    }

    void OnLoaded(EScene scene)
    {
        if (scene == EScene.FarmScene)
            After(Wait.EndOfFrame, Hide);
    }

    void Show()
    {
        // Only the activation is skipped when the mark is already up; onShow(true) still goes out
        // on each call.
        if (!hint.Active)
            hint.Active = true;
        chatBridge.onShow?.Invoke(true);
    }

    void Hide()
    {
        hint.Active = false;
        chatBridge.onShow?.Invoke(false);
    }
}
