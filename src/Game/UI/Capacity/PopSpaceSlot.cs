/*
 * Pairs a material's picture with a "min/max" caption, so SetValue(3, 10) shows "3/10"; Build
 * attaches the component to the column that holds both.
 */
namespace Game.UI.Capacity;

/// <summary>One material of the capacity pop-up.</summary>
public sealed class PopSpaceSlot : Component
{
    readonly Label txtValue = Ui.Label().Named("Text");
    readonly Image image = Ui.Image();

    public static PopSpaceSlot Build()
    {
        var slot = new PopSpaceSlot();
        return Ui.Column(Ui.Slot(Tone.Sea, slot.image), slot.txtValue).Gap(2).Add(slot);
    }

    public void SetValue(int min, int max) => txtValue.Text = $"{min}/{max}";

    public void SetImage(Sprite picture) => image.Sprite = picture;
}
