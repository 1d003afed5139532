/*
 * Holds the ids and the product behind one button, writes the name onto the ExhibitionProductSlot
 * of the same node, and turns a press into an OnClick that carries them all.
 */
namespace Game.Fish.Exhibition.Maker;

/// <summary>One product button of the maker: which product of which exhibition it selects.</summary>
public sealed class ExhibitionProductSlotController : Component
{
    public delegate void ClickDelegate(int exhibitionId, int subjectId, string productName, ExhibitionProductDef productDef);

    public ClickDelegate? OnClick;

    public int ExhibitionId { get; set; }

    public int SubjectId { get; set; }

    public string ProductName
    {
        get;
        set
        {
            field = value;
            // Set ProductDef before the name: the node's name is made from it here and is not
            // renewed later. Product 12 gives "Product12", and no product gives just "Product".
            View.txtName.Text = value;
            Node.Name = $"Product{ProductDef?.Id}";
        }
    } = "";

    public ExhibitionProductDef? ProductDef { get; set; }

    public int ProductId => ProductDef?.Id ?? 0;

    public bool Empty => ProductDef is null;

    ExhibitionProductSlot View => Node.Get<ExhibitionProductSlot>();

    public Node Dummy => View.dummy;

    public void ClearModel() => Dummy.DestroyChildren();

    protected override void OnStart() => View.OnClick = () =>
    {
        // A button without a product swallows the press, so listeners always get a product that is
        // not null.
        if (ProductDef is { } product)
            OnClick?.Invoke(ExhibitionId, SubjectId, ProductName, product);
    };
}
