using Engine.Binding;

namespace Game.Events.News.ViewModels;

/// <summary>The item on show: its banner's address and its body.</summary>
public sealed class NewsContentViewModel : ViewModel
{
    public Bindable<string> Banner { get; } = new("");
    public Bindable<string> Content { get; } = new("");

    /// <summary>The item's link, which the board keeps but does not open.</summary>
    public string Hyperlink { get; set; } = "";
}
