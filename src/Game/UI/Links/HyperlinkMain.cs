/*
 * Builds the scene that lists the sources of one goods and fills it when loading completes. Build
 * lays out the page, and OnStart subscribes to the loader. OnLoaded then reads the goods id from
 * the blackboard, shows the goods and lets HyperlinkHandler add the lines, before it sizes the
 * scroll area to their number.
 */
using Game.Data.Catalogue;
using Game.Data.Queries.Shop;
using Game.Framework.Repositories;
using Game.UI.Descriptions;
using Game.UI.SceneParts;

namespace Game.UI.Links;

/// <summary>The where-to-get scene: one goods, and the places where it can be had.</summary>
public sealed class HyperlinkMain : Component
{
    const float LineHeight = 90;
    const int MostLinesInView = 4;

    static readonly TextId Title = new(2513);
    static readonly TextId Owned = new(3351);
    static readonly TextId NoKnownSource = new(3352);

    public required FeatureFrame frame { get; init; }
    public required Image icon { get; init; }
    public required Label txtName { get; init; }
    public required Label txtOwned { get; init; }
    public required ScrollArea scroll { get; init; }
    public required Node emptyNote { get; init; }
    public required SceneObjectsRepository repository { get; init; }

    protected override void OnStart()
    {
        LoadingSceneManager.Instance.OnCompleted += OnLoaded;

        // The description box that led here would lie over the list.
        UIWidgetManager.Existing?.Hide();
    }

    /// <summary>
    /// Covers a scene destroyed before its loading completed; if OnLoaded has already unsubscribed,
    /// removing the handler again does nothing.
    /// </summary>
    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnCompleted -= OnLoaded;

    [Scene(EScene.HyperlinkScene)]
    static Node Build()
    {
        var icon = Ui.Image();
        var name = Ui.Label("", TextStyle.Heading).Named("Name").Aligned(Anchor.Left);
        var owned = Ui.Label("", TextStyle.Caption).Named("Owned").Aligned(Anchor.Left);
        var list = Ui.Column().Named("Sources");
        var scroll = Ui.Scroll(list);
        var note = Ui.Label(NoKnownSource, TextStyle.Body).Named("Empty").Margin(24).Inactive();
        var page = Ui.Column(
            Ui.Row(Ui.Slot(Tone.Gold, icon), Ui.Column(name, owned).Gap(2).Centered().Grow()).Gap(Theme.WideGap),
            Ui.Stack(scroll, note)).Gap(14);

        var frame = FeatureFrame.Build(EScene.HyperlinkScene, Title, page, Depth.Links).Sized(760).Named("Links");
        // The repository's keys must stay the class names, since HyperlinkHandler clones the lines
        // by them.
        return frame.With(new HyperlinkMain
        {
            frame = frame,
            icon = icon,
            txtName = name,
            txtOwned = owned,
            scroll = scroll,
            emptyNote = note,
            repository = frame.Node.Add(new SceneObjectsRepository
            {
                [nameof(HyperlinkDesc)] = HyperlinkDesc.Build,
                [nameof(HyperlinkButton)] = HyperlinkButton.Build,
            }),
        });
    }

    void OnLoaded(EScene scene, Dictionary<string, object>? blackboard)
    {
        // Unsubscribed before anything else, so that a later completion cannot add the lines a
        // second time, even when this one brings no goods.
        LoadingSceneManager.Instance.OnCompleted -= OnLoaded;
        // Without an int under the key the page stays as built, with blank labels and the note
        // hidden.
        if (blackboard?.GetValueOrDefault(HyperlinkGoodsComponent.GoodsKey) is not int goodsId)
            return;

        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        txtName.Text = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId).StrName;
        if (GoodsConverter.IsCurrency(goodsId) || GoodsConverter.IsGoods(goodsId))
            txtOwned.Text = BBCodeConverter.ReplaceText(Owned, $"{Player.Instance.GetPlayerBank().FindByGoodsId(goodsId)}");

        var content = scroll.Content;
        var links = FileManager.Instance.GetDataController<MaterialHyperlinkController>();
        new HyperlinkHandler(links, content, repository) { onClose = frame.Close }.DoUpdate(goodsId, Player.Instance.GetLevel());
        // Counted after the fill, so the note appears whenever no line came of it, whatever the
        // reason.
        emptyNote.Active = content.Children.Count == 0;
        // No line or one gives a height of 90 plus the gap, three give 270 plus the gap, and six
        // are clamped to four, so 360 plus the gap, with the rest reached by scrolling.
        scroll.Height(Math.Clamp(content.Children.Count, 1, MostLinesInView) * LineHeight + Theme.WideGap);
    }
}
