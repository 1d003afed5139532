namespace Game.UI.Descriptions;

/// <summary>The small button on a slot's corner that opens its description at once.</summary>
public sealed class UIWidgetInfoButton : Component
{
    UIWidgetDescEntity? entity;
    int goodsId;

    /// <summary>Hidden until its slot's <see cref="UIWidgetDescEntity"/> shows it.</summary>
    public static UIWidgetInfoButton Build()
    {
        var button = Ui.Pressable(Ui.Emblem("ui/info", Tone.Sea, 30).Unsized()).Named("Info")
            .Size(30).Pin(Anchor.TopLeft, 6, -6).Inactive();
        var info = button.Node.Add(new UIWidgetInfoButton());
        button.Clicked = info.ShowInfo;
        return info;
    }

    public void Bind(UIWidgetDescEntity entity, int goodsId) => (this.entity, this.goodsId) = (entity, goodsId);

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    public void ShowInfo()
    {
        if (entity is null || goodsId < 1)
            return;
        entity.ForceShow();
        entity.PressDown(goodsId);
    }
}
