/*
 * Tests small helpers that the game leans on: singletons, text and number cutting, files, delayed
 * destruction and the placeholder picture. Those that need scenes, time or storage run inside
 * GameRun.PlayBare, where game.Show puts objects on stage and game.Wait moves time on; the text
 * and number tests call the helpers directly. The private classes at the end exist only to give
 * each singleton base a concrete type.
 */
using System.Globalization;
using Luma;
using Lumaris.Singleton;

namespace PlumTide.Tests.Foundation;

public class LibraryTests
{
    [Fact]
    public void LaterCopiesOfASingletonGiveWay() =>
        GameRun.PlayBare(game =>
        {
            var (kept, registered) = (new Kept(), new Registered());
            // The first pair has to be shown before the copies are, because the earlier instance
            // is the one that stays.
            game.Show(new SceneObject().Add(new SceneObject().With(kept), new SceneObject().With(registered)));
            SceneObject[] copies = [new SceneObject().With(new Kept()), new SceneObject().With(new Registered())];
            game.Show(new SceneObject().Add(copies));

            Assert.Equal((kept, registered), (Kept.Instance, Registered.Instance));
            Assert.DoesNotContain(copies, copy => copy.Exists());
            // Both were shown as children of an ordinary scene object, so they must have been
            // moved out of it to outlive its scene.
            Assert.True(kept.Object.IsWithin(Scenes.Persistent) && registered.Object.IsWithin(Scenes.Persistent));
            Assert.Same(OnDemand.instance, OnDemand.instance);
            // Reading instance is enough to create the object, and Init has run once despite the
            // repeated reads. The name holds the type's full name, so renaming or moving OnDemand
            // changes the expected text.
            Assert.Equal(
                (1, "Temp Instance of PlumTide.Tests.Foundation.LibraryTests+OnDemand"),
                (OnDemand.instance.Inits, OnDemand.instance.Object.Name)
            );
        });

    [Fact]
    public void TextsAreCutAndJoinedWithoutMindingShortOnes()
    {
        // Positions in SubstringMiddle count from 1: start 3 in "abcdef" gives "cdef" even when 10
        // characters are asked for, and start 7 lies past the end and gives an empty text.
        Assert.Equal(
            ["abc", "ef", "", "cdef", "bcd"],
            [
                StringCustom.SubstringLeft("abc", 5),
                StringCustom.SubstringRight("abcdef", 2),
                StringCustom.SubstringMiddle("abcdef", 7),
                StringCustom.SubstringMiddle("abcdef", 3, 10),
                StringCustom.SubstringMiddle("abcdef", 2, 3),
            ]
        );
        // The 5 and the null leave no trace in "ab", an empty first text keeps the result empty,
        // and a placeholder whose replacement is empty stays as "#1".
        Assert.Equal(
            ["ab", "", "x-#1"],
            [
                StringCustom.Append("a", 5, null, "b"),
                StringCustom.Append("", ["a"]),
                StringCustom.OrderReplace("#0-#1", "x", ""),
            ]
        );
    }

    // A number is cut as it is shown: in its own precision, so that 2.3 is not first widened to 2.2999999 and cut below.
    [Theory]
    [InlineData(2.3f, 3, "2.3")]
    [InlineData(39.932f, 3, "39.932")]
    [InlineData(2.2999f, 3, "2.299")]
    [InlineData(39.9319f, 3, "39.931")]
    [InlineData(2.3009f, 3, "2.3")]
    [InlineData(12.34567f, 3, "12.345")]
    [InlineData(-1.2345f, 2, "-1.23")]
    [InlineData(-2.3f, 3, "-2.3")]
    [InlineData(0f, 3, "0")]
    [InlineData(359.96f, 1, "359.9")]
    [InlineData(0.1f, 1, "0.1")]
    public void NumbersAreCutTowardZeroAsTheyAreShown(float value, int digits, string shown)
    {
        // Three classes carry a ToRoundDown of their own; the same cases run through each, so a
        // change to one that alters a result shows here.
        Func<float, int, float>[] cuts = [Decimals.ToRoundDown, RaceModeManager.ToRoundDown, PrizeWheel.ToRoundDown];
        Assert.All(cuts, cut => Assert.Equal(shown, cut(value, digits).ToString(CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void FilesAreOpenedAfreshOrAsTheyAre() =>
        GameRun.PlayBare(game =>
        {
            Assert.Null(Utility.GenerateId);
            Utility.GenerateId = "a long id";
            Utility.GenerateId = "id";
            Assert.Equal("id", Utility.GenerateId);
            using var asItIs = FileCustom.Create(Utility.SaveStorageDirectory + Utility.GenerateIdFile, force: false);
            // Two bytes are the length of "id": the second write left nothing of "a long id", and
            // opening without force did not empty the file.
            Assert.Equal(2, asItIs?.Length);
            Assert.Null(FileCustom.Create("bare.txt"));
        });

    [Fact]
    public void ASafelyDestroyedObjectLeavesAtOnceAndEndsLater() =>
        GameRun.PlayBare(game =>
        {
            var card = new SceneObject("Card");
            var deck = game.Show(new SceneObject().Add(card));
            SceneObjectCustom.Destroy(card, 1);
            game.Wait(0.9f);
            // After 0.9 of the 1 second delay the card has left its parent and is inactive, yet
            // still exists; at 1.1 seconds it is gone.
            Assert.Equal((0, false, true), (deck.Children.Count, card.ActiveSelf, card.Exists()));
            game.Wait(0.2f);
            Assert.False(card.Exists());
        });

    [Fact]
    public void TheMissingPictureIsRecognisedAndNoPageIsFetchedUnasked() =>
        GameRun.PlayBare(_ =>
        {
            Assert.True(ExtensionMethod.isBogus(ExtensionMethod.MissingPicture));
            Assert.False(ExtensionMethod.isBogus(ArtLibrary.Find(null, "ui_panel")));
            Assert.False(ExtensionMethod.obtainExampleBogusTexture());
        });

    private sealed class Kept : DontDestroySingleton<Kept>;

    private sealed class Registered : SingletonDontDestroy<Registered>;

    private sealed class OnDemand : SceneSingleton<OnDemand>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
