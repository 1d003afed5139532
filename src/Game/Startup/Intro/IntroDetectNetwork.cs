using Engine.Services;
using Game.Framework.Content;

namespace Game.Startup.Intro;

/// <summary>The panel that holds the intro while the device has no network.</summary>
public sealed class IntroDetectNetwork : Component
{
    static readonly Vector3 Parked = new(10000);

    public required Button btn;

    /// <summary>Takes the road up where it stopped, which need not be the download.</summary>
    public Action? onReconnected;

    public bool IsShowing { get; private set; }

    public void DoShow()
    {
        if (IsShowing)
            return;
        IsShowing = true;
        Node.LocalPosition = Vector3.Zero;
        ContentBridge.Instance.StopAllRoutines();
    }

    public void DoHide()
    {
        IsShowing = false;
        Node.LocalPosition = Parked;
    }

    public void ReloadContent()
    {
        if (Device.Reachability == Reachability.NotReachable)
            return;
        DoHide();
        onReconnected?.Invoke();
    }

    protected override void OnCreate() => btn.Clicked = ReloadContent;
}
