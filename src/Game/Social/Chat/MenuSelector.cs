/*
 * Keeps one of several buttons chosen, by disabling it and telling OnSelected its node; a press
 * and the default go through the same Select.
 */
namespace Game.Social.Chat;

/// <summary>The chat's tabs: the chosen one cannot be pressed again.</summary>
public sealed class MenuSelector : Component
{
    public required IReadOnlyList<Button> buttons;
    public Button? defaultButton;

    public Action<Node>? OnSelected;

    Button? previous;

    public void Select(Button button)
    {
        // Released before the new one is disabled, so selecting the same button twice leaves it
        // disabled.
        previous?.Interactable = true;
        button.Interactable = false;
        previous = button;
        OnSelected?.Invoke(button.Node);
    }

    protected override void OnStart()
    {
        foreach (var button in buttons)
            button.Clicked += () => Select(button);
        if (defaultButton is not null)
            Select(defaultButton);
    }
}
