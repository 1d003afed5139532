/*
 * Holds one board item's data and two locks, and derives from them what is drawn and what the
 * player may do. Build wires the parts, SetData fills them, and UpdateUI carries the state over to
 * the pictures and the drag component. The merge and task managers ask CanBeMerged and IsMatch
 * before they use an item. The animations mostly act on the inner body, and the repeating ones are
 * kept in fields so that they can be stopped.
 */
namespace Game.Minigames.Merge;

/// <summary>One item on the board: its picture, its locks and its selection.</summary>
public sealed class MergeItem : Component
{
    public const float Size = 54;

    Tween? _pulsingEffect;
    Tween? _hintEffect;

    public required Image itemImage { get; init; }
    public required Node boxCover { get; init; }
    public required Node lockOverlay { get; init; }
    public required Node highlightBorder { get; init; }
    public required Node mainBody { get; init; }
    /// <summary>
    /// Null only until Build sets it, just after construction, because DragDrop itself needs the
    /// finished item.
    /// </summary>
    public DragDrop _dragDrop { get; private set; } = null!;
    public required BezierMoveToTarget2D _bezierMoveToTarget2D { get; init; }

    public float hintShakeAngle { get; init; } = 10;
    public float hintShakeDuration { get; init; } = .2f;

    /// <summary>
    /// Null until SetData succeeds; until then TableId and Level read 0 and IsSpawn reads false.
    /// </summary>
    public ItemData? itemData { get; private set; }
    public bool IsLocked { get; private set; }
    public bool IsBoxLocked { get; private set; }

    public int TableId => itemData?.tableId ?? 0;
    public int Level => itemData?.level ?? 0;
    public bool IsSpawn => itemData?.isSpawn ?? false;
    public Node MainBody => mainBody;

    /// <summary>Called when the item is tapped.</summary>
    public Action<MergeItem>? Tapped { get; set; }

    /// <summary>A fresh item, made the way the board's template makes them.</summary>
    public static MergeItem Build()
    {
        var picture = Ui.Icon(size: Size).Named("Picture");
        var box = Ui.Icon("merge/box", Size).Named("Box").Inactive();
        var padlock = Ui.Icon("ui/lock", 22).Named("Lock").Pin(Anchor.BottomRight, -12, 12).Inactive();
        var ring = Ui.Shape(new ShapeStyle(Theme.Gold.WithAlpha(.25f), 12) { Outline = Theme.Gold, OutlineWidth = 3 }).Named("Selected").Inactive();
        var body = Ui.Stack(ring, picture, box, padlock).Named("Body").Size(Size);
        var drag = new DragItem();
        var node = Ui.Pressable(body).Named("Item");
        var flight = new BezierMoveToTarget2D { targetA = body };
        var item = new MergeItem
        {
            itemImage = picture,
            boxCover = box.Node,
            lockOverlay = padlock.Node,
            highlightBorder = ring.Node,
            mainBody = body,
            _bezierMoveToTarget2D = flight,
        };
        item._dragDrop = new DragDrop { dragItem = drag, item = item };
        node.Node.With(drag, item._dragDrop, flight, item);
        // Tapped is read at each tap, so it can be set or replaced after Build.
        node.Clicked = () => item.Tapped?.Invoke(item);
        return item;
    }

    /// <summary>
    /// A null item leaves the earlier data and locks untouched.
    /// </summary>
    public void SetData(ItemData? data, bool isLocked, bool isBoxLocked)
    {
        if (data is null)
        {
            Log.Warning("[Item] SetData() got no item");
            return;
        }

        (itemData, IsLocked, IsBoxLocked) = (data, isLocked, isBoxLocked);
        Node.Name = $"Item{data.tableId}_{data.level}";
        UpdateUI();
    }

    /// <summary>
    /// Has to run after each change of the data or a lock, since CanDrag and the overlays are
    /// copies of that state.
    /// </summary>
    public void UpdateUI()
    {
        itemImage.Sprite = itemData is null ? null : Sprite.Load(itemData.icon);
        lockOverlay.Active = IsLocked;
        _dragDrop.CanDrag = CanBeDrag();
        boxCover.Active = IsBoxLocked;
        // A boxed item shows only its box, so the picture beneath stays hidden until UnlockBox.
        itemImage.Node.Active = !IsBoxLocked;
    }

