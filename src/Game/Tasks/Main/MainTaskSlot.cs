/*
 * Builds and drives one row of the task list. Build lays out the portrait, texts, hint dot and
 * selection frame inside a single button; the owner then fills the row through the setters and
 * listens on onClick. A click goes from the button to Select and on to onClick. The chosen state
 * is kept by SetEnable, which ties the frame to the button's being off.
 */
using Game.Framework.Repositories;

namespace Game.Tasks.Main;

/// <summary>A story task in the list: the portrait and name of the character who gives it, and its subject.</summary>
public sealed class MainTaskSlot : Component
{
    public int Id { get; set; }

    public int GoodsId { get; private set; }

    public Action? onClick { get; set; }

    public required Image npcImage { get; init; }

    public required Label txtNpcName { get; init; }

    public required Label txtContent { get; init; }

    public required Button btn { get; init; }

    public required Node hint { get; init; }

    public Node? chosen { get; init; }

    public static Node Build()
    {
        var portrait = MainTaskPortrait.Build(out var face, 64);
        var name = Ui.Label("", TextStyle.Strong).Aligned(Anchor.Left).Named("NpcName");
        var subject = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Subject");
        var hint = Ui.Dot().Named("Hint").At(Anchor.TopRight, 4, 4);
        var button = Ui.Pressable(Ui.Row(portrait, Ui.Column(name, subject).Gap(2).Grow()).Gap(10).Pad(10, 8)
                .On(Theme.Card(Tone.Plain)))
            .Named("MainTaskSlot").Height(84).Holding(hint);

        // The chosen task is framed, not greyed: it is the one being read, not a locked one.
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        // The anchors run from corner to corner, so the frame stretches with the row; it starts
        // hidden until SetEnable(false).
        var chosen = Ui.Shape(Theme.Selection).Named("Chosen").Float()
            .Set(node => (node.Box.AnchorMin, node.Box.AnchorMax) = (Vector2.Zero, Vector2.One)).Node.Inactive();
        button.Node.Holding(chosen);
        return button.Node.Add(new MainTaskSlot
        {
            npcImage = face,
            txtNpcName = name,
            txtContent = subject,
            btn = button,
            hint = hint,
            chosen = chosen,
        }).Node;
    }

    /// <summary>
    /// Also callable from code, where it runs onClick whether or not the button is interactable.
    /// </summary>
    public void Select() => onClick?.Invoke();

    public void SetContent(string text) => txtContent.Text = text;

    public void SetNpcName(string text) => txtNpcName.Text = text;

    public string GetNpcName() => txtNpcName.Text;

    public void SetImageGoodsId(int goodsId)
    {
        GoodsId = goodsId;
        // Goes straight to the repository, without the small-id fallback of MainTaskPortrait.Of.
        npcImage.Sprite = IconRepository.Instance.GetSprite(goodsId);
    }

    public void SetVisibleHint(bool visible) => hint.Active = visible;

    /// <summary>
    /// False marks the row as chosen: it stops taking taps and shows its frame. True reverses both.
    /// </summary>
    public void SetEnable(bool enabled)
    {
        btn.Interactable = enabled;
        chosen?.Active = !enabled;
    }

    protected override void OnStart() => btn.Clicked += Select;
}
