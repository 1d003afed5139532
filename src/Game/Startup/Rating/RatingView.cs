/*
 * Passes the rate button and the frame's close on to the model, which is read at each click; an
 * unset callback makes the click do nothing.
 */
using Engine.Binding;
using Game.UI.SceneParts;

namespace Game.Startup.Rating;

/// <summary>The widgets of the rating pop-up.</summary>
public sealed class RatingView : View<RatingViewModel>
{
    public required Button btnRate;
    public required FeatureFrame frame;
    public required int starsOnClose;

    protected override void OnInitialize()
    {
        btnRate.Clicked += () => Model.onOpenUrl?.Invoke();
        frame.OnClose = () => Model.onClose?.Invoke(starsOnClose);
    }
}
