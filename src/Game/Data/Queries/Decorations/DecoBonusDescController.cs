/*
 * Builds the text for a decoration set's bonuses by filling amounts into templates that all sit in
 * one table row. GetDesc turns each positive amount into a string, hands it to that bonus's own
 * method and joins the results with line breaks.
 */
using System.Text;
using Game.Data.Decorations;

namespace Game.Data.Queries.Decorations;

/// <summary>Puts a decoration set bonus into words.</summary>
[Controller(EController.DecoBonusDescController)]
public sealed class DecoBonusDescController : DataController<DecoBonusDescObject>
{
    /// <summary>
    /// The templates are read from the row under key 1, whichever set is described.
    /// </summary>
    public DecoBonusDescDef Get() => Table.Get(1);

    public string GetTrainDealDesc(string value) => BBCodeConverter.ReplaceText(Get().TrainDealDesc, value);

    public string GetExchangeDealDesc(string value) => BBCodeConverter.ReplaceText(Get().ExchangeDealDesc, value);

    public string GetExhibitionDesc(string value) => BBCodeConverter.ReplaceText(Get().ExhibitionDesc, value);

    public string GetArenaDesc(string value) => BBCodeConverter.ReplaceText(Get().ArenaDesc, value);

    public string GetFishShowDesc(string value) => BBCodeConverter.ReplaceText(Get().FishShowDesc, value);

    /// <summary>One line for each bonus above 0.</summary>
    public string GetDesc(
        float trainDealPoint, float exchangeDealPoint, int exhibitionPoint, float arenaPoint, float fishShowPoint)
    {
        var text = new StringBuilder();
        if (trainDealPoint > 0)
            text.Append(GetTrainDealDesc(Percent(trainDealPoint))).Append('\n');
        if (exchangeDealPoint > 0)
            text.Append(GetExchangeDealDesc(Percent(exchangeDealPoint))).Append('\n');
        // This bonus is a whole number of points and is shown as it is, while the other four are
        // fractions shown as percentages.
        if (exhibitionPoint > 0)
            text.Append(GetExhibitionDesc($"{exhibitionPoint}")).Append('\n');
        if (arenaPoint > 0)
            text.Append(GetArenaDesc(Percent(arenaPoint))).Append('\n');
        // No line break follows this last bonus, so the text ends in one only when this bonus is
        // absent and another is present.
        if (fishShowPoint > 0)
            text.Append(GetFishShowDesc(Percent(fishShowPoint)));
        return text.ToString();
    }

    /// <summary>
    /// Gives whole percents without a percent sign: 0.25 becomes "25". Halves round to the even
    /// number, so 0.125 becomes "12", and a bonus of 0.004 reads "0" although it is above 0.
    /// </summary>
    static string Percent(float fraction) => $"{(int)MathF.Round(fraction * 100)}";
}
