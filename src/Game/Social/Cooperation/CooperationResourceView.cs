using Game.Framework.Repositories;
using Game.UI.Buttons;

namespace Game.Social.Cooperation;

/// <summary>The picker of one currency, with what is in already.</summary>
public sealed class CooperationResourceView : Component
{
    public required UIPressedController controller;
    public required Label field;
    public required Label numbers;

    public static CooperationResourceView Build(string name, int goodsId, TextId caption)
    {
        var picker = UIPressedController.Build(min: 0, max: 0);
        var icon = Ui.Icon(size: 40);
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        var field = Ui.Label("0", TextStyle.Strong).Named("Current");
        var head = Ui.Row(icon, Ui.Label(caption, TextStyle.Caption), field).Gap(6).Centered();
        return Ui.Column(head, picker.Node).Gap(6).Centered().Named(name)
            .Add(new CooperationResourceView { controller = picker, field = field, numbers = picker.txtValue! });
    }

    public int Value => controller.Value;

    /// <summary>Bounds the choice by the range and by the balance, and starts it at its least.</summary>
    public void SetBounds(Vector2 range, int balance)
    {
        controller.Min = (int)MathF.Min(range.X, balance);
        controller.Max = (int)MathF.Min(range.Y, balance);
        controller.SetValue(controller.Min);
        numbers.Text = $"{controller.Value}";
    }
}
