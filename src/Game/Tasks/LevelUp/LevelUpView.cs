/*
 * Builds the level-up pop-up and fills its row with a slot for each gain that has a fitting
 * template. Build prepares three slot templates on an inactive shelf, each with the first digits
 * it accepts. OnCreate sets the model; OnStart connects the callbacks and then invokes the model's
 * Start, which reports the gains to OnAdd one by one. OnAdd picks a template, copies it into the
 * row and lets the action registered for the template's id fill the copy.
 */
using Engine.Binding;
using Game.Framework.Repositories;
using Game.Framework.Sound;
using Game.UI.Descriptions;
using Game.UI.SceneParts;
using Game.UI.Slots;
using EId = Game.Tasks.LevelUp.GoodsFirstIdComponent.EId;

namespace Game.Tasks.LevelUp;

/// <summary>The pop-up of a new level: the buildings and parts of the game that it opens, and its rewards.</summary>
public sealed class LevelUpView : View<LevelUpViewModel>
{
    static readonly TextId Title = new(4100);
    static readonly TextId Reached = new(4101);
    static readonly TextId New = new(4102);

    /// <summary>
    /// Keyed by the id of the template, not by the first digit of the goods: goods with first digit
    /// 8 match the template Id1 and are filled by CreateUnLockBuilding. A template whose id has no
    /// entry here would make OnAdd throw.
    /// </summary>
    readonly Dictionary<EId, Action<Node, int, int, int>> actions = [];

    public required Node content { get; init; }

    public required Button btnClose { get; init; }

    /// <summary>The slot templates, in the order in which they are asked to take a goods id.</summary>
    public required IReadOnlyList<GoodsFirstIdComponent> firstIdComponents { get; init; }

    [Scene(EScene.LevelUpScene)]
    static Node Build()
    {
        var level = Player.Instance.GetPlayerInfo().Level;
        var content = Ui.Row().Gap(Theme.WideGap).Named("List");
        var shelf = new Node("Templates").Inactive();
        GoodsFirstIdComponent Shelved(Func<Node> build) =>
            new Template(build).Instantiate(shelf).Get<GoodsFirstIdComponent>();

        var badge = Ui.Shape(Theme.Plate(Tone.Gold, 48), Ui.Label($"{level}", TextStyle.Title with { Size = 44 }).Named("Level"))
            .Named("Badge").Size(96);
        var page = Ui.Column(
            badge,
            Ui.Label(BBCodeConverter.ReplaceText(Reached, [$"{level}"]), TextStyle.Heading).Named("Reached"),
            Ui.Well(Ui.Scroll(content, Axis.Horizontal).Height(Theme.SlotSize + 44)).Named("Gains")).Gap(Theme.Gap).Centered();
        var frame = FeatureFrame.Build(EScene.LevelUpScene, Title, page, Depth.Popup).Sized(720).Named("LevelUp");
        frame.Node.Holding(shelf);

        // The bars of the town stay in sight, so that the new level can be seen arriving on them.
        frame.Settings.enableHideFarm = false;
        // The three digit lists do not overlap, so at most one template fits a goods id and the
        // order of the list does not affect the choice. Together they cover 1 to 9.
        return frame.With(new LevelUpView
        {
            content = content,
            btnClose = frame.Window.Close,
            firstIdComponents =
            [
                Shelved(() => Unlock(EId.Id1, [1, 2, 8], (img, mark, ids) => new LevelUpUnLockView { img = img, newImg = mark, firstIdComponent = ids })),
                Shelved(() => Unlock(EId.Id2, [4, 5, 6], (img, mark, ids) => new LevelUpUnLockSystem { img = img, newImg = mark, firstIdComponent = ids })),
                Shelved(Reward),
            ],
        });
    }

    public void OnAdd(int goodsId, int count, int cell)
    {
        // A gain that no slot can show is left out; the others still show.
        if (Find(goodsId) is not { } template)
        {
            Log.Warning($"The level-up pop-up has no slot for the goods {goodsId}.");
            return;
        }

        // The template itself stays untouched on its shelf, so one template can serve several
        // gains of the same kind.
        var copy = template.Node.Copy(content);
        // For goods with first digit 7, Find returns the reward template, whose id is Id3, and
        // CreateReward fills the copy.
        actions[template.id](copy, goodsId, count, cell);
        copy.LocalPosition = Vector3.Zero;
        copy.Scale = Vector2.One;
    }

