namespace Game.Events.FortuneWheel;

/// <summary>One piece of the wheel: its ground, its reward's picture and amount.</summary>
public sealed class PieceObject : Component
{
    public required Image backgroundImage { get; init; }
    public required Image rewardIcon { get; init; }
    public required Label rewardAmount { get; init; }

    public GameController.RewardEnum rewardCategory { get; private set; }

    public int index { get; private set; }

    /// <param name="radius">How far from the hub the reward sits, on the side opposite the pointer's quarter turn.</param>
    public static PieceObject Build(float radius)
    {
        var ground = Ui.Image("events/wheel_slot").Named("Ground").Size(92);
        var icon = Ui.Icon(size: 54).Named("Icon");
        var amount = Ui.Label("", TextStyle.SmallOutlined with { Size = 18 }).Named("Amount").Pin(Anchor.Bottom, 0, 6);
        // Turned so that the amount lies between the picture and the hub: the piece under the pointer reads upright.
        var node = Ui.Stack(ground, icon, amount).Size(92).Set(each => (each.LocalPosition, each.Rotation) = (new Vector3(-radius, 0, 0), 90));
        return new Node("Piece", node).Add(new PieceObject { backgroundImage = ground, rewardIcon = icon, rewardAmount = amount });
    }

    /// <summary>Takes the piece's look and category from the wheel's design, and its reward from the matching slot.</summary>
    public void SetValues(GameController wheel, int pieceIndex)
    {
        index = pieceIndex;
        var design = wheel.PiecesOfWheel[pieceIndex];
        if (wheel.useCustomBackgrounds)
            (backgroundImage.Color, backgroundImage.Sprite) = (Color.White, Sprite.Load(wheel.CustomBackgrounds[pieceIndex]));
        else
            backgroundImage.Color = design.backgroundColor;
        rewardCategory = design.rewardCategory;
        rewardIcon.Sprite = design.rewardIcon;
        rewardAmount.Text = $"{design.rewardAmount}";

        foreach (var slot in wheel.categoryIcons.Where(slot => slot.category == rewardCategory))
        {
            (rewardIcon.Sprite, rewardAmount.Text) = (slot.RewardIcon, $"{slot.Amount}");
            (design.rewardIcon, design.rewardAmount) = (slot.RewardIcon, slot.Amount);
        }
    }
}
