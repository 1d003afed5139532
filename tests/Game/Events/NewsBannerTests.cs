/*
 * Checks that a banner picture arriving late does not replace the one chosen after it, using a
 * local site that can hold back an answer.
 */
using Game.Events.News.ViewModels;
using Game.Events.News.Views;
using Game.UI.Kit;

namespace Game.Tests.Events;

public sealed class NewsBannerTests : IDisposable
{
    const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8'/></svg>";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("news-");
    readonly FakeSite site = new();
    readonly Stage stage;

    public NewsBannerTests() => stage = new Stage(folder.FullName);

    /// <summary>
    /// The stage and the site are closed before their folder is deleted, so that neither still uses
    /// it.
    /// </summary>
    public void Dispose()
    {
        stage.Dispose();
        site.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_banner_of_the_item_chosen_last_stays_though_an_earlier_one_arrives_after_it()
    {
        var slow = new TaskCompletionSource();
        site.Put("/first.svg", Svg);
        site.Put("/second.svg", Svg);
        // The hold must be in place before the banner is set, or the first answer could come at
        // once.
        site.Holds["/first.svg"] = slow.Task;
        var view = NewsContentView.Build();
        stage.Add(Ui.Canvas(0, view.Node));
        view.Model = new NewsContentViewModel();
        view.Reveal();

        // The first banner's answer is held until well after the second's has come.
        _ = Task.Delay(500).ContinueWith(_ => slow.SetResult(), TaskScheduler.Default);
        view.Model.Banner.Value = $"{site.Url}/first.svg";
        view.Model.Banner.Value = $"{site.Url}/second.svg";
        // The ten extra steps give the late first picture time to arrive and do its damage, if it
        // can.
        stage.RunUntil(() => slow.Task.IsCompleted && site.Requests.Count == 2).Step(10);

        Assert.Equal($"{site.Url}/second.svg", view.banner.Sprite!.Name);
    }
}