    /// <summary>
    /// IsLocked is left out on purpose of the rule: a locked item without a box can take a merge,
    /// though CanBeDrag keeps it in its cell.
    /// </summary>
    public bool CanBeMerged() => !IsSpawn && !IsBoxLocked;

    public bool CanBeDrag() => !IsLocked && !IsBoxLocked;

    public bool IsMatch(MergeItem other) => TableId == other.TableId && Level == other.Level;

    public void SetSelected(bool selected)
    {
        if (selected)
            StartSelectionEffect();
        else
            StopSelectionEffect();
    }

    public void StartSelectionEffect()
    {
        // Ends a pulse that is still running, so that two tweens never scale the same border.
        _pulsingEffect.Cancel();
        highlightBorder.Active = true;
        _pulsingEffect = highlightBorder.CreatePulsingEffect(1.2f, .5f);
    }

    public void StopSelectionEffect()
    {
        _pulsingEffect?.Kill();
        _pulsingEffect = null;
        highlightBorder.Active = false;
        // A killed pulse can stop between two sizes, so the scale is put back for the next
        // selection.
        highlightBorder.Scale = Vector2.One;
    }

    /// <summary>Rocks the item for a while, to show a merge that could be made.</summary>
    public void StartHintAnimation(float duration)
    {
        StopHintAnimation();
        // The division is cut to a whole number: 1.1 seconds at .2 a sweep gives 5. A duration
        // shorter than one sweep would give 0 and is raised to 1.
        var sweeps = Math.Max(1, (int)(duration / hintShakeDuration));
        // Starting at the negative angle makes each sweep cross the full swing, from -10 to 10
        // degrees by default.
        mainBody.Rotation = -hintShakeAngle;
        _hintEffect = mainBody.TweenRotation(hintShakeAngle, hintShakeDuration).Ease(Ease.InOutQuad).BackAndForth(sweeps)
            .OnComplete(() => mainBody.Rotation = 0);
    }

    public void StopHintAnimation()
    {
        _hintEffect?.Kill();
        _hintEffect = null;
        // Levels the body here too, as a hint stopped midway would otherwise leave it tilted.
        mainBody.Rotation = 0;
    }

    /// <summary>Flies the item's body along an arc to a point of the screen.</summary>
    public void FlyTo(Vector3 target, float duration)
    {
        StopSelectionEffect();
        // Only the body flies, while the item's node and its cell stay as they are; the task
        // manager clears the cell after the same duration. The target's Z is dropped.
        _bezierMoveToTarget2D.Play(mainBody, new Vector2(target.X, target.Y), duration);
        Log.Info($"[Item] flying {mainBody.Position} -> {target}");
    }

    /// <summary>Opens the box that covers the item; the box fades away.</summary>
    public void UnlockBox()
    {
        if (!IsBoxLocked)
            return;
        // The flag is cleared before UpdateUI, which then hides the cover, shows the picture and
        // allows dragging unless the item is also locked.
        IsBoxLocked = false;
        UpdateUI();
        // The real cover is already hidden, so a separate picture of the box plays the fade and
        // destroys itself at the end.
        var fading = Ui.Icon("merge/box", Size).Named("Opening");
        fading.Node.SetParent(mainBody);
        fading.Node.TweenScale(1.4f, .3f).Ease(Ease.InOutQuad);
        fading.Node.TweenAlpha(0, .3f).Ease(Ease.InOutQuad).OnComplete(fading.Node.Destroy);
    }

    /// <summary>Grows out of the cell, as a new item does.</summary>
    public void PopIn()
    {
        mainBody.Scale = new Vector2(.3f);
        mainBody.TweenScale(1, .3f).Ease(Ease.OutBack);
    }

    /// <summary>Shakes the item sideways, when a drop on it is refused.</summary>
    public void Refuse() => mainBody.TweenLocalX(6, .05f).BackAndForth(4).OnComplete(() => mainBody.LocalPosition = Vector3.Zero);

    protected override void OnDestroy()
    {
        // Stops both repeating tweens, whose targets belong to the item being destroyed.
        _pulsingEffect?.Kill();
        _hintEffect?.Kill();
    }
}
