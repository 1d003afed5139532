using System.Reflection;
using Game.Framework.Localisation;
using Server;
using Server.Players;
using Xunit.Sdk;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys;

/// <summary>
/// Plays a journey once in each language other than English, whose texts run longer and need other glyphs, so that its
/// pictures fail on a caption that does not fit.
/// </summary>
sealed class OtherLanguagesAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        [[LanguageType.Tw], [LanguageType.Cn], [LanguageType.Jp]];
}

static class OtherLanguages
{
    /// <summary>
    /// A town set up as given, launched again in the language, so that every scene is built in it; the names of its
    /// pictures end with the language.
    /// </summary>
    public static Journey InTown(
        LanguageType language, Action<Player>? setUp = null, Func<ServerOptions, ServerOptions>? configure = null)
    {
        var game = Journey.InTown(setUp, configure);
        game.PictureEnding = $"{language}".ToLowerInvariant();
        try
        {
            LocalizationUtils.Store(language);
            return game.Relaunch();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
