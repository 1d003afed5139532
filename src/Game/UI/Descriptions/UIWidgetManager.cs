using Game.Data.Queries.Buildings;

namespace Game.UI.Descriptions;

/// <summary>Shows one description box at a time, and hides it after a moment. Without it, no slot describes anything.</summary>
public sealed class UIWidgetManager : SceneSingleton<UIWidgetManager>
{
    /// <summary>The player level from which slots describe their goods.</summary>
    public required int widgetDescMinLevel { get; init; }

    public required Canvas canvasRoot { get; init; }

    /// <summary>Where the boxes go, each built the first time that it is shown: most towns show neither.</summary>
    public required Node boxes { get; init; }

    DescDialog? textBox;
    DescMakeMaterial? materialBox;

    /// <summary>The box of a goods' name and description, above the materials' box.</summary>
    public DescDialog txtDesc => textBox ??= Placed(DescDialog.Build(), first: true);

    public DescMakeMaterial materialDesc => materialBox ??= Placed(DescMakeMaterial.Build(), first: false);

    /// <summary>How long a slot must be held.</summary>
    public float PressDurationSeconds { get; init; } = 1;

    /// <summary>How long a box stays.</summary>
    public float durationSeconds { get; init; } = 1.5f;

    /// <summary>A box is up, so a release now ends a hold and is no click.</summary>
    public bool Running { get; private set; }

    UiWidgetRunnable HideTimer => field ??= new(durationSeconds) { onDone = Hide };

    public static UIWidgetManager Build(int widgetDescMinLevel = 12)
    {
        var boxes = new Node("Description");
        var canvas = Ui.Canvas(Depth.Tip, boxes).Named(nameof(UIWidgetManager));
        canvas.Enabled = false;
        return canvas.Node.Add(new UIWidgetManager
        {
            widgetDescMinLevel = widgetDescMinLevel,
            canvasRoot = canvas,
            boxes = boxes,
        });
    }

    public void Show(UiWidgetModel model)
    {
        canvasRoot.Enabled = Running = true;
        if (model.Type == UIWidgetDescEntity.Type.MaterialDesc)
            ShowMaterialDescAction(model);
        else
            ShowTextDescAction(model);
        HideTimer.Play();
    }

    public void Hide()
    {
        HideBoxes();
        Running = false;
    }

    protected override void OnStart() => LoadingSceneManager.Existing?.OnUnload += OnHide;

    // A box that the pointer rests on waits, so that its button can still be reached.
    protected override void OnUpdate()
    {
        if (Running && IsPointed())
            HideTimer.Play();
        else
            HideTimer.Update(Time.Delta);
    }

    bool IsPointed()
    {
        for (var node = HitTest.Top(Input.Position); node is not null; node = node.Parent)
        {
            if (node == canvasRoot.Node)
                return true;
        }

        return false;
    }

    protected override void OnDestroy()
    {
        LoadingSceneManager.Existing?.OnUnload -= OnHide;
        base.OnDestroy();
    }

    void ShowTextDescAction(UiWidgetModel model)
    {
        string[] points = GoodsConverter.IsDeco(model.GoodsId)
            ? [$"{FileManager.Instance.GetDataController<BuildObjectController>().Get(model.GoodsId).Point}"]
            : [];
        txtDesc.Show(model.GoodsId, points);
        txtDesc.SetPosition(model.Position, model.OffsetPos);
    }

    void ShowMaterialDescAction(UiWidgetModel model)
    {
        materialDesc.Show(model.GoodsId);
        materialDesc.SetPosition(model.Position, model.OffsetPos);
    }

    void OnHide(EScene scene, int id) => HideBoxes();

    void HideBoxes()
    {
        canvasRoot.Enabled = false;
        textBox?.Hide();
        materialBox?.Hide();
    }

    T Placed<T>(T box, bool first) where T : Component
    {
        box.Node.SetParent(boxes);
        if (first)
            box.Node.SiblingIndex = 0;
        return box;
    }
}
