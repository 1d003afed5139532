using Game.Startup;

namespace Game.Events.Views;

/// <summary>A button that opens a web page in the system's browser.</summary>
public sealed class EventOpenLinkView : Component
{
    public required Button btnClick { get; init; }
    public required string url { get; init; }

    protected override void OnStart() => btnClick.Clicked += () => WebPage.Open(url);
}
