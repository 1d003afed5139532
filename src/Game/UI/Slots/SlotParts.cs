namespace Game.UI.Slots;

/// <summary>The small parts that several kinds of slot have.</summary>
static class SlotParts
{
    public static Button PurgeButton() => Ui.RoundButton("ui/close", Tone.Warn, 32).Named("Purge").Pin(Anchor.TopRight, -6, -6);

    public static Label Count() => Ui.Label("0", TextStyle.SmallOutlined with { Size = 19 }).Named("Count");

    /// <summary>Takes the picture off an icon, and the copy of an icon that its owner may have put under it.</summary>
    public static void Empty(Image icon)
    {
        icon.Sprite = null;
        if (icon.Node.Children is [var copy, ..])
            copy.Destroy();
    }
}
