/*
 * Checks the drawing order of the last moves banner against the particles of a block that bursts
 * under it. It does so by finding both among the quads of a built DrawList, where later quads lie
 * over earlier ones.
 */
namespace PlumTide.Tests.Board;

public class NoticeTests
{
    [Fact]
    public void The_last_moves_banner_lies_over_the_bits_of_the_blocks_that_burst_beneath_it() =>
        GameRun.PlayBare(game =>
        {
            var board = game.Sketch(BoardPlay.SpareMove).Board;
            game.WaitUntilBoardRests();
            board.SetMoves5Left();
            game.Smash(4, 5);
            // Long enough for the burst to be playing when the frame is built.
            game.Wait(0.1f);

            var bits = board
                .Object.GetAllInChildren<ParticleEffect>()
                .Where(effect => effect.IsPlaying)
                .SelectMany(effect => effect.Sprites)
                .Select(name => ArtLibrary.Find(null, name))
                .ToHashSet();
            var drawn = new DrawList().Build().Quads.ToArray().Select(quad => quad.Image).ToList();
            int lastBit = drawn.FindLastIndex(bits.Contains);
            // The lower bound of 0 makes the test fail if no particle was drawn at all, since the
            // index would then be -1.
            Assert.InRange(lastBit, 0, drawn.IndexOf(ArtLibrary.Find("board", "board_banner")!));
        });
}
