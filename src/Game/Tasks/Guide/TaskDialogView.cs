/*
 * Holds a speech bubble's text, the node it belongs to and whether it is showing.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
namespace Game.Tasks.Guide;

/// <summary>A speech bubble that goes away by itself a few seconds after it has been shown.</summary>
public sealed class TaskDialogView : Component
{
    /// <summary>
    /// Hiding moves the bubble far to the side instead of switching its node off.
    /// </summary>
    static readonly Vector3 _hidePosition = new(10000, 0, 0);

    Node? _attachment;
    bool _active;

    public required Label txt { get; init; }

    public int duration { get; init; } = 3;

    public float offset { get; init; }

    public float Offset => offset;

    public bool IsActive => _active;

    public Node? Attachment => _attachment;

    public void SetContent(string value) => txt.Text = value;

    /// <summary>
    /// Showing starts a timer that clears the flag and moves the bubble away after duration
    /// seconds; Attachment keeps the last node. Passing false only records the values and leaves
    /// the position alone.
    /// </summary>
    public void SetActive(bool value, Node view)
    {
        (_attachment, _active) = (view, value);
        if (value)
            After(duration, () => (_active, Node.LocalPosition) = (false, _hidePosition));
    }
}
