/*
 * Shows the state of a font download, which reaches it through static fields. The nested handler
 * writes status and the three progress values as a batch reports, and OnUpdate reads them while
 * the screen is active. Load opens the screen and sets the status to Start; Success fades it out,
 * and Failure swaps the progress for the retry button.
 */
using LM;

namespace PlumTide.Shell;

/// <summary>The download screen of the Japanese font. The fonts are installed instead, so nothing starts that download.</summary>
public sealed partial class LoadingAssetBundle : Component
{
    public const bool UseAssetBundleFlag = false;
    public const int FontVersion = 1;

    /// <summary>
    /// Alpha lost per unit of Clock.DeltaTime: a frame of 0.02 takes away 0.02, so a fade from 1
    /// needs about 50 such frames.
    /// </summary>
    private const float alphaSpeed = 1;
    private const string NumSpriteName = "num_2_";

    public static Status status;
    public static float ProgressNum;
    public static int CurrentNum;
    public static int AllNum;

    /// <summary>
    /// The numbers last drawn, so that sprites change only when a number does. Null matches
    /// nothing, which forces the first drawing.
    /// </summary>
    private (int Percent, int Current, int All)? shown;

    public enum Status
    {
        None,
        Start,
        Success,
        Failure,
    }

    public static string FontURL => URL.Main + "/bundles/font-jp";

    public void Load()
    {
        // A cached font leaves the screen and the status untouched.
        if (AssetBundle.IsVersionCached(FontURL, FontVersion))
            return;
        status = Status.Start;
        cameraObject.SetActive(true);
        loadSprite.SetActive(true);
        progressObject.SetActive(true);
    }

    /// <summary>
    /// Empties the manager's whole cache, not just the font's entry, because RemoveExist would pass
    /// over a URL that is still held.
    /// </summary>
    public void Retry()
    {
        AssetBundleManager.CleanCacheAll();
        Load();
    }

    protected override void OnUpdate()
    {
        if (!cameraObject.ActiveSelf)
            return;
        bool failed = status == Status.Failure;
        if (failed)
        {
            loadSprite.SetActive(false);
            progressObject.SetActive(false);
        }
        else if (status == Status.Success && (panel.Alpha -= Clock.DeltaTime * alphaSpeed) <= 0)
            cameraObject.SetActive(false);
        // Set on each update rather than only on failure, so these pieces vanish again once Load
        // puts the status back to Start.
        loadFailureSprite.SetActive(failed);
        retryButton.SetActive(failed);
        failureText.SetActive(failed && LocalizationCustom.Japanese());
        ShowProgress();
    }

    /// <summary>
    /// Pads with blanks on the left and hides those places: 7 in three places becomes two hidden
    /// sprites and num_2_7. Zip stops at the last sprite, so a longer number shows only its leading
    /// digits.
    /// </summary>
    private static void ShowDigits(List<Sprite> digits, int number)
    {
        foreach (var (sprite, digit) in digits.Zip($"{number}".PadLeft(digits.Count)))
        {
            sprite.Object.SetActive(digit != ' ');
            sprite.Name = digit == ' ' ? "" : NumSpriteName + digit;
        }
    }

    private void ShowProgress()
    {
        progressSprite.Value = ProgressNum;
        // The cast cuts off the fraction, so 0.999 still reads 99 and 100 appears only at a full
        // 1.
        int percent = (int)(ProgressNum * 100);
        if (shown == (percent, CurrentNum, AllNum))
            return;
        shown = (percent, CurrentNum, AllNum);
        ShowDigits(percentageNumList, percent);
        ShowDigits(currentNumList, CurrentNum);
        ShowDigits(allNumList, AllNum);
    }

    /// <summary>Passes the reports of the font's batch on to the screen.</summary>
    public sealed class IAssetBundleManagerHandlerCustom : IAssetBundleManagerHandler
    {
        public void OnLoadProgress(AssetBundleController assetBundleController, int current, int all) =>
            (ProgressNum, CurrentNum, AllNum) = (assetBundleController.Progress, current, all);

        public void OnLoadResultAll(List<AssetBundleController> assetBundleControllerList, int current, int all)
        {
            // Takes the first held bundle as the font. With none held the status stays as it was.
            if (assetBundleControllerList is not [var font, ..])
                return;
            if (font.MainAsset is not null)
                (status, CurrentNum, AllNum) = (Status.Success, current, all);
            // Tested after the asset, so an error outweighs a success set just above.
            if (font.Error != "")
                status = Status.Failure;
        }
    }
}
