/*
 * Turns the selector model's callbacks into buttons. Choosing a tab makes the model clear the list
 * and run a new pass, which calls back for each entry and once more for the first, to select it. A
 * click and that first selection both go through the card's DoPick, and the card's OnSelect moves
 * the highlight. The set of slots is what clearing, updating and highlighting work on.
 */
using Engine.Binding;
using Game.Framework.Repositories;
using Game.UI.Widgets;
using EBuildType = Game.Fish.BuildingCenter.BuildingCenterSelectorViewModel.EBuildType;

namespace Game.Fish.BuildingCenter;

/// <summary>The building list: a tab for the town outside and one for inside, and a button for each factory and pun car.</summary>
public sealed class BuildingCenterSelectorView : View<BuildingCenterSelectorViewModel>
{
    /// <summary>
    /// Holds the buttons now in the list; OnClear empties it together with the nodes.
    /// </summary>
    readonly HashSet<BuildingCenterSlotView> slots = [];

    public required UISelectGroup menu { get; init; }
    public required Node content { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required BuildingCenterFactoryView centerFactoryView { get; init; }
    public int[] includeCategory { get; init; } = [];

    /// <summary>Goods that get no button, such as the treasure chest, which the card does not show.</summary>
    public int[] ignoreGoodsId { get; init; } = [];

    public void OnCreateDelegate(int id, int goodsId, EBuildType kind, bool stayIn)
    {
        if (ignoreGoodsId.Contains(goodsId))
            return;
        var node = repository.Clone(BuildingCenterSlotView.Address).Named($"{goodsId}");
        var slot = node.Get<BuildingCenterSlotView>();
        // Icon and Tip are filled before the slot gets the model, since the slot draws their
        // current values when its model changes.
        var model = new BuildingCenterSlotViewModel { Id = id, Type = kind };
        model.Icon.Value = goodsId;
        model.Tip.Value = stayIn;
        model.OnClick = () => centerFactoryView.Model.DoPick(id, goodsId, kind);
        slot.Model = model;
        node.SetParent(content);
        node.Scale = Vector2.One;
        slots.Add(slot);
    }

    /// <summary>
    /// The model calls this right after OnCreate for the first entry of a pass. An empty set then
    /// means that this entry was ignored, and nothing is picked.
    /// </summary>
    public void OnPickDefaultBuild(int id, int goodsId, EBuildType kind, bool stayIn)
    {
        if (slots.Count > 0)
            centerFactoryView.Model.DoPick(id, goodsId, kind);
    }

    public void OnUpdate(int id, int goodsId, EBuildType kind, bool stayIn)
    {
        // Kind and id are compared together because pun cars and buildings come from separate
        // records: a pun car 3 and a building 3 may both exist. An entry not in the current tab is
        // passed over.
        if (slots.FirstOrDefault(slot => slot.Model.Type == kind && slot.Model.Id == id) is { } shown)
            shown.Model.Tip.Value = stayIn;
    }

    public void OnClear()
    {
        foreach (var slot in slots)
            slot.Node.Destroy();
        slots.Clear();
    }

    void Highlight(int id, int goodsId, EBuildType kind)
    {
        foreach (var slot in slots)
            slot.SetSelected(slot.Model.Id == id && slot.Model.Type == kind);
    }

    protected override void OnStart()
    {
        menu.onSelect = index => Model.OnChangeTag?.Invoke(index);
        // An empty category list refuses every goods id, so this is set before the first tab is
        // chosen.
        Model.IncludeCategory = includeCategory;
        Model.OnCreate = OnCreateDelegate;
        Model.OnPick = OnPickDefaultBuild;
        Model.OnUpdate = OnUpdate;
        Model.OnClear += OnClear;
        centerFactoryView.Model.OnSelect += Highlight;
        // Comes last, so that the callbacks are in place for the pass that the first tab starts.
        menu.SetTag(0);
    }

    protected override void OnDestroy()
    {
        if (HasModel)
            Model.OnClear -= OnClear;
        if (centerFactoryView.HasModel)
            centerFactoryView.Model.OnSelect -= Highlight;
        base.OnDestroy();
    }
}
