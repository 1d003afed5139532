/*
 * Holds the given panels on one canvas, with a shade and the continue button; DoShow and DoHide
 * switch the whole canvas, while each panel's own Active decides whether it is seen there.
 */
namespace Game.Arena.Replay;

/// <summary>The layer of the result panels, with the button that leaves the replay.</summary>
public sealed class BattleResultView : Component
{
    static readonly TextId Continue = new(4758);

    public Action? onClose;
    public required Button btn;
    public required Canvas canvas;

    public static BattleResultView Build(int order, params Node[] panels)
    {
        var button = Ui.Button(Continue, Tone.Confirm).Named("Continue").Pin(Anchor.Bottom, 0, 40);
        var canvas = Ui.Canvas(order, [Ui.Shade(), .. panels, button.Node]).Named("Result");
        return canvas.Node.Add(new BattleResultView { btn = button, canvas = canvas });
    }

    public void DoShow() => canvas.Enabled = true;

    public void DoHide() => canvas.Enabled = false;

    /// <summary>
    /// onClose is read at the click, so it may be set or replaced after OnStart.
    /// </summary>
    protected override void OnStart() => btn.Clicked += () => onClose?.Invoke();
}
