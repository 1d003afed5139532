using System.Globalization;

namespace Game.UI.FlyRewards;

/// <summary>Marks a counter as the place to which the icons of one kind fly.</summary>
public sealed class FlyDummyHolder : Component
{
    public required FlyDummyManager.EType type { get; init; }

    /// <summary>Where the icons land; this node, unless another is given.</summary>
    public Node dummy { get => field ?? Node; init; }

    /// <summary>A label that counts the icons' values in. Leave it out where the counter follows the wallet by itself.</summary>
    public Label? bind { get; init; }

    /// <summary>Changes the label only, and only while it shows a plain number.</summary>
    public void AddValue(int value)
    {
        if (bind is not null && int.TryParse(bind.Text, CultureInfo.InvariantCulture, out var shown))
            bind.Text = $"{shown + value}";
        if (!dummy.IsTweening())
            dummy.PunchScale(.18f, .25f);
    }

    protected override void OnStart() => FlyDummyManager.Existing?.Register(this);

    protected override void OnDestroy() => FlyDummyManager.Existing?.UnRegister(this);
}
