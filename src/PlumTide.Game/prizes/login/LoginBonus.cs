using Lumaris.Web.Json;

namespace PlumTide.Prizes;

/// <summary>Greets the player in the home scene with the day's bonus, then the campaign's, then any sale package.</summary>
public sealed partial class LoginBonus : Component
{
    private const int PackageLogCategory = 10;

    /// <summary>A new day's bonus was granted in this run, and the pets have not brought theirs yet.</summary>
    public static bool isBonus;

    /// <summary>1 when the last reply said that the run of days goes on.</summary>
    public static int continueFlag;

    /// <summary>
    /// The daily check is under way. A second one is not sent meanwhile: before the game's first bonus, the server
    /// answers it as a repeat of one whose answer was lost.
    /// </summary>
    private static bool checking;

    /// <summary>This is the pets' bonus, which asks no server and comes on the next return home.</summary>
    public bool catBonusFlag;

    private LoginBonusFlag? loginBonusFlag;

    /// <summary>The campaign has granted today's rewards, and its dialog is to follow the daily one.</summary>
    private bool campaignDue;
    private bool packageOpenFlag;
    private int continueDay;
    private int totalDay;

    /// <summary>The logo or one of the dialogs is on the screen.</summary>
    public bool IsShown => loginBonusPanel.ActiveSelf;

    private static SaveData.Data Data => SaveData.instance.data;

    private int TodaysCell => (continueDay - 1) % Math.Max(1, DiamondShop.LoginBonusItemList.Count);

    private DiamondShop.LoginBonusItem? TodaysItem => DiamondShop.LoginBonusItemList.ElementAtOrDefault(TodaysCell);

    public void close() => messageWindow.Close();

    public void FinishClose()
    {
        loginBonusLogo.Alpha = 0;
        if (campaignDue && loginBonusFlag is { } campaign)
            InitLoginSpecialBonus(campaign);
        else
            FinishSpecialClose();
    }

    public void FinishSpecialClose()
    {
        loginBonusPanel.SetActive(false);
        if (!packageOpenFlag)
            return;
        PackageManager.LogStep(PackageLogCategory);
        Scenes.Find<PackageManager>()?.window.Open();
    }

    protected override void OnStart()
    {
        if (Scenes.ActiveName != SceneManager2.HomeScene || VisitManager.VisitMode)
            return;
        if (!catBonusFlag)
            Check();
        else if (isBonus)
        {
            isBonus = false;
            DiamondShop.SetLoginBonusList();
            presentBonus();
            Open();
        }
    }

    private void Check()
    {
        if (checking)
            return;
        checking =
            GameApi.Send(
                URL.UtilFlags,
                reply =>
                {
                    checking = false;
                    LoginBonusFlagSuccess(reply);
                },
                _ => checking = false,
                (Post.AppVerStr, Post.AppVerCode),
                (Post.CountryCode, Global.country.ToLowerInvariant()),
                (Post.SaleFirst, Data.packageFirst),
                (Post.BonusDay, Data.bonusDayKept)
            )
                is { CurrentMode: JsonOperation.Mode.Connect };
    }

    private void LoginBonusFlagSuccess(JsonOperation request)
    {
        DiamondShop.SetLoginBonusList();
        if (request.GetJson<LoginBonusFlag>() is not { } reply)
            return;
        (loginBonusFlag, continueFlag) = (reply, reply.is_renzoku);
        if (reply.bonus_flg == 1)
            TakeNewDay(reply);
        if (reply.salepackage is { } package && Data.packageTimer <= 0)
        {
            StartPackage(package);
            packageOpenFlag = true;
        }
    }

    // The campaign's day is granted with the reply too: a game closed while the dialogs show keeps it. A day that the disk
    // refuses waits whole under a notice until it is kept, and is shown then; should the game stop meanwhile, the day it
    // names as kept is an earlier one, and the server tells of today's again.
    private void TakeNewDay(LoginBonusFlag reply) =>
        SaveAgainNotice.Try(
            () => SaveData.instance.Atomically(() => GrantNewDay(reply)),
            () =>
            {
                BeginNewDay(reply);
                if (this.Exists() && !SceneManager2.instance.IsPending)
                    Open();
            },
            "saving.prizeWaits"
        );

    private void GrantNewDay(LoginBonusFlag reply)
    {
        Data.bonusDayKept = reply.bonus_day;
        ResetDailyCounts();
        presentBonus();
        campaignDue = reply.slogin_id > 0 && GrantCampaignDay(reply);
    }

    private void Open()
    {
        loginBonusPanel.Add(Screens()).SetActive(true);
        InitLoginBonus();
        Tween.FadeTo(loginBonusLogo.Object, 1, LogoFadeTime).Then(ResultFadeFinish);
    }

    private void ResultFadeFinish()
    {
        messageWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.GetDiamond);
    }
}
