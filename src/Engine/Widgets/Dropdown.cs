using Engine.Controls;

namespace Engine.Widgets;

/// <summary>One choice out of a list that opens on a click.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    Node? openList;

    public required Label Caption { get; init; }

    /// <summary>
    /// Builds the open list, whose entries call <see cref="Choose"/> and whose surroundings call <see cref="Close"/>.
    /// </summary>
    public required Func<Dropdown, Node> BuildList { get; init; }

    /// <summary>Raised on every change, also one made from code.</summary>
    public Action<int>? Changed { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            (var before, field) = (field, Math.Clamp(value, 0, Math.Max(0, Options.Count - 1)));
            Caption.Text = Options.Count > 0 ? Options[field] : "";
            if (field != before)
                Log.Guard(Changed, field, NodeOrNone);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!Interactable || openList is not null)
            return;
        openList = BuildList(this);
        openList.SetParent(Node.Scene!.Root);
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        openList?.Destroy();
        openList = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
