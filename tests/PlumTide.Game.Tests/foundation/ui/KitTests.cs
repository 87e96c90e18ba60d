/*
 * Tests the shared interface parts in a bare game: stacked dialogs, a list that reuses its cells,
 * and a text input with a length limit. Real taps, wheel turns and keys drive them, and the waits
 * let the dialogs finish moving before their state is read.
 */
namespace PlumTide.Tests.Foundation;

public sealed class KitTests
{
    [Fact]
    public void TheDialogOpenedLastIsInFrontAndDropsRequestsWhileItMoves() =>
        GameRun.PlayBare(game =>
        {
            game.Show(
                Node(
                    "Screen",
                    Notice(null, "kit.yes").Keep(out MessageWindow upper),
                    Notice(null, "kit.no").Keep(out MessageWindow lower)
                )
            );
            lower.Open();
            // Asked while the window is still opening, so it is dropped: half a second later the
            // window is still active.
            lower.Close();
            game.Wait(0.5f);
            Assert.Equal((false, true), (lower.openFlag, lower.GetWindowActiveInHierarchy()));

            // Upper comes first in the tree but is opened last, so the tap on OK must reach it and
            // leave lower standing.
            upper.Open();
            game.Tap("OK");
            game.Wait(0.5f);
            Assert.Equal((false, true), (upper.GetWindowActiveInHierarchy(), lower.GetWindowActiveInHierarchy()));

            DialogLayer.Front!.Back();
            game.Wait(0.5f);
            Assert.False(DialogLayer.AnyShown);
        });

    [Fact]
    public void ALongListRecyclesItsCellsAndEachClickNamesItsOwnItem() =>
        GameRun.PlayBare(game =>
        {
            string clicked = "";
            var cell = Card(150, 56).Pressable("Cell");
            var list = game.Show(List(320, 300, 60, cell, columns: 2)).Require<RecyclingList>();
            // The handler is set again whenever a cell is given an item, and it reads the name at
            // the moment of the click. Items run from 0 to 1000.
            list.Show(
                1001,
                (shown, item) =>
                    shown.Named($"Item {item}").Require<TouchMessage>().Clicked = () => clicked = shown.Name
            );

            game.Wheel(new(240, 400), -10_000);
            game.WaitFor("Item 1000");
            game.Tap("Item 1000");
            Assert.Equal("Item 1000", clicked);
            // A height of 300 shows five rows of 60 with two columns, so 10 cells are visible; a
            // few spare ones are allowed, but not one for each item.
            Assert.InRange(list.Object.GetAllInChildren<PushButton>().Count, 10, 13);

            // Shrinks the list while it is scrolled to its end; only three cells may keep running.
            list.Show(3, (shown, item) => shown.Named($"Item {item}"), keepPlace: true);
            Assert.Equal(3, list.Object.GetAllInChildren<PushButton>().Count(button => button.IsRunning));
        });

    [Fact]
    public void AnInputEditsWholeCharactersWithinItsLimit() =>
        GameRun.PlayBare(game =>
        {
            var input = game.Show(Input("Name", maxLength: 4)).Require<TextInput>();
            game.Tap("Name");
            // Text still being composed appears in the label but is not yet part of the value.
            Keyboard.Compose("とり");
            game.Step();
            Assert.Equal(("", "とり"), (input.Value, input.Label.Text));

            // The limit of 4 cuts this to 鳥𠮷ab, with 𠮷 counted as one character although it takes
            // two UTF-16 units. Two steps left and a backspace remove it whole, leaving 鳥ab; then
            // x fits and y does not, which gives 鳥xab.
            game.Type("鳥𠮷abc");
            game.Press(EditKey.Left, 2);
            game.Press(EditKey.Backspace);
            game.Type("xy");
            game.Press(EditKey.Enter);
            Assert.Equal(("鳥xab", false), (input.Value, input.HasFocus));
        });
}
