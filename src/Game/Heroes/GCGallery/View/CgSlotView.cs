namespace Game.Heroes.GCGallery.View;

/// <summary>A picture of the gallery, named after the picture it shows, and covered by a padlock while it is locked.</summary>
public sealed class CgSlotView : Component
{
    public required Node mask { get; init; }
    public required Button btn { get; init; }

    public string CgId { get; private set; } = "";

    public Action? onClick { get; set; }

    /// <param name="name">The picture's id, which is also the slot's name.</param>
    public static CgSlotView Build(string name, Node picture, Node? caption = null)
    {
        var mask = new Node("Mask", Ui.Icon("ui/lock", 44).Node).On(new ShapeStyle(Theme.Ink.WithAlpha(.72f), 12)).Float();
        var face = Ui.Stack(picture, mask).Size(176, 118);
        var body = caption is null ? face : Ui.Column(face, caption).Gap(4);
        var button = Ui.Pressable(body).Named(name);
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        return button.Node.Add(new CgSlotView { mask = mask, btn = button });
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    public void SetMaskActive(bool value) => mask.Active = value;

    protected override void OnCreate()
    {
        CgId = Node.Name;
        btn.Clicked += () => onClick?.Invoke();
    }
}
