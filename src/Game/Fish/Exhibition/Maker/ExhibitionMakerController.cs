/*
 * Runs the maker panel from opening to result. DoStart subscribes to the page manager, whose call
 * to OnUpdate shows the panel, resets the details, builds a button for each product and selects
 * the first. That selection and the buttons share OnClick, which passes the product's model,
 * materials, price, odds and ids to the other controllers. When a make reply arrives, the workshop
 * calls Winner or Loser and then UpdateMaterial. DoStart has to run first, since it also supplies
 * the player's bank and goods.
 */
using Game.UI.Dialogs;
using Game.Fish.Exhibition.Repositories;
using Game.Framework.Repositories;
using Game.User.Inventory;

namespace Game.Fish.Exhibition.Maker;

/// <summary>
/// The maker panel of one subject of one exhibition: its released products, the selected one's model, materials, price and
/// odds, and what the draw gave.
/// </summary>
public sealed class ExhibitionMakerController : Component
{
    /// <summary>
    /// The number of slots built, so a fifth material of a product would not be shown.
    /// </summary>
    const int MostMaterials = 4;
    const int LostText = 785;

    public Action? onUpdateRedPoint;

    public required ExhibitionMakerView view { get; init; }
    public required ExhibitionRepositoryController repositoryController { get; init; }
    public required ExhibitionProductsController productsController { get; init; }
    public required ExhibitionMakerMaterialController materialController { get; init; }
    public required ExhibitionMakerResultView resultView { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required ExhibitionInventory exhibitionInventory { get; init; }

    /// <summary>
    /// The product buttons now in the list, in table order. This class owns them and destroys them
    /// in Clear.
    /// </summary>
    readonly List<Node> queue = [];
    /// <summary>
    /// The large model of the selected product, a separate clone from the one on its button.
    /// </summary>
    Node? currentSelect;
    /// <summary>
    /// Set when the maker is filled and cleared by the next frame update, so one filling gives one
    /// badge refresh.
    /// </summary>
    bool redPointDue;

    public IReadOnlyList<Node> Products => queue;

    public static ExhibitionMakerController Build(ExhibitionRepositoryController tables, SceneObjectsRepository repository)
    {
        var materials = ExhibitionMakerMaterialController.Build(MostMaterials);
        var inventory = ExhibitionInventory.Build();
        var products = ExhibitionProductsView.Build(materials.Node, inventory.Node, out var list, out var details);
        var close = Ui.RoundButton("ui/close", Tone.Warn, 46).Named("CloseMaker").Pin(Anchor.TopRight, -8, -8);
        var result = ExhibitionMakerResultView.Build();
        var panel = Ui.Stack(Ui.Row(list, details).Gap(Theme.WideGap), close).On(Theme.Panel).Pad(24).Size(1000, 540)
            .At(Anchor.Center).Named("MakerPanel");
        var canvas = Ui.Canvas(Depth.Popup, Ui.Shade(), panel);
        canvas.Node.Named("Maker").Holding(result.Node);
        var controller = details.Add(new ExhibitionProductsController { view = products, repositoryController = tables });
        return canvas.Node.With(new ExhibitionMakerView { btnClose = close }, out var view).Add(new ExhibitionMakerController
        {
            view = view,
            repositoryController = tables,
            productsController = controller,
            materialController = materials,
            resultView = result,
            repository = repository,
            exhibitionInventory = inventory,
        });
    }

    /// <summary>Opens the maker on whatever subject the page manager names.</summary>
    public void DoStart(ExhibitionScrollViewManager manager)
    {
        view.OnClose = Hide;
        // The delegate type picks the overload with two ids, not the frame update of the same
        // name.
        manager.OnUpdateSubject = OnUpdate;
        var player = Player.Instance;
        productsController.SetPlayerBank(player.GetPlayerBank());
        materialController.SetPlayerBank(player.GetPlayerBank(), player.GetService<PlayerGoodsService>());
    }

    /// <summary>
    /// Fills the panel for one exhibition; the page manager calls it when a slot is entered.
    /// </summary>
    public void OnUpdate(int subjectId, int exhibitionId)
    {
        Show();
        // Has to come before the loop: it blanks the product details and turns the make button
        // off, which would undo the selection of the first product.
        SetUpProductInfo(subjectId);
        Clear();
        // Without this, a subject with no products would still show the materials of the product
        // selected before.
        materialController.Hide();
        var first = true;
        foreach (var product in repositoryController.GetBySubjectId(subjectId))
        {
            var productName = GoodsName(product.GoodsId);
            var button = repository.Clone(ExhibitionProductSlot.Template);
            queue.Add(button);
            // This clone goes on the button; OnClick makes another for the details.
            var model = repository.CloneByGoodsId(product.GoodsId);
            var slot = button.Get<ExhibitionProductSlotController>();
            slot.ClearModel();
            slot.ProductDef = product;
            slot.ExhibitionId = exhibitionId;
            slot.SubjectId = subjectId;
            slot.ProductName = productName;
            slot.OnClick = OnClick;
            model.SetParent(slot.Dummy);
            productsController.Attach(button);
            // With no products this is never reached, so the make button stays off.
            if (first)
                OnClick(exhibitionId, subjectId, productName, product);
            first = false;
        }
        redPointDue = true;
    }

    /// <summary>The subject's texts, with no product shown until one is selected.</summary>
    public void SetUpProductInfo(int subjectId)
    {
        var subject = repositoryController.GetExhibitionBySubjectId(subjectId);
        productsController.SetSubject(subject.Content);
        productsController.SetLocal(subject.Local);
        productsController.SetTitle(subject.Name);
        productsController.Detach();
        productsController.DetachProductMode();
        productsController.SetProductName("");
        productsController.ProductId = 0;
        productsController.view.btnClick.Node.Active = false;
        exhibitionInventory.SetGoodsId(0);
        currentSelect = null;
    }

    /// <summary>
    /// Makes a product the current one. The three ids are stored on the products controller before
    /// the make button is turned on, so the button comes on with a complete selection behind it.
    /// </summary>
    public void OnClick(int exhibitionId, int subjectId, string productName, ExhibitionProductDef productDef)
    {
        // Null on the first selection after a reset; otherwise the earlier preview goes before the
        // new one is attached.
        currentSelect?.Destroy();
        currentSelect = repository.CloneByGoodsId(productDef.GoodsId);
        productsController.AttachProductModel(currentSelect);
        UpdateMaterial(productDef.Id);
        productsController.SubjectId = subjectId;
        productsController.ExhibitionId = exhibitionId;
        productsController.ProductId = productDef.Id;
        productsController.SetProductName($"{productName} x{productDef.CountValue}");
        productsController.SetCurrency(productDef.CurrencyGoodsId, productDef.CurrencyCount);
        productsController.SetProbability(productDef.Probability);
        productsController.view.btnClick.Node.Active = true;
        exhibitionInventory.SetGoodsId(productDef.GoodsId);
    }

    public void SetDefaultSelect()
    {
        // Does nothing when the list is empty or the first button has no product set.
        if (queue.FirstOrDefault()?.Get<ExhibitionProductSlotController>() is { ProductDef: { } product } slot)
            OnClick(slot.ExhibitionId, slot.SubjectId, slot.ProductName, product);
    }

    /// <summary>
    /// Used both when a product is selected and after each make reply, when the held amounts may
    /// have changed.
    /// </summary>
    public void UpdateMaterial(int productId) => materialController.UpdateSlot(repositoryController.GetMaterialByProductId(productId));

    /// <summary>
    /// Shows the prize from the ids and count in the server's reply, not from the selected product.
    /// </summary>
    public void Winner(int goodsId, int count)
    {
        var model = repository.CloneByGoodsId(goodsId);
        resultView.Show();
        // Takes off the model of an earlier win before the new one goes on.
        resultView.Detach();
        resultView.Attach(model);
        resultView.SetProductName($"{GoodsName(goodsId)} x{count}");
        resultView.SetGoodsId(goodsId);
        // The bank already holds the reply by now, so the held count is read afresh for the goods
        // won.
        exhibitionInventory.SetGoodsId(goodsId);
    }

    public void Loser(int goodsId) => DialogManager.Bubbles.Create(LostText, GoodsName(goodsId));

    public void Show() => Node.Active = true;

    /// <summary>
    /// Only deactivates the node: the buttons and the selection stay until the next OnUpdate or
    /// until the panel is destroyed.
    /// </summary>
    public void Hide() => Node.Active = false;

    /// <summary>Destroys the product buttons now shown.</summary>
    public void Clear()
    {
        foreach (var button in queue)
            button.Destroy();
        queue.Clear();
    }

    /// <summary>
    /// The panel starts closed and waits for a page to name a subject.
    /// </summary>
    protected override void OnStart() => Hide();

    protected override void OnUpdate()
    {
        // The badges are refreshed once the maker has been filled, at the end of the frame.
        if (!redPointDue)
            return;
        redPointDue = false;
        onUpdateRedPoint?.Invoke();
    }

    protected override void OnDestroy()
    {
        // The preview is not in the queue, so Clear does not reach it and it is destroyed
        // separately.
        Clear();
        currentSelect?.Destroy();
    }

    string GoodsName(int goodsId) => repositoryController.GetGoodsDefByGoodsId(goodsId).StrName;
}
