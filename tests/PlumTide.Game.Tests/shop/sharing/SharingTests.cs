/*
 * Shares and takes photos through the shop and menu buttons, then checks what is left in the saved
 * lives, the device clipboard and the photo folder. The tests act through taps and waits on the
 * running game, and read the result from Data, game.Device and the disk.
 */
using static PlumTide.Tests.Shop.Shopper;

namespace PlumTide.Tests.Shop;

public sealed class SharingTests
{
    [Fact]
    public void OnlyTheFirstThreeTweetsEarnALife() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            game.Tap("header.shop");
            // Four posts are made but the total expected is chanceMax + 3, so the fourth must add
            // nothing and the earned lives may stand above chanceMax.
            for (int post = 0; post < 4; post++)
            {
                game.Tap("Shop Tweet");
                game.Tap("kit.ok");
            }
            Assert.Equal(SaveData.chanceMax + 3, Data.chancePoint);
            Assert.Equal("Enjoy Plum Tide!!\n\n\n#plumtide_game", game.Device.Clipboard);
        });

    [Fact]
    public void ATweetWithoutTheAppSaysSoAndEarnsNothing() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            game.Tap("header.shop");
            game.Device.HasPostingApps = false;
            int lives = Data.chancePoint;
            game.Tap("Shop Tweet");
            game.WaitFor(LocalizationCustom.Get("461"));
            game.Tap("kit.ok");
            Assert.Equal((lives, ""), (Data.chancePoint, game.Device.Clipboard));
        });

    [Fact]
    public void AFailedPhotoRestoresTheScreenAndOnlyTheLatestIsKept() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            // A plain file at the folder's path stops a directory from being used there, so the
            // photo cannot be written. It is deleted before the next try, which must then work
            // from the restored screen.
            File.WriteAllText(ScreenShotButton.FolderPath, "in the way");
            TakePhoto("photo.failed", "kit.ok");
            File.Delete(ScreenShotButton.FolderPath);
            TakePhoto("Preview", "Close");
            game.Wait(1);
            TakePhoto("Preview", "53");

            // Two photos succeeded by now, so a single file means the second took the place of the
            // first.
            string photo = Assert.Single(Directory.GetFiles(ScreenShotButton.FolderPath));
            Assert.Equal(new Vector2(720, 1200), BitmapImage.Decode(File.ReadAllBytes(photo))!.Size);
            Assert.EndsWith($"{Data.resisteredId}\n\n#plumtide_game", game.Device.Clipboard);

            void TakePhoto(string outcome, string next)
            {
                game.Tap("Menu");
                game.Wait(0.5f);
                game.Tap("header.photo");
                game.WaitFor(outcome);
                game.Tap(next);
            }
        });
}
