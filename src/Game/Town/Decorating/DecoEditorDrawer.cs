using Game.UI.Buttons;

namespace Game.Town.Decorating;

/// <summary>What the editor works through once its drawer is made: the handles, the slide, the list and the remove switch.</summary>
public sealed class DecoEditorDrawer
{
    public required Button btnUp { get; init; }
    public required Button btnDown { get; init; }
    public required TweenPlayer slideTween { get; init; }
    public required DecoEditorFilterController filterController { get; init; }
    public required DecoEditorHandler handler { get; init; }
    public required UISliderToggle removeMode { get; init; }
}
