namespace Game.Social.Guilds;

/// <summary>A form of the guild window's overlay. Closing shrinks it away and tells the overlay, which hides.</summary>
public abstract class GuildMessageAbstract : Component
{
    /// <summary>Runs when the form closes.</summary>
    public Action? OnCallback { get; set; }

    public abstract void DoHide();

    public abstract void DoShow();

    /// <summary>A form has no opening motion, so showing it restores its size.</summary>
    protected void ShowForm()
    {
        Node.Active = true;
        Node.Scale = Vector2.One;
    }

    protected void Close()
    {
        Node.Scale = Vector2.Zero;
        OnCallback?.Invoke();
    }

    protected static Window Form(TextId title, Node content, float width) => Ui.Window(title, content, shaded: false).Sized(width);
}