    /// <summary>
    /// Null when no template lists the first digit; OnAdd relies on that to leave the gain out.
    /// </summary>
    public GoodsFirstIdComponent? Find(int goodsId) => firstIdComponents.FirstOrDefault(each => each.Contains(goodsId));

    /// <summary>
    /// A building shows no count. The parameters are the same for all three fill methods so that
    /// they fit into one dictionary.
    /// </summary>
    public void CreateUnLockBuilding(Node copy, int goodsId, int count, int cell)
    {
        var slot = copy.Get<LevelUpUnLockView>();
        slot.GoodsId = goodsId;
        slot.SetImage(IconRepository.Instance.GetSprite(goodsId));
    }

    public void CreateUnLockSystem(Node copy, int goodsId, int count, int cell)
    {
        var slot = copy.Get<LevelUpUnLockSystem>();
        slot.GoodsId = goodsId;
        slot.SetImage(IconRepository.Instance.GetSprite(goodsId));
    }

    /// <summary>
    /// The only fill method that shows the count, as plain digits.
    /// </summary>
    public void CreateReward(Node copy, int goodsId, int count, int cell)
    {
        var slot = copy.Get<LevelUpRewardSlot>();
        slot.GoodsId = goodsId;
        slot.SetImage(IconRepository.Instance.GetSprite(goodsId));
        slot.SetCount($"{count}");
    }

    /// <summary>
    /// OnStart attaches its callbacks to this model, so the model has to be set before then.
    /// </summary>
    protected override void OnCreate()
    {
        Model = new LevelUpViewModel();
        Reveal();
    }

    protected override void OnStart()
    {
        // CloseAction is read at the click, not here, so a later change to it still takes effect.
        btnClose.Clicked += () => Model.CloseAction?.Invoke();
        Model.Add = OnAdd;
        actions[EId.Id1] = CreateUnLockBuilding;
        actions[EId.Id2] = CreateUnLockSystem;
        actions[EId.Id3] = CreateReward;
        SoundProvider.Existing?.PlaySound("SE_LevelUp");
        // Has to come last: Start calls Add for each row before it returns. With Add still unset
        // the rows would be lost, and with the actions still unregistered OnAdd would throw.
        Model.Start?.Invoke();
    }

    /// <summary>A building or a part of the game, under the mark that says it is new.</summary>
    static Node Unlock(EId id, int[] firstIds, Func<Image, Node, GoodsFirstIdComponent, DescribedSlot> make)
    {
        var img = Ui.Image().Named("Icon");
        var mark = Ui.Shape(Theme.Plate(Tone.Warn, 12), Ui.Label(New, TextStyle.SmallOutlined).Pad(8, 2))
            .Named("New").At(Anchor.TopRight, 6, 8);
        // One component serves twice: on the node, where Build fetches it to choose templates by
        // digit, and as a reference in the slot that is made below.
        var ids = new GoodsFirstIdComponent { id = id, firstIds = firstIds };
        var node = Ui.Slot(Tone.Sea, img, mark).Named("Unlock").Size(Theme.SlotSize).With(ids);
        return DescribedSlot.Describe(node, make(img, mark, ids)).Node;
    }

    static Node Reward()
    {
        var img = Ui.Image().Named("Icon");
        var count = SlotParts.Count().At(Anchor.BottomRight, 0, -4);
        // Takes the digits that the two unlock templates leave over.
        var ids = new GoodsFirstIdComponent { id = EId.Id3, firstIds = [3, 7, 9] };
        var node = Ui.Slot(Tone.Gold, img, count).Named("Reward").Size(Theme.SlotSize).With(ids);
        return DescribedSlot.Describe(node, new LevelUpRewardSlot { img = img, txt = count, firstIdComponent = ids }).Node;
    }
}
