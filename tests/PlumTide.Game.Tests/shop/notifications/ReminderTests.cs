/*
 * Checks the reminders planned when the game is minimised, using the world's clock to run time
 * forward. The planned times are read from the notifier's schedule file, the delivered ones from
 * the device.
 */
using System.Text.Json;
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public sealed class ReminderTests
{
    [Fact]
    public void RemindersComeWhileMinimisedAndAreTakenBackOnReturn() =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            (Data.chancePoint, Data.addChanceTimer, Data.trainingStaminaTimer) = (
                3,
                600,
                (SaveData.instance.trainingList[0].stamina - 2) * SaveData.StaminaTime
            );
            game.Minimise();
            game.Find<LocalNotificationController>().SetNotification();
            // The first is the time for the two missing stamina points, 2 times 180 seconds. The
            // last two are 3 and 7 days.
            Assert.Equal(
                [360, 2400, 259200, 604800],
                Schedule()
                    .EnumerateArray()
                    .Select(entry => (entry.GetProperty("FireTime").GetDateTime() - Clock.Now).TotalSeconds)
            );

            // An hour passes the reminders at 360 and 2400 seconds only. Returning then clears the
            // rest, so the 8 days that follow bring no more.
            game.World.Time.Advance(TimeSpan.FromHours(1));
            game.Resume();
            game.World.Time.Advance(TimeSpan.FromDays(8));
            Assert.Equal([LocalizationCustom.Get("624"), LocalizationCustom.Get("620")], game.Device.Notified);
            Assert.Equal(0, Schedule().GetArrayLength());
        });

    /// <summary>
    /// Reads the file anew on each call, so it shows the schedule as it is at that moment.
    /// </summary>
    private static JsonElement Schedule() => JsonElement.Parse(File.ReadAllText(DesktopNotifier.ScheduleFile));
}
