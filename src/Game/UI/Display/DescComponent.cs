/*
 * Builds a body-text label inside a well; it starts without text, and the owner fills it through
 * SetTxt.
 */
namespace Game.UI.Display;

/// <summary>A line of description.</summary>
public sealed class DescComponent : Component
{
    public required Label txt;

    public static DescComponent Build()
    {
        var text = Ui.Label(style: TextStyle.Body);
        return Ui.Well(text).Named("Description").Add(new DescComponent { txt = text });
    }

    public void SetTxt(string text) => txt.Text = text;
}
