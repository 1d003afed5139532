/*
 * Shows one ingredient's picture, name and held-to-needed count, or a question mark while it is
 * locked. With purges on, a click empties a filled place and then hands the goods to onPurge; with
 * purges off, clicks change nothing.
 */
using Game.UI.Display;

namespace Game.Fish.Restaurant;

/// <summary>One ingredient place: of the recipe on show, or of a research guess. Clicking a filled place empties it.</summary>
public sealed class FloatingRestaurantItem : UIGoodsItem
{
    /// <summary>Takes the goods that the place gave back.</summary>
    public Action<int>? onPurge;

    public required Node unlockGo { get; init; }
    public required Node lockGo { get; init; }
    public required Button btn { get; init; }
    public required Label txtName { get; init; }

    public bool enablePurge { get; init; } = true;

    /// <summary>
    /// Kept beside the text so that a later refresh can write a new held count against the same
    /// need, as when 2/3 becomes 5/3.
    /// </summary>
    public int RequiredCount { get; private set; }


    public static FloatingRestaurantItem Build(string name, bool purges = true)
    {
        var icon = Ui.Image().Named("Icon");
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, 0, -4);
        // Until the dish is researched its ingredients stay a secret.
        var locked = Ui.Shape(Theme.Plate(Tone.Violet, 12), Ui.Icon("ui/question", 40)).Named("Locked").Float();
        var open = new Node("Open");
        var label = Ui.Label("", TextStyle.Small).Named("Name").Width(110);
        var button = Ui.Pressable(Ui.Slot(Tone.Plain, icon, count, locked, open).Size(84));
        var item = Ui.Column(button.Node, label).Gap(2).Named(name);
        return item.Add(new FloatingRestaurantItem
        {
            img = icon,
            txtCount = count,
            unlockGo = open,
            lockGo = locked,
            btn = button,
            txtName = label,
            enablePurge = purges,
        });
    }

    public void SetUnlock(bool unlock) => (unlockGo.Active, lockGo.Active, txtName.Node.Active) = (unlock, !unlock, unlock);

    public void SetRequiredCount(int actual, int expected)
    {
        RequiredCount = expected;
        SetCount($"{actual}/{expected}");
    }

    public void SetName(string text) => txtName.Text = text;

    /// <summary>
    /// Does not raise onPurge; only a click does, so a direct caller has to do its own bookkeeping.
    /// </summary>
    public override void Purge()
    {
        base.Purge();
        // Hides the picture of the goods just removed; UpdateSprite turns the image on again.
        img.Enabled = false;
    }

    public override void UpdateSprite(Sprite sprite)
    {
        base.UpdateSprite(sprite);
        img.Enabled = true;
    }

    protected override void OnStart() => btn.Clicked += () =>
    {
        if (!enablePurge || IsEmpty())
            return;
        // Read before Purge, which empties the place; read afterwards, it would no longer name the
        // goods to give back.
        var goods = GoodsId;
        Purge();
        onPurge?.Invoke(goods);
    };
}
