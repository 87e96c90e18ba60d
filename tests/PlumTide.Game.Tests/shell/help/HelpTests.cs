/*
 * Pages through the pet room's help as a player would, and checks that each picture a collage
 * refers to exists in the art library.
 */
namespace PlumTide.Tests.Shell;

public class HelpTests
{
    /// <summary>
    /// Picture 9 belongs to the extension and is left out while cageExtension is 0.
    /// </summary>
    [Theory]
    [InlineData(0, "1 2 3 4 5 6 7 8 10")]
    [InlineData(1, "1 2 3 4 5 6 7 8 9 10")]
    public void TheRoomsHelpIsReadThroughAndSkipsAnExtensionNotBought(int extension, string pictures) =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            SaveData.instance.data.cageExtension = extension;
            game.Show(HelpManager.PetRoom()).Keep(out HelpManager help).Keep(out ResourcesBytesLoader page);
            help.OpenHelp();
            List<string> seen = [page.assetName];
            // "15" appears only on the last page and ends the loop.
            while (!game.Sees("15"))
            {
                Assert.False(game.Sees("Close"));
                game.Tap("Next Page");
                seen.Add(page.assetName);
            }
            game.Tap("15");
            Assert.Equal(pictures, string.Join(' ', seen).Replace("help_room_", ""));
            Assert.True(help.HelpFlag);
        });

    [Fact]
    public void EveryCollageIsMadeOfPicturesThatExist() =>
        GameRun.PlayBare(_ =>
            Assert.All(
                CollagePiece.ByPicture.SelectMany(pieces => pieces),
                piece => Assert.True(ArtLibrary.Has(null, piece.Sprite), piece.Sprite)
            )
        );
}
