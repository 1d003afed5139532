/*
 * Keeps one row per round, building it when the round's first reward arrives and reusing it for
 * the rest. The controller supplies OnClick, while OnStart sets OnEnableClick, which unlocks the
 * button.
 */
namespace Game.Battle.Stage;

/// <summary>The list of a quick show's rounds, which grows as they come in.</summary>
public sealed class StageSmashView : Component
{
    public const string stageSmashSlotsView = "StageSmashSlotsView";

    public Action? OnClick;
    public Action? OnEnableClick;
    public required Node content;
    public required Button btnClick;
    public required ScrollArea scrollRect;

    readonly Dictionary<int, StageSmashSlotsView> rows = [];

    public void Create(int id, int goodsId, int count, int cell, string message)
    {
        // Three rewards for round 2 make three calls but one row: the first builds it, the others
        // find it by id.
        if (!rows.TryGetValue(id, out var row))
        {
            row = StageSmashSlotsView.Build();
            row.Node.Name = $"Round{id}";
            row.Node.SetParent(content);
            row.Node.Scale = Vector2.One;
            rows[id] = row;
        }

        row.SetSlot(goodsId, count, cell);
        row.SetRound(message);
    }

    public void Clear()
    {
        content.DestroyChildren();
        // Must go together with the nodes, or Create would find and fill a row that has been
        // destroyed.
        rows.Clear();
    }

    /// <summary>0 is the end of the list.</summary>
    public void SetNormalPosition(Vector2 pos) => scrollRect.Position = pos.Y;

    protected override void OnStart()
    {
        btnClick.Clicked += () => OnClick?.Invoke();
        OnEnableClick = () => btnClick.Interactable = true;
    }
}
