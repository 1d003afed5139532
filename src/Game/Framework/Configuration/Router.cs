/*
 * Runs the start-up exchange with the router in two steps. Post asks for the version check and
 * stores it; the answer either sends the player to the store or leads to RequestMatrix, which asks
 * for the services. That second answer ends in OnProviderResult, or in OnRedirectToStore if the
 * router refuses. Both questions go through Ask, which turns transport errors and unreadable JSON
 * into onFailed. Listeners should be set before Post, since an outcome without a listener is
 * dropped.
 */
using System.Text.Json;
using Game.Framework.Web;

namespace Game.Framework.Configuration;

/// <summary>Asks the router service whether this version may play, and then which services it shall use.</summary>
public sealed class Router : Component
{
    public const string Production = GameConfig.EnvProd;
    public const string Review = GameConfig.EnvReview;
    public const string Test = GameConfig.EnvTest;

    const int Attempts = 3;

    /// <summary>
    /// A reply without data leaves that member at its default, so a refusal can consist of code and
    /// result alone.
    /// </summary>
    internal sealed record ProviderReply(int code, string result, JsonElement data = default);

    public required Deployment deployment { get; init; }

    public Action<string>? OnRedirectToStore { get; set; }
    public Action<GameProviderModel>? OnProviderResult { get; set; }

    /// <summary>The router did not answer, or its answer was unreadable.</summary>
    public Action? onFailed { get; set; }

    public AppVersionCheckModel? AppVersionCheckModel { get; private set; }

    public string GetPlatform() => "android";
    public string GetAppVersion() => deployment.GetAppVersion();
    public string GetServerVersion() => deployment.GetServerVersion();
    public Deployment.EDeployment GetEditorMode() => deployment.GetDeployment();

    public void Post()
    {
        var url = RouterApi.CheckVersionApi(deployment, GetPlatform());
        Log.Info($"router check version url: {url}");
        Ask(url, question: 1, AppVersionCheckModel.Create, answer =>
        {
            var check = (AppVersionCheckModel)answer!;
            // Stored before any listener is called, so a listener can already read the check from
            // the property.
            AppVersionCheckModel = check;
            if (check.IsRedirectToStore())
                OnRedirectToStore?.Invoke(deployment.AgentGameSetting.GetCurrentStoreUrl());
            else
                RequestMatrix(check);
        });
    }

    protected override void OnStart() => GameConfig.Instance.Deployment = deployment;

    /// <summary>
    /// Keeps the first answer at hand because a refusal carries no address here: the redirect then
    /// uses the check's RedirectUrl, not the store address from the settings.
    /// </summary>
    void RequestMatrix(AppVersionCheckModel check) =>
        Ask(RouterApi.GetAddressInfo(deployment, GetPlatform()), question: 2, ReadProvider, provider =>
        {
            if (provider is GameProviderModel found)
                OnProviderResult?.Invoke(found);
            else
                OnRedirectToStore?.Invoke(check.RedirectUrl);
        });

    /// <summary>None when the router refuses this agent and version.</summary>
    static GameProviderModel? ReadProvider(string json)
    {
        // Two outcomes stay apart: a well-formed refusal returns null and leads to the redirect,
        // while malformed JSON throws and reaches onFailed through Ask.
        var reply = RouterJson.ProviderReply(json);
        if (reply.result == "Success")
            return GameProviderModel.Create(reply.data.ToString());
        Log.Warning($"Error code: {reply.code}");
        return null;
    }

    // Not generic: each kind of answer would bring its own closure and function types for two questions a launch.
    void Ask(string url, int question, Func<string, object?> read, Action<object?> onAnswer)
    {
        StartRoutine(new CustomWebRequest(Attempts).Get(url, OnBody, Fail));

        void OnBody(string body)
        {
            object? answer;
            try
            {
                answer = read(body);
            }
            catch (JsonException error)
            {
                Fail(error.Message);
                return;
            }
            // Called outside the try block, so a JsonException thrown while the answer is handled
            // is not reported as an unreadable reply.
            onAnswer(answer);
        }

        void Fail(string error)
        {
            Log.Warning(error);
            // The number tells the two questions apart in the log: 1 is the version check, 2 the
            // services.
            Log.Warning($"The game router is not open yet {question}");
            onFailed?.Invoke();
        }
    }
}
