/*
 * Checks the title scene: the art it needs on its first frame, a pet's idle animation, the news
 * that opens by itself, and the back key's way out of the game. The two news tests play twice in
 * one PlayWorld, because what the first run saved decides whether the second shows the news. The
 * others need a single GameRun.
 */
namespace PlumTide.Tests.Shell;

public class TitleTests
{
    [Fact]
    public void EveryPictureOfTheTitlesFirstFrameIsPaintedWhileTheGameStarts() =>
        GameRun.Play(game =>
        {
            // Returns as soon as the title is the current scene, since a later frame could draw
            // other pictures than the first.
            game.WaitUntil(() => game.Scene == SceneName.Title);
            // The listed pictures are resolved through ArtLibrary, so that the set holds images
            // that can be compared with those on the drawn quads.
            var ahead = TitleManager
                .OpeningPictures.Concat(SceneManager2.CoverPictures)
                .Select(picture => ArtLibrary.Find(picture.Atlas, picture.Name))
                .ToHashSet();
            // Letters and the panels stitched from pieces are laid out by the scene, and painted as it first draws.
            var lacking = new DrawList()
                .Build()
                .Quads.ToArray()
                .Select(quad => quad.Image)
                .Where(image => image is not (GlyphImage or PrintedText) && !ahead.Contains(image))
                .Select(image => image.ToString())
                .Distinct();
            Assert.Empty(lacking);
        });

    [Fact]
    public void TheTitlesPetsGoThroughTheFramesTheyList() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            // The sprite's name changes with its frame, so only the common start is matched;
            // Single fails unless exactly one such pet exists.
            var pet = Scenes.FindAll<Sprite>().Single(sprite => sprite.Name.StartsWith("bird_41_"));
            var idle = pet.Object.Require<AnimationPlayer>();
            // The middle of each of its eleven frames.
            var shown = new string[11];
            for (int frame = 0; frame < shown.Length; frame++)
            {
                // Half a frame is added to stay clear of the borders between frames: index 5 plays
                // at 5.5 / 11 = 0.5 and must show bird_41_4.
                idle.Play("Idle", (frame + 0.5f) / shown.Length);
                shown[frame] = pet.Name;
            }
            int[] listed = [1, 1, 1, 1, 1, 4, 5, 4, 5, 1, 1];
            Assert.Equal(Array.ConvertAll(listed, frame => $"bird_41_{frame}"), shown);
        });

    [Fact]
    public void TheNewsOpensByItselfOnlyOnce()
    {
        using var world = new PlayWorld { NewsIsUnread = true };
        foreach (bool first in (bool[])[true, false])
            world.Play(game =>
            {
                game.WaitForScene(SceneName.Title);
                Assert.Equal(first, DialogLayer.AnyShown);
                // An open dialog blocks the title's own news button. The first run never closes
                // the dialog, so having been shown is enough to keep it shut in the second.
                Assert.Equal(!first, game.CanTap("news.title"));
            });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNewsCountsAsReadOnlyOnceItHasBeenShown(bool shown)
    {
        using var world = new PlayWorld { NewsIsUnread = true };
        world.Play(game =>
        {
            game.WaitUntil(() => DialogLayer.AnyShown);
            if (shown)
                game.Wait(1);
            // Crashing the moment the dialog appears must leave the news unread, while a second
            // later it must already be saved as read. No orderly exit helps to save it.
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            Assert.Equal(!shown, DialogLayer.AnyShown);
        });
    }

    [Fact]
    public void TheBackKeyClosesWhatIsInFrontBeforeItLeaves() =>
        GameRun.Play(game =>
        {
            game.OpenMap();
            SaveData.instance.data.cageStartFlag = false;
            game.Tap("Menu");
            Back();
            Assert.False(game.Sees("header.settings"));
            game.Tap("Buy Coins");
            Back();
            // One press takes away one layer: the dialog closes but the map stays, and only the
            // next press goes back to the title.
            Assert.Equal((SceneName.StageSelect, false), (game.Scene, DialogLayer.AnyShown));
            Back();
            Assert.Equal((SceneName.Title, false), (game.Scene, DialogLayer.AnyShown));
            Back();
            Assert.True(game.Sees("quit.question"));
            // On the quit question the key answers no: it closes the question and the game goes
            // on.
            Back();
            Assert.False(DialogLayer.AnyShown);

            // The wait before the key lets whatever was just opened settle, and the longer one
            // after it lets a closing dialog or a scene change finish before the asserts.
            void Back()
            {
                game.Wait(0.5f);
                game.Back();
                game.Wait(1.5f);
            }
        });
}
