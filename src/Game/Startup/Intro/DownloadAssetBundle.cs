/*
 * Takes ContentBridge through two stages: asking how much content is lacking, then fetching it.
 * DoAwake hooks this fetcher to the bridge and must run before DoStart, or the size answer finds
 * no handler and the download never begins. That answer either starts Download directly or raises
 * OnShow, after which the confirm button starts it. Progress, completion and failure go on to the
 * callbacks that the owner has set.
 */
using Game.Framework.Content;

namespace Game.Startup.Intro;

/// <summary>Fetches the content that the cache lacks: at once, or after asking when it is large.</summary>
public sealed class DownloadAssetBundle : Component
{
    public required Label message;
    public required Button btnConfirm;
    public int autoDownloadMegaByte = 1;

    /// <summary>Never asks, whatever the size.</summary>
    public bool autoDownload = true;

    public Action? OnLoadCompleted;
    public Action? OnShow;
    public Action? OnStartDownload;
    public Action<float, string>? OnDownloadProcess;
    public Action? OnFailed;

    string? prompt;

    static ContentBridge Bridge => ContentBridge.Instance;

    public void DoAwake()
    {
        Bridge.onEnter = OnCompleted;
        Bridge.downloadSize = OnGetDownloadSize;
        Bridge.loadingProcess = OnLoadingProcess;
        Bridge.onFailed = _ => OnFailed?.Invoke();
        btnConfirm.Clicked = Download;
    }

    /// <summary>The bridge stays for the whole launch; handlers of this fetcher left on it would keep the intro's scene.</summary>
    protected override void OnDestroy()
    {
        // Existing can be null at teardown, and then there is nothing to unhook.
        if (ContentBridge.Existing is not { } bridge)
            return;
        // Comparing the target leaves a handler alone that another owner has since put in this
        // slot.
        if (bridge.onEnter?.Target == this)
            bridge.onEnter = null;
        if (bridge.downloadSize?.Target == this)
            bridge.downloadSize = null;
        if (bridge.loadingProcess?.Target == this)
            bridge.loadingProcess = null;
        // The failure lambda captures only this object, so its target is this object as well. If
        // it captured a local too, the comparison would fail and the handler would stay.
        if (bridge.onFailed?.Target == this)
            bridge.onFailed = null;
    }

    /// <summary>A review build keeps the content address that it was built with.</summary>
    public void DoStart(string address, bool isReviewMode)
    {
        if (!isReviewMode)
        {
            Log.Info($"currentPlatformName {Bridge.PlatformName()}");
            Bridge.SetCustomUrl(Bridge.PlatformName(), address);
        }
        Bridge.StartDownloadSize();
    }

    public void Download()
    {
        // Raised before the fetch, so that the owner can clear its panels and set its retry step
        // before the bridge reports anything.
        OnStartDownload?.Invoke();
        Bridge.PreLoad();
    }

    public bool IsAutoDownload(long bytes) => autoDownload || DataConverter.ConvertToMegaByteInt(bytes) <= autoDownloadMegaByte;

    public void OnGetDownloadSize(long bytes)
    {
        if (IsAutoDownload(bytes))
        {
            Download();
            Log.Info("start auto download");
            return;
        }
        OnShow?.Invoke();
        // The first text is kept as the pattern, since the label loses its placeholder once a size
        // is filled in and a later size needs it again.
        prompt ??= message.Text;
        message.Text = BBCodeConverter.ReplaceText(prompt, DataConverter.ConvertToMegaByte(bytes));
    }

    /// <summary>
    /// The loaded amount is derived from the fraction: 8,000,000 expected bytes at 0.25 give
    /// 2,000,000 bytes before the slash.
    /// </summary>
    public void OnLoadingProcess(long expectedBytes, float fraction) => OnDownloadProcess?.Invoke(
        fraction,
        $"{DataConverter.ConvertToMegaByte((long)(expectedBytes * fraction))}/{DataConverter.ConvertToMegaByte(expectedBytes)}");

    void OnCompleted()
    {
        Log.Info("OnEnterPreloadScene");
        OnLoadCompleted?.Invoke();
    }
}
