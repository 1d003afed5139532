/*
 * Shows one ocean question. Build creates the labels and the picture holder and returns the view
 * with its body, which the caller must place and attach; DoUpdate then fills them from a
 * question's row.
 */
using Game.Data.Species;

namespace Game.Minigames.Knowledge;

/// <summary>The number, the question, its answer and its picture.</summary>
public sealed class OceanQuestionView : Component
{
    public const string Path = "Emoji";

    /// <summary>
    /// Turns a row's id into the number shown: 10007 reads as 7. It should match the offset with
    /// which OceanQuestionMain picks the row, 10000 by default in both.
    /// </summary>
    public int subjectOffset { get; init; } = 10000;
    public required Label id { get; init; }
    public required Label title { get; init; }
    public required Label content { get; init; }
    public required Node emoji { get; init; }

    public static OceanQuestionView Build(out Node body)
    {
        var number = Ui.Label("", TextStyle.Outlined).Named("Number");
        var badge = Ui.Shape(Theme.Plate(Tone.Sea, 99), number).Size(56);
        var title = Ui.Label("", TextStyle.Heading with { Wraps = true }).Named("Question");
        var content = Ui.Label("", TextStyle.Body).Named("Answer");
        var emoji = Ui.Stack().Named("Emoji").Size(150);
        var picture = Ui.Shape(Theme.Plate(Tone.Sea, 80), emoji).Size(170);
        var text = Ui.Column(Ui.Row(badge, title.Grow()).Gap(Theme.Gap), Ui.Well(content).Grow()).Gap(Theme.Gap);
        body = Ui.Row(picture, text.Grow()).Gap(Theme.WideGap).Pad(Theme.Gap);
        return new OceanQuestionView { id = number, title = title, content = content, emoji = emoji };
    }

    public void DoUpdate(NotificationOceanQuestionsDef def)
    {
        id.Text = $"{def.Id - subjectOffset}";
        title.Text = BBCodeConverter.ConvertText(def.Title);
        content.Text = BBCodeConverter.ConvertText(def.Content);
        Attach($"{Path}/{def.ImgId}");
    }

    /// <summary>
    /// Replaces the picture instead of adding to it, so repeated updates do not stack icons. The
    /// children are copied first because destroying them may change the list being walked.
    /// </summary>
    public void Attach(string path)
    {
        foreach (var child in emoji.Children.ToArray())
            child.Destroy();
        Ui.Icon(path, 150).Node.SetParent(emoji);
    }
}
