/*
 * Shows speech bubbles above fish and keeps a map from each fish to its current bubble. Show
 * replaces whatever the fish was saying, then hands the new bubble a Follow component that moves
 * it, times it and clears its map entry at the end. Clear drops them all at once.
 */
using Game.Fish.Aquarium.Actors;

namespace Game.Fish.Aquarium.Room;

/// <summary>The speech bubbles over the fish of a room. A fish says one line at a time.</summary>
public sealed class AquariumDialogContainer(Node layer)
{
    const float Lift = 62;

    readonly Dictionary<FishMc, Node> dialogs = [];

    public void Show(FishMc fish, string text, float seconds)
    {
        // The old entry goes first, so a fish never has two bubbles; one already doomed is not
        // destroyed again.
        if (dialogs.Remove(fish, out var previous) && !previous.IsDoomed)
            previous.Destroy();

        var label = Ui.Label(text, TextStyle.Body).Named("Line");
        label.FontSize = 20;
        var bubble = Ui.Stack(label).On(Theme.Bubble).Pad(14, 8).MaxWidth(300).Named("Speech").At(Anchor.BottomLeft);
        bubble.SetParent(layer);
        bubble.Add(new Follow { Fish = fish, Lift = Lift, Seconds = seconds, Done = () => dialogs.Remove(fish) });
        dialogs[fish] = bubble;
    }

    public void Clear()
    {
        foreach (var bubble in dialogs.Values.Where(bubble => !bubble.IsDoomed))
            bubble.Destroy();
        dialogs.Clear();
    }

    /// <summary>Keeps a bubble over its fish while it is read.</summary>
    sealed class Follow : Component
    {
        public required FishMc Fish { get; init; }
        public required float Lift { get; init; }
        public required float Seconds { get; init; }
        public required Action Done { get; init; }

        float shown;

        protected override void OnLateUpdate()
        {
            // Either the fish going or the time running out ends the bubble.
            if (Fish.Node.IsDoomed || (shown += Time.Delta) >= Seconds)
            {
                Done();
                Node.Destroy();
                return;
            }

            var size = Node.Box.Bounds.Size;
            // Centred on the fish: a bubble 200 wide over X 500 starts at 400.
            Node.LocalPosition = new Vector3(Fish.Position.X - size.X / 2, Fish.Position.Y + Lift * Fish.Node.Scale.Y, 0);
        }
    }
}
