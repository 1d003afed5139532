namespace Game.UI.Slots;

/// <summary>A slot with a plus on it, which the player clicks to put a goods in.</summary>
public sealed class GoodsAdd : Component
{
    public required Button btnAdd;
    public required Button btnPurge;
    public required Image imgIcon;

    /// <summary>What shows only while a goods is in the slot.</summary>
    public required Node holder;

    public Action? onAdd;

    public event Action? onPurge;

    public int GoodsId { get; set; }

    static Sprite Placeholder => Sprite.Load("ui/add");

    public static GoodsAdd Build()
    {
        var icon = new Node("Icon").Add(new Image(Placeholder));
        var add = Ui.Pressable(Ui.Slot(Tone.Plain, icon)).Named("Add");
        var purge = SlotParts.PurgeButton();
        var holder = Ui.Stack(purge).Named("Holder").Inactive();
        return Ui.Stack(add, holder).Named("GoodsPlace").Size(Theme.SlotSize)
            .Add(new GoodsAdd { btnAdd = add, btnPurge = purge, imgIcon = icon, holder = holder });
    }

    public void SetVisibleHolder(bool value) => holder.Active = value;

    public void SetIcon(Sprite? picture) => imgIcon.Sprite = picture;

    public void ResetImage()
    {
        SetIcon(Placeholder);
        SetVisibleHolder(false);
    }

    protected override void OnStart()
    {
        btnAdd.Clicked += () => onAdd?.Invoke();
        btnPurge.Clicked += () => onPurge?.Invoke();
    }
}
