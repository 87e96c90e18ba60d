/*
 * Asks the server for dialogs at a point of play, shows the first one that is due and acts on the
 * player's answer. LoadIncentiveFlagSuccess tests a reply's entries with IsDue and passes one to
 * Show, or asks for the point of play that comes next. Show keeps the entry in shownEntry until a
 * button handler takes it out through TakeAnswer, which also closes the dialog. Only then is the
 * answer stored and the reward granted. The dialogs, buttons, picture and toggle start as null and
 * must be assigned before a reply arrives.
 */
using static PlumTide.Shell.MainManager.IncentiveParamsType;
using Entry = PlumTide.Shell.MainManager.IncentiveFlag.Attribute;

namespace PlumTide.Shell;

// Version checks, news and offers that the server words and times.
public partial class MainManager
{
    public const string NewsLaterDayKey = "NewsLaterDayKey";
    public const int NewsLaterDayDefault = 3;
    private const float ButtonSpread = 88;

    public MessageWindow informationDialog = null!;
    public MessageWindow newsDialog = null!;

    /// <summary>Above 0: seconds until the information dialog opens by itself.</summary>
    public float dialogOpenTimer;
    /// <summary>
    /// A type is added before its request is sent, so a second call sends nothing even while the
    /// first reply is still on its way.
    /// </summary>
    private readonly HashSet<IncentiveParamsType> incentiveMessageEndFlags = [];
    private SceneObject informationDialogPositiveObject = null!;
    private SceneObject informationDialogNegativeObject = null!;
    private Sprite informationPicture = null!;
    private Toggle informationCheck = null!;
    private Label informationCheckLabel = null!;

    /// <summary>The entry on the screen. Its answer is taken once, whatever replies come meanwhile.</summary>
    private Entry? shownEntry;

    /// <summary>The news on the screen is not to be shown again.</summary>
    private bool newsLater;

    public static int NewsLaterDay
    {
        get => Preferences.GetInt(NewsLaterDayKey);
        set => Preferences.SetInt(NewsLaterDayKey, value);
    }

    /// <summary>Asks the server for its dialogs at this point of play, once in a run.</summary>
    public void OpenInformationDialog(IncentiveParamsType dispType)
    {
        Log.Info("OpenInformationDialog");
        if (incentiveMessageEndFlags.Add(dispType))
            GameApi.Send(
                URL.LoadIncentiveFlgResource,
                reply => LoadIncentiveFlagSuccess(reply, dispType),
                LoadIncentiveFlagFailure,
                (Post.CountryCode, Global.country.ToLowerInvariant()),
                (Post.DispType, dispType)
            );
    }

    /// <summary>
    /// Returns true only when neither flag is set, so false means that the next step of the
    /// start-up chain was requested. With both set, the version check decides.
    /// </summary>
    public bool CheckLatestVersion(bool verCheck, bool newsCheck)
    {
        if (verCheck || newsCheck)
            OpenInformationDialog(verCheck ? TitleNews : TitleRate);
        return !verCheck && !newsCheck;
    }

    public void InformationDialogPositive()
    {
        // A second press finds no entry left, so it can neither grant the reward twice nor open
        // the link again.
        if (TakeAnswer() is not { } entry)
            return;
        // A version check only leads to the update: it grants nothing, and comes again until that is done.
        if (entry.dispType != TitleVerCheck)
            Accept(entry);
        // Comes after Accept, so the reward is already saved when the player leaves for the link.
        Links.Open(entry.url);
    }

    public void InformationDialogNegative()
    {
        if (TakeAnswer() is { IsOnce: true } entry)
            Store.SaveDialogNoIdList(entry.id);
    }

    private void UpdateDialogDelay(float seconds)
    {
        // RunsOut is true only for the step that brings a running timer to 0, so the dialog opens
        // once and a timer resting at 0 does nothing.
        if (RunsOut(ref dialogOpenTimer, seconds))
            informationDialog.Open();
    }

    private void CheckNewsLater() => newsLater = informationCheck.Value;

    private void LoadIncentiveFlagSuccess(JsonOperation reply, IncentiveParamsType asked)
    {
        Log.Info("LoadIncentiveFlagSuccess");
        var entries = reply.GetJson<IncentiveFlag>()?.incentive_list ?? [];
        // An empty reply has no entry to tell its point of play, so the one asked for decides what
        // follows.
        if (entries.Length == 0)
            AskForWhatFollows(asked);
        foreach (var entry in entries)
        {
            if (entry is not { activeFlg: 1 })
                continue;
            // The order of the list is the priority: the first active entry that is due ends the
            // search.
            if (IsDue(entry))
            {
                Show(entry);
                return;
            }
            // A version check or news entry that is not due hands over to the next request and
            // ends the loop. Entries of other types let the search go on.
            if (AskForWhatFollows(entry.dispType))
                return;
        }
    }

    private static void LoadIncentiveFlagFailure(JsonOperation request)
    {
        Log.Info("LoadIncentiveFlagFailure");
        request.DebugLog();
    }

