using Game.Events.News.Models;
using Game.Events.News.ViewModels;
using Game.Events.News.Views;
using Game.UI.Widgets;

namespace Game.Events.News;

/// <summary>Fills the tabs from the items loaded so far, and shows the item of the chosen tab.</summary>
public sealed class NewsController : Component
{
    NewsData? data;

    public Action<NewsData>? onUpdate { get; private set; }

    public required UISelectGroup tagMenu { get; init; }
    public required NewsContentView contentView { get; init; }
    public required NewsSubjectView subjectView { get; init; }

    protected override void OnCreate()
    {
        contentView.Model = new NewsContentViewModel();
        contentView.Reveal();
        subjectView.Model = new NewsSubjectViewModel();
        subjectView.Reveal();
    }

    protected override void OnStart()
    {
        tagMenu.onSelect = OnUpdateTag;
        onUpdate = OnUpdateNewsManifest;
    }

    /// <summary>Each tab is titled by the item that its key names, so that a missing item leaves no title on another's tab.</summary>
    public void OnUpdateNewsManifest(NewsData news)
    {
        data = news;
        for (var index = 0; index < tagMenu.Buttons.Count; index++)
        {
            if (news.FindContent($"{index + 1}") is { } item)
                subjectView.Model.SetSubject(index, item.Subject, item.Visible);
        }
        tagMenu.SetTag(0);
    }

    public void OnUpdateTag(int index)
    {
        if (data?.FindContent($"{index + 1}") is not { } item)
            return;
        var model = contentView.Model;
        model.Banner.Value = item.TextureUrl;
        model.Content.Value = item.Content;
        model.Hyperlink = item.LinkUrl;
    }
}
