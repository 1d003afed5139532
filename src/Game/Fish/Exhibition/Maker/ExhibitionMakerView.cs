namespace Game.Fish.Exhibition.Maker;

/// <summary>The frame of the maker panel, with its close button.</summary>
public sealed class ExhibitionMakerView : Component
{
    public Action? OnClose;

    public required Button btnClose { get; init; }

    protected override void OnStart() => btnClose.Clicked += () => OnClose?.Invoke();
}
