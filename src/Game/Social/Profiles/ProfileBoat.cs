namespace Game.Social.Profiles;

/// <summary>A place for one boat on a profile.</summary>
public sealed class ProfileBoat : Component
{
    public required Node anchor;

    public static ProfileBoat Build(int index)
    {
        var anchor = new Node("Anchor").Size(0).At(Anchor.Center);
        return Ui.Slot(Tone.Sea, anchor).Named($"Boat{index}").Size(96).Node.Add(new ProfileBoat { anchor = anchor });
    }

    /// <summary>Shows the boat's picture in place of any earlier one.</summary>
    public void Show(int goodsId)
    {
        Node.Active = true;
        anchor.DestroyChildren();
        var picture = Ui.Icon(null, 80);
        picture.Sprite = Game.Framework.Repositories.IconRepository.Instance.GetSprite(goodsId);
        picture.Node.SetParent(anchor);
        (picture.Node.Scale, picture.Node.LocalPosition) = (Vector2.One, Vector3.Zero);
    }
}
