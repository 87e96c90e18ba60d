/*
 * Keeps the reminders in step with the player's presence. Pausing or quitting calls
 * SetNotification, which collects what Reminders yields from the save and schedules it; resuming
 * calls RemoveNotification, which cancels it. The isSet flag joins the two, so a pause followed by
 * a quit schedules the reminders once.
 */
namespace PlumTide.Shop;

/// <summary>Schedules the reminders when the player leaves, and takes them back on the player's return.</summary>
public sealed class LocalNotificationController : Component
{
    private const int PlayNowTime = 3 * 86400;
    private const int MorePlayNowTime = 7 * 86400;

    private bool isSet;

    public void SetNotification()
    {
        if (isSet)
            return;
        isSet = true;
        foreach (var reminder in Reminders(SaveData.instance).OrderBy(reminder => reminder.delayTime))
            LocalNotification.SetNotification(
                reminder.title,
                reminder.text,
                reminder.delayTime,
                badge: 1,
                reminder.smallIcon,
                reminder.largeIcon
            );
    }

    public void RemoveNotification()
    {
        if (!isSet)
            return;
        isSet = false;
        LocalNotification.RemoveAll();
    }

    protected override void OnStart()
    {
        LocalNotification.Initialize(this);
        // Clears what an earlier run has scheduled. RemoveNotification would not do it, as isSet
        // is still false in a new run.
        LocalNotification.RemoveAll();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SetNotification();
        else
            RemoveNotification();
    }

    protected override void OnQuit() => SetNotification();

    private static IEnumerable<LocalNotificationData> Reminders(SaveData save)
    {
        var data = save.data;
        // Counts the lives up to the full number, extra ones included. With 3 missing, the
        // reminder is due after the running timer for the first and 2 whole addChanceTime periods
        // for the others.
        int missingLives = data.addChance + SaveData.chanceMax - data.chancePoint;
        if (!data.notificationFlag && missingLives > 0)
            yield return Reminder("620", data.addChanceTimer + (missingLives - 1) * SaveData.addChanceTime);
        if (data.pushNotificationFlag)
        {
            yield return Reminder("621", PlayNowTime);
            yield return Reminder("622", MorePlayNowTime);
        }
        // Less than one second of rest gives no reminder.
        if (data.babyNotificationFlag && save.CalcCouplingRestTime() is >= 1 and float coupling)
            yield return Reminder("623", coupling);
        // A level outside the list counts as a full stamina of 0, so a stamina of 0 or more then
        // brings no reminder.
        int fullStamina = save.trainingList.ElementAtOrDefault(TrainingLevelManager.ChangeLevelNum() - 1)?.stamina ?? 0;
        if (!data.trainingNotificationFlag && save.TrainingStamina < fullStamina)
            yield return Reminder("624", (fullStamina - save.TrainingStamina) * SaveData.StaminaTime);
    }

    private static LocalNotificationData Reminder(string key, float seconds) =>
        new(LocalizationCustom.Get("39"), LocalizationCustom.Get(key), (int)seconds, "icon_s", "icon_1");
}
