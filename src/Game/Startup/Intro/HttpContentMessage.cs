using Engine.Services;
using Game.Framework.Localisation;

namespace Game.Startup.Intro;

/// <summary>Fills a label with a text from the server. While there is none, the label keeps its own.</summary>
public sealed class HttpContentMessage : Component
{
    public required string url;
    public required string action;
    public required Label txt;

    public string GetUrl() => $"{url}/{LocalizationUtils.GetCurrentLanguage()}/{action}";

    public void Request()
    {
        Log.Info($"url:{GetUrl()}");
        var request = Http.Get(GetUrl());
        After(request, () => Show(request));
    }

    /// <summary>A server that is down may well say so under an error status.</summary>
    void Show(HttpRequest answer)
    {
        if (answer.Result == HttpResult.ConnectionError)
            Log.Warning(answer.Error!);
        else if (answer.Text == "")
            Log.Warning("row data is null.");
        else
            txt.Text = BBCodeConverter.ConvertText(answer.Text);
    }
}
