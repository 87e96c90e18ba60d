/*
 * Tests a ring of items that turns under a drag or on request and settles with one of its active
 * items in front. Ring builds the scene, the tests hide some items and turn the ring, and the
 * front item is recognised by its panel standing at Z = -width.
 */
namespace PlumTide.Tests.Foundation;

public class CarouselTests
{
    /// <summary>
    /// With four items shown, a drag of 10 falls back to item 0, 30 brings item 3 round and -30
    /// brings item 1. The longer drags with hidden items must still end on a shown one.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 0)]
    [InlineData(4, 30, 3)]
    [InlineData(4, -30, 1)]
    [InlineData(3, -620, 0)]
    [InlineData(2, 400, 0)]
    public void AReleasedRingComesToRestWithAShownItemInFront(int shown, float dragged, int front) =>
        GameRun.PlayBare(game =>
        {
            var ring = Ring(game, 4);
            foreach (var item in ring.itemList.Skip(shown))
                item.Object.SetActive(false);
            ring.OnPress(true);
            ring.OnDrag(new Vector2(dragged, 0));
            ring.OnPress(false);
            game.Wait(3);

            Assert.Equal(-ring.width, ring.itemList[front].panel.Object.Z, 0.01f);
            Assert.Equal(-1, ring.itemList[front].panel.Depth);
        });

    [Fact]
    public void ARequestSkipsHiddenItemsAndOnlyATapActs() =>
        GameRun.PlayBare(game =>
        {
            var ring = Ring(game, 5);
            ring.itemList[1].Object.SetActive(false);
            // The index counts hidden items too: 3 means itemList[3], though item 1 is inactive.
            ring.SetAngleFromIndexLater(3);
            game.Step(2);
            var front = ring.itemList[3];
            Assert.Equal(-ring.width, front.panel.Object.Z, 0.01f);

            int taps = 0;
            front.Object.Require<TouchMessage>().Clicked = () => taps++;
            game.Tap("Item 3");
            // The drag starts on the same item, yet the count must stay at the one made by the
            // tap.
            game.Drag("Item 3", new Vector2(30, 0));
            Assert.Equal(1, taps);
        });

    /// <summary>
    /// Creates the item components first, so that the ring's list and the scene share the same
    /// instances and itemList[n] is the object named "Item n".
    /// </summary>
    private static CircleRotation Ring(GameRun game, int count)
    {
        var ring = new CircleRotation
        {
            itemList = [.. Enumerable.Range(0, count).Select(_ => new CircleRotationItem())],
        };
        var items = ring.itemList.Select(
            (item, n) =>
                new SceneObject()
                    .With(new Panel())
                    .Add(
                        new SceneObject($"Item {n}").With(
                            new Sprite { Size = new(60) },
                            new Collider(),
                            new TouchMessage(),
                            item
                        )
                    )
        );
        game.Show(new SceneObject().With(ring).Add(items));
        return ring;
    }
}
