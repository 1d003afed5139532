/*
 * Presents one slot's request as a popup and passes a press on Load to its owner. TrainDealHandler
 * sets GoodsId and Count, then calls Show, which stores the record and material ids, fills the
 * labels and makes the node active. Load hands the stored ids to onClick; it neither checks the
 * goods nor closes the board. The station builds one board for all its train panels, so what it
 * holds belongs to the slot shown last.
 */
using Game.User.Town;

namespace Game.Trade.Trains;

/// <summary>
/// The board that opens beside a slot: the goods it asks for against what the player holds, the score that loading them
/// earns with the hero's and the decorations' addition, and the button that loads them.
/// </summary>
public sealed class TrainDealBoardView : Component
{
    public const string colorFormat = "<color=#04ADC6>/@/</color>";

    public required Label txtName { get; init; }
    public required TrainDealBoardData require { get; init; }
    public required TrainDealBoardData reward { get; init; }
    public required Button btnLoad { get; init; }
    public required Node touchPanel { get; init; }
    public required Node board { get; init; }

    public int RecordId { get; private set; }

    public int MaterialId { get; private set; }

    /// <summary>
    /// Set by the caller beside Show, not by it; TrainDealHandler.OnPut reads it with Count to
    /// check the player's goods.
    /// </summary>
    public int GoodsId { get; set; }

    public int Count { get; set; }

    public Action<int, int>? onClick { get; set; }

    public static TrainDealBoardView Build()
    {
        var name = Ui.Label("", TextStyle.Heading).Named("Name");
        var need = new TrainDealBoardData(Ui.Image().Size(48), Ui.Label("", TextStyle.Strong).Named("Need"));
        var score = new TrainDealBoardData(Ui.Image().Size(40), Ui.Label("", TextStyle.Strong).Named("Score"));
        var load = Ui.Button(new TextId(5285), Tone.Confirm).Named("Load");
        var panel = Ui.Column(name, Ui.Row(need.Image, need.Count).Gap(6).Centered(), Ui.Row(score.Image, score.Count).Gap(6).Centered(), load)
            .Gap(8).On(Theme.Bubble).Pad(16, 12).Width(300).Named("LoadBoard").At(Anchor.Center).With(new PopIn());
        // Goes into the stack ahead of the panel; a press on it reaches TouchToHide and closes the
        // board.
        var touch = new Node("Touch").With(new HitArea());
        var node = Ui.Stack(touch, panel).Named("Board");
        var view = node.Add(new TrainDealBoardView
        {
            txtName = name,
            require = need,
            reward = score,
            btnLoad = load,
            touchPanel = touch,
            board = panel,
        });
        // Reads onClick and the ids at the moment of the press, so a later Show or a new onClick
        // needs no new hookup.
        load.Clicked += () => view.onClick?.Invoke(view.RecordId, view.MaterialId);
        touch.Add(new TouchToHide { board = view });
        return view;
    }

    public void Show(string name, int recordId, int materialId, Sprite? goods, string need, Sprite? scoreImage, int score, int extra)
    {
        (RecordId, MaterialId) = (recordId, materialId);
        SetDescName(name);
        SetRequire(goods, need);
        SetScore(scoreImage, score, extra);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void SetRequire(Sprite? sprite, string text) => (require.Image.Sprite, require.Count.Text) = (sprite, text);

    /// <summary>The bare score, or the score with its addition in colour.</summary>
    public void SetScore(Sprite? sprite, int score, int extraScore)
    {
        reward.Image.Sprite = sprite;
        // The decorations' part is worked out from the bare score, without the hero's share. A
        // score of 100 with 15 from the hero and 5 from decorations reads 100+20, the 20 in
        // colour; a total below 1 leaves just 100.
        var deco = Player.Instance.GetService<PlayerDecoBonusService>().FindTrainDealPointInt(score);
        var total = extraScore + deco;
        reward.Count.Text = total < 1 ? $"{score}" : $"{score}+{BBCodeConverter.ReplaceText(colorFormat, $"{total}")}";
    }

    public void SetDescName(string text) => txtName.Text = text;

    /// <summary>
    /// Starts closed until Show opens it.
    /// </summary>
    protected override void OnCreate() => Hide();

    /// <summary>A press beside the board closes it.</summary>
    sealed class TouchToHide : Component, IClickHandler
    {
        public required TrainDealBoardView board { get; init; }

        public void OnClick(PointerEvent pointer) => board.Hide();
    }
}
