/*
 * Builds the fish book and switches between its pages and forms. Each form is a group with the
 * same pages, laid on top of each other, so a page index means the same kinds in both. OnStart
 * marks the owned fish and connects the tabs; from then on a choice in either row arrives in
 * OnUpdate, which picks the visible group and moves both groups to the chosen page.
 */
using Game.Framework.BackKey;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.Heroes.Gallery;

/// <summary>The fish book: a page of cards for each few kinds, in their normal or advanced form, owned ones in colour.</summary>
public sealed class GalleryMain : Component
{
    public enum EFishType
    {
        /// <summary>
        /// The values are the positions of the form tabs, because OnUpdate casts the tab index to
        /// this type. The order must stay that of Forms.
        /// </summary>
        Normal = 0,
        Advanced = 1,
    }

    const int Columns = 3;

    static readonly TextId Title = new(5845);
    static readonly TextId[] Forms = [new(5846), new(5847)];

    /// <summary>The kinds of each page, by their normal goods id.</summary>
    static readonly int[][] Pages =
    [
        [300000001, 301000001, 302000001, 303000001, 304000001, 305000001],
        [306000001, 307000001, 308000001, 309000001, 310000001, 311000001],
    ];

    public required GalleryPickUpController pickUpController { get; init; }
    public required GalleryGroupHandler normalGroupHandler { get; init; }
    public required GalleryGroupHandler advancedGroupHandler { get; init; }
    public required Button btnClose { get; init; }

    [Scene(EScene.GalleryScene)]
    static Node Build()
    {
        // Tabs are labelled from 1 while the index reported for them counts from 0.
        var catalog = UISelectGroup.Build(Pages.Select((_, index) => $"{index + 1}"));
        var forms = UISelectGroup.Build(Forms.Select(form => (string)form));
        forms.Node.Named("Forms");
        catalog.Node.Named("Pages");
        var normal = Group("Normal", goodsId => goodsId);
        var advanced = Group("Advanced", GoodsConverter.ConvertGoodsFishIdToAdvanceGoodsId);
        var tabs = Ui.Row(catalog.Node, Ui.Spacer(), forms.Node).Named("Picks").With(new GalleryPickUpController { catalog = catalog, fishType = forms }, out var pickUp);
        var frame = FeatureFrame.Build(EScene.GalleryScene, Title, Ui.Column(tabs, Ui.Stack(normal.Node, advanced.Node).Grow()).Gap(Theme.Gap), Depth.Popup)
            .Sized(640, 560).Named("FishBook");
        return frame.With(new GalleryMain
        {
            pickUpController = pickUp,
            normalGroupHandler = normal,
            advancedGroupHandler = advanced,
            btnClose = frame.Window.Close,
        });
    }

    /// <summary>
    /// Makes one grid for each entry of Pages, in that order, with the form function turning each
    /// normal id into the id to show. The handler later finds the pages by searching below this
    /// node, so a new entry in Pages needs no other change here.
    /// </summary>
    static GalleryGroupHandler Group(string name, Func<int, int> form) =>
        new Node(name).Holding(Pages.Select((kinds, index) =>
                Ui.Grid(Columns, kinds.Select(kind => GalleryView.Build(form(kind)))).Gap(Theme.Gap).Named($"Page{index}").Add(new GalleryController()).Node))
            .Add(new GalleryGroupHandler());

    protected override void OnStart()
    {
        // The scan needs the pages and card models that are made in OnCreate, so it waits for
        // OnStart. Ownership is read once, for as long as the book stays open.
        var fish = Player.Instance.GetController<PlayerFishController>();
        normalGroupHandler.Scan(fish);
        advancedGroupHandler.Scan(fish);
        pickUpController.onUpdate = OnUpdate;
        Node.Get<FeatureFrame>().OnClose = OnClose;
        // The first page is picked after onUpdate is set, so that a choice raised by this call
        // reaches OnUpdate.
        pickUpController.catalog.SetTag(0);
        CustomEscapeManager.Existing?.Register(Node, OnClose, purge: false);
    }

    protected override void OnDestroy() => CustomEscapeManager.Existing?.Unregister(Node);

    public void OnClose() => LoadingSceneManager.Instance.UnloadScene(EScene.GalleryScene);

    public void OnUpdate(int page, int form)
    {
        var (shown, hidden) = (EFishType)form == EFishType.Normal
            ? (normalGroupHandler, advancedGroupHandler)
            : (advancedGroupHandler, normalGroupHandler);
        hidden.Hide();
        shown.Show();
        // The hidden group turns its page too, so changing the form keeps the place: on page 1,
        // going from normal to advanced shows page 1 of the advanced cards.
        normalGroupHandler.Show(page);
        advancedGroupHandler.Show(page);
    }
}
