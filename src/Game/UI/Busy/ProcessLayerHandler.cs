namespace Game.UI.Busy;

/// <summary>The request mask. It stops the pointer at once, and shows a wheel only when the wait grows long.</summary>
public sealed class ProcessLayerHandler : Component
{
    const float QuietSeconds = .5f;

    readonly Node wheel = Loading.Build().Inactive();
    float waited;

    public bool IsShown => Node.Active;

    public static ProcessLayerHandler Build()
    {
        var mask = new ProcessLayerHandler();
        return Ui.Canvas(Depth.Mask, new Node("RequestMask", mask.wheel).With(new HitArea()))
            .Named("ProcessLayer").Inactive().Node.Add(mask);
    }

    public void Show() => Node.Active = true;

    public void Hide()
    {
        Node.Active = wheel.Active = false;
        waited = 0;
    }

    protected override void OnUpdate() => wheel.Active = (waited += Time.UnscaledDelta) >= QuietSeconds;
}
