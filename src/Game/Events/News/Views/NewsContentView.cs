/*
 * Draws the chosen news item from its view model. Build lays out a banner above a scrolling body,
 * and OnInitialize binds the model's two values to handlers: body text is converted from BBCode
 * and shown directly, while a banner address starts a download whose picture appears when it
 * finishes.
 */
using Engine.Binding;
using Engine.Services;
using Game.Events.News.ViewModels;

namespace Game.Events.News.Views;

/// <summary>The item on show: a banner across the top and the body below.</summary>
public sealed class NewsContentView : View<NewsContentViewModel>
{
    public required Image banner { get; init; }
    public required Label content { get; init; }
    public float textureWidth { get; init; } = 765;
    public float textureHeight { get; init; } = 145;

    /// <summary>Only the banner asked for last may show, however the downloads finish.</summary>
    string wanted = "";

    public static NewsContentView Build()
    {
        var picture = Ui.Image().Named("Banner").Size(765, 145);
        var body = Ui.Label("", TextStyle.Body with { Size = 21 }).Named("Body").Aligned(Anchor.TopLeft);
        var node = Ui.Column(picture, Ui.Scroll(Ui.Column(body)).Grow()).Named("News").Gap(10).Width(765);
        return node.Add(new NewsContentView { banner = picture, content = body });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Content, OnUpdateContent);
        Bind(model => model.Banner, OnUpdateBanner);
    }

    void OnUpdateContent(string text) => content.Text = BBCodeConverter.ConvertText(text);

    void OnUpdateBanner(string address)
    {
        wanted = address;
        Log.Info($"GetTexture url:{address}");
        var request = Http.Get(address);
        After(request, () =>
        {
            // A failed download returns before the banner is touched, so the picture already there
            // stays.
            if (request.Result != HttpResult.Success)
            {
                Log.Warning(request.Error ?? $"The banner {address} could not be fetched: {request.Status}");
                return;
            }
            // If banner A is asked for and then B, and B arrives first, B is shown; when A
            // arrives, wanted holds B's address and A is dropped.
            if (address == wanted)
                banner.Sprite = Sprite.FromSvg(request.Text, address);
        });
    }
}