    /// <summary>At start-up the version check gives way to the news, and the news to the title's offers.</summary>
    private bool AskForWhatFollows(IncentiveParamsType dispType) =>
        !CheckLatestVersion(dispType == TitleVerCheck, dispType == TitleNews);

    private static bool IsDue(Entry entry)
    {
        // With an interval of 3, logins 3, 6 and 9 pass. The test for above 0 also keeps the
        // remainder from dividing by zero.
        if (entry.intervalVolume > 0 && Data.loginTotal % entry.intervalVolume != 0)
            return false;
        if (entry.IsOnce && (Store.GetDialogOkIdList(entry.id) || Store.GetDialogNoIdList(entry.id)))
            return false;
        // The digit test reads one decimal place: id 3 has weight 100, so a stored 101 gives 101 /
        // 100 % 10 = 1, already accepted. An id outside 1 to 10 has a null weight, which never
        // equals 1, so the entry is not held back here. The last two arms compare strictly: a
        // value of 4 needs training level 5, or five entries in stageStars.
        return entry.dispType switch
        {
            TitleVerCheck => AndroidVersion.GetVersionCode() < entry.intervalType,
            TitleNews => AndroidVersion.GetVersionCode() == entry.intervalType
                && Preferences.GetInt(NewsLaterDayKey + entry.id) == 0,
            _ when entry.IsOnce && Data.incentiveParam / entry.Digit % 10 == 1 => false,
            TrainingLevelUp => entry.intervalType < TrainingLevelManager.ChangeLevelNum(),
            _ => entry.intervalType < Data.stageStars.Count,
        };
    }

    private void Show(Entry entry)
    {
        var dialog = entry.dispType == TitleNews ? newsDialog : informationDialog;
        // An entry without a usable button is refused because the player could not answer it.
        if (shownEntry is not null || dialog.window.ActiveSelf || !(entry.HasPositive || entry.HasNegative))
            return;
        shownEntry = entry;
        informationPicture.Name = entry.incentiveType switch
        {
            1 => "continue",
            2 => "sword",
            3 => "ui_heart",
            21 => "ui_diamond",
            _ => "bird_1_1",
        };
        // Toggle and flag start out alike, so news answered with the toggle untouched is not shown
        // again.
        informationCheck.Value = newsLater = true;
        informationCheckLabel.Text = LocalizationCustom.Get("642") + NewsLaterDayDefault;
        // Two buttons stand 88 to either side of the centre; a single one takes the centre.
        PlaceButton(
            informationDialogPositiveObject,
            entry.HasPositive,
            entry.textOk,
            entry.HasNegative ? ButtonSpread : 0
        );
        PlaceButton(
            informationDialogNegativeObject,
            entry.HasNegative,
            entry.textNg,
            entry.HasPositive ? -ButtonSpread : 0
        );
        dialog.titleLabel?.Text = entry.title ?? "";
        dialog.text = entry.message?.Replace("\\n", "\n") ?? "";
        dialog.Open();
    }

    private static void PlaceButton(SceneObject button, bool shown, string? caption, float x)
    {
        button.SetActive(shown);
        button.X = x;
        button.Set<Label>(label => (label.Text, label.Ellipsis) = (caption ?? "", true));
    }

    private Entry? TakeAnswer()
    {
        // Cleared before anything else so that the answer counts once. With no entry, the
        // information dialog is still closed, which covers one opened by the timer.
        var entry = shownEntry;
        shownEntry = null;
        (entry?.dispType == TitleNews ? newsDialog : informationDialog).Close();
        if (entry is not null)
            SetNewsLater(entry);
        return entry;
    }

    private void SetNewsLater(Entry entry)
    {
        // Either answer stores this, under a key of its own for each news id, which IsDue reads
        // back.
        if (entry.dispType == TitleNews && newsLater)
            Preferences.SetInt(NewsLaterDayKey + entry.id, 1);
    }

    private static void Accept(Entry entry)
    {
        if (entry.IsOnce)
            Store.SaveDialogOkIdList(entry.id, 1);
        // Adding only to a digit of 0 keeps it at 1 and never carries into the neighbouring id:
        // accepting id 3 turns 1 into 101, and accepting it again leaves 101.
        if (entry.Digit is int weight && Data.incentiveParam / weight % 10 == 0)
            Amounts.Add(ref Data.incentiveParam, weight);
        // A negative amount from the server grants nothing instead of taking points away.
        int amount = Math.Max(0, entry.incentiveVolume);
        switch (entry.incentiveType)
        {
            case 1:
                Amounts.Add(ref Data.continuePoint, amount);
                break;
            case 2:
                Amounts.Add(ref Data.hammerPoint, amount);
                break;
            case 3:
                Amounts.Add(ref Data.chancePoint, amount);
                break;
            case 21:
                Amounts.Add(ref Data.diamondPoint, amount);
                break;
        }
        Store.Save();
    }
}
