/*
 * Carries the friend heart from meter to prize. OnUpdate draws FriendStrokeValue on the meter and
 * calls EarnHeart when it is full. That books and saves the life, then sends the heart flying;
 * TweenEnd opens the prize dialog, and its opening calls OpenFinish, which swaps the flying heart
 * for the dialog's own. FriendHeartGet and the daily count in friendStrokeGetNum stop further
 * hearts.
 */
namespace PlumTide.Social;

// The friend heart: a life for looking after the host's pets.
public partial class VisitManager
{
    private const string VisitFirstFlagKey = nameof(VisitFirstFlagKey);
    /// <summary>
    /// Ten strokes of 100 or five meals of 200 fill the meter. A float, so that the division in
    /// OnUpdate keeps its fraction.
    /// </summary>
    private const float FriendStrokeValueMax = 1000;
    private const float FlightTime = 1.25f;
    private const int HeartLog = 104;

    /// <summary>The first visit's help has been shown. It is never unset.</summary>
    public static bool VisitFirstFlag
    {
        get => Preferences.GetInt(VisitFirstFlagKey) == 1;
        set
        {
            if (value)
                Preferences.SetInt(VisitFirstFlagKey, 1);
        }
    }

    public void TweenEnd() => getItemWindow.Open();

    public void OpenFinish()
    {
        getItemSprite.SetActive(true);
        // The trail hangs under the flying heart, so it must move to the dialog's heart before the
        // flying one is hidden.
        friendHeartParticle.SetParent(getItemSprite);
        friendHeartParticle.XY = default;
        friendHeartSprite.SetActive(false);
        float time = getItemWindow.autoCloseTime;
        // The same 1.5 seconds serve as delay and as length.
        Tween.ScaleTo(friendHeartMeterObject, 0, time).Eased(Ease.InBack).Delayed(time);
    }

    protected override void OnStart()
    {
        friendName.Text = FriendName;
        friendHeader.SetActive(VisitMode);
        fliendMeterAndHeartObject.SetActive(Data.friendStrokeGetNum < FriendHeartsADay);
        // Help opens only on a visit, and only if it was not shown before and no heart was earned
        // today.
        if (VisitFirstFlag || !VisitMode || Data.friendStrokeGetNum > 0)
            return;
        VisitFirstFlag = true;
        visitDesWindow.Open();
    }

    protected override void OnUpdate()
    {
        if (!friendHeader.ActiveSelf || FriendHeartGet || Data.friendStrokeGetNum >= FriendHeartsADay)
            return;
        // Points may overshoot: 900 and a meal make 1100, which is drawn as a full meter.
        friendStrokeMeterSprite.Value = Math.Min(1, FriendStrokeValue / FriendStrokeValueMax);
        if (FriendStrokeValue >= FriendStrokeValueMax)
            EarnHeart();
    }

    /// <summary>
    /// FriendHeartGet goes up first, so OnUpdate cannot call this again in the next frame.
    /// </summary>
    private void EarnHeart()
    {
        (FriendHeartGet, FriendStrokeValue) = (true, 0);
        Amounts.Add(ref Data.chancePoint, 1);
        Data.friendStrokeGetNum++;
        // Saved before the animation, so the life does not depend on the flight reaching its end.
        SaveData.instance.Save();
        LogAction(HeartLog);

        MainManager.PlaySound(MainManager.SoundType.LevelUp);
        getItemSprite.SetActive(false);
        friendHeartParticle.SetActive(true);
        // The way between the two hearts is measured in the scene and added to the local position,
        // as they have different parents.
        var landing = friendHeartSprite.LocalPosition + (getItemSprite.ScenePosition - friendHeartSprite.ScenePosition);
        Tween.MoveTo(friendHeartSprite, landing, FlightTime).Eased(Ease.InOutCubic).Then(TweenEnd);
        // 130 / 52 makes the heart 2.5 times as large, the size of the dialog's. Only the icon
        // inside is scaled, not the trail beside it.
        Tween.ScaleTo(friendHeartScale, PrizeHeartSize / MeterHeartSize, FlightTime).Eased(Ease.InOutCubic);
    }
}
