namespace Game.UI.Descriptions;

/// <summary>Times a hold on a slot and then has its goods described, from the player level at which descriptions begin.</summary>
public sealed class UIWidgetDescEntity : Component
{
    public enum Type
    {
        TextDesc,
        MaterialDesc,
    }

    UiWidgetModel model;
    float elapsed;
    bool running;
    bool shown;

    public Type widgetType { get; init; }

    /// <summary>Added to the level at which descriptions begin.</summary>
    public int levelOffset { get; init; }

    public UIWidgetInfoButton? info { get; init; }

    /// <summary>How far from the press, towards the middle of the screen, the box opens.</summary>
    public Vector2 Reach { get; init; } = new(220);

    public int GetLevel() => (UIWidgetManager.Existing?.widgetDescMinLevel ?? 0) + levelOffset;

    public bool Active() => UIWidgetManager.Existing is not null && Player.Exists && Player.Instance.GetLevel() >= GetLevel();

    public void PressDown(int goodsId) => PressDown(goodsId, Input.Position, count: 1, cell: 1);

    /// <param name="pos">On the screen.</param>
    public void PressDown(int goodsId, Vector2 pos, int count, int cell)
    {
        if (!Active())
            return;
        UIWidgetManager.Instance.Hide();
        running = true;
        model = new(widgetType, goodsId, count, cell, pos, GetBoundVertical(pos));
    }

    /// <summary>A box that has opened stays until its own time is up.</summary>
    public void PressUp() => DoReset();

    /// <summary>Ends the hold time at once, so that the box opens in the next frame.</summary>
    public void ForceShow()
    {
        DoReset();
        if (UIWidgetManager.Existing is { } manager)
            (running, elapsed) = (true, manager.PressDurationSeconds);
    }

    public void DoReset() => (elapsed, running, shown) = (0, false, false);

    /// <summary>Ties the info button to a goods; 0 hides it.</summary>
    public void BindInfo(int goodsId)
    {
        if (goodsId < 1)
        {
            info?.DoHide();
            return;
        }

        if (Active())
            info?.DoShow();
        info?.Bind(this, goodsId);
    }

    public void CheckState(int lv)
    {
        if (info is null || UIWidgetManager.Existing is null)
            return;
        var active = Active();
        if (active)
            info.DoShow();
        else
            info.DoHide();
        Log.Info($"UIWidgetDescEntity CheckState {(active ? "show" : "hide")} lv:{lv}");
    }

    public void OnLevelUp(int lv) => CheckState(lv);

    public Vector2 GetBoundVertical(Vector2 pos)
    {
        var side = pos - Screen.Size / 2;
        return side.X == 0 || side.Y == 0 ? Reach : Reach * new Vector2(-Math.Sign(side.X), -Math.Sign(side.Y));
    }

    protected override void OnStart()
    {
        if (UIWidgetManager.Existing is null || !Player.Exists)
            return;
        CheckState(Player.Instance.GetLevel());
        if (!Active())
            Player.Instance.LevelUpEvent += OnLevelUp;
    }

    protected override void OnUpdate()
    {
        if (!running)
            return;
        if (UIWidgetManager.Existing is not { } manager)
        {
            DoReset();
        }
        else if ((elapsed += Time.Delta) >= manager.PressDurationSeconds)
        {
            if (!shown)
                manager.Show(model);
            (running, shown) = (false, true);
        }
    }

    // A slot that goes away under the pointer hears no release.
    protected override void OnDisable() => DoReset();

    protected override void OnDestroy()
    {
        if (Player.Exists)
            Player.Instance.LevelUpEvent -= OnLevelUp;
    }
}
