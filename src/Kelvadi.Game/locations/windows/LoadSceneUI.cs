namespace Kelvadi.Game.Locations;

/// <summary>The download window: it fetches one location, and enters it as soon as it has validated.</summary>
public sealed class LoadSceneUI : Component
{
    public required SceneObject BundleLoadWindow, downloadBtn, playBtn, cancelBtn, errorMsg;
    public required ProgressBarGradient progressSlider;

    private string _bundleName = "";

    public static LoadSceneUI? Instance { get => field.IfAlive(); private set; }

    /// <summary>Told which location the window opens for, so that it can be pictured.</summary>
    public Action<string>? Presenting { get; init; }

    private bool IsValid => BundleManager.Instance?.BundleExistsAndValid(_bundleName) == true;

    private bool IsListed => BundleManager.Instance?.BundleCanBeDownloaded(_bundleName) == true;

    public void OpenWindowForbundle(string name)
    {
        _bundleName = name;
        Presenting?.Invoke(name);
        BundleLoadWindow.IsActive = true;
        OpenWindow();
    }

    public void OpenWindow()
    {
        UpdateProgress(0f);
        ShowOnly(IsValid ? playBtn : IsListed ? downloadBtn : errorMsg);
    }

    public void StartDownload()
    {
        // A newer list may have dropped the location since the window opened, and then no callback would ever come.
        if (!IsListed)
        {
            DownloadFailed();
            return;
        }

        BundleManager.Instance!.DownloadBundle(_bundleName, new BundleDonwloadCallbacks
        {
            OnUpdateProgress = UpdateProgress,
            OnDownloadFinished = DonwloadFinished,
            OnDownloadCancelled = DonwloadCancelled,
            OnDownloadFailed = DownloadFailed,
        });
        ShowOnly(progressSlider.Object, cancelBtn);
    }

    public void CancelDownload() => BundleManager.Instance?.CancelDownload();

    public void CloseWindow() => CancelDownload();

    public void HideLoadWindow() => BundleLoadWindow.IsActive = false;

    public void PlayBtn() => LoadingSceneController.LoadBundle(_bundleName);

    public void UpdateProgress(float progress) => progressSlider.SetProgress(progress);

    public void DonwloadFinished()
    {
        if (!IsValid)
        {
            ShowOnly(errorMsg);
            return;
        }

        ShowOnly();
        PlayBtn();
    }

    public void DonwloadCancelled()
    {
        World.Log.Info("Download cancelled");
        ShowOnly(downloadBtn);
    }

    public void DownloadFailed()
    {
        World.Log.Info("Download failed");
        ShowOnly(errorMsg);
    }

    protected override void WhenCreated() => Instance = this;

    // A download that outlived its scene would pull the player out of the next one.
    protected override void WhenDisabled() => CancelDownload();

    private void ShowOnly(params SceneObject[] shown)
    {
        foreach (SceneObject part in (SceneObject[])[progressSlider.Object, downloadBtn, playBtn, cancelBtn, errorMsg])
            part.IsActive = shown.Contains(part);
    }
}
