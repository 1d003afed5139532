using Game.Data.Queries.Buildings;

namespace Game.UI.Descriptions;

/// <summary>Shows one description box at a time, and hides it after a moment. Without it, no slot describes anything.</summary>
public sealed class UIWidgetManager : SceneSingleton<UIWidgetManager>
{
    /// <summary>The player level from which slots describe their goods.</summary>
    public required int widgetDescMinLevel { get; init; }

    public required DescDialog txtDesc { get; init; }
    public required DescMakeMaterial materialDesc { get; init; }
    public required Canvas canvasRoot { get; init; }

    /// <summary>How long a slot must be held.</summary>
    public float PressDurationSeconds { get; init; } = 1;

    /// <summary>How long a box stays.</summary>
    public float durationSeconds { get; init; } = 1.5f;

    /// <summary>A box is up, so a release now ends a hold and is no click.</summary>
    public bool Running { get; private set; }

    UiWidgetRunnable HideTimer => field ??= new(durationSeconds) { onDone = Hide };

    public static UIWidgetManager Build(int widgetDescMinLevel = 12)
    {
        var (text, materials) = (DescDialog.Build(), DescMakeMaterial.Build());
        var canvas = Ui.Canvas(Depth.Tip, new Node("Description", text, materials)).Named(nameof(UIWidgetManager));
        canvas.Enabled = false;
        return canvas.Node.Add(new UIWidgetManager
        {
            widgetDescMinLevel = widgetDescMinLevel,
            txtDesc = text,
            materialDesc = materials,
            canvasRoot = canvas,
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
        txtDesc.Hide();
        materialDesc.Hide();
    }
}
