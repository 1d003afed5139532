using Engine.Binding;

namespace Game.Events.News.ViewModels;

/// <summary>Hands the tabs their titles and new-item marks.</summary>
public sealed class NewsSubjectViewModel : ViewModel
{
    public Action<int, string, bool>? onUpdate { get; set; }

    public void SetSubject(int index, string content, bool showNew) => onUpdate?.Invoke(index, content, showNew);
}
