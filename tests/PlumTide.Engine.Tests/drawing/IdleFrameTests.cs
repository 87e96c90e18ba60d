namespace PlumTide.Engine.Tests;

public sealed class IdleFrameTests : EmptyStage
{
    // Frames that change nothing must not feed the collector, or a still screen stutters now and then. A frame of the
    // window is a step, a picture and a look at what lies under the pointer.
    [Fact]
    public void AFrameThatChangesNothingAllocatesNothing()
    {
        var crowd = Stage(new SceneObject());
        for (int i = 0; i < 300; i++)
            crowd.Add(new SceneObject().At(i % 20 * 24 - 228, i / 20 * 50 - 350).With(new Sprite { Name = "ui_star" }));
        for (int i = 0; i < 20; i++)
            crowd.Add(
                new SceneObject().At(0, 360 - i * 38).With(new Label { Text = $"Score {i * 12345}", OutlineWidth = 2 })
            );
        Stage(new SceneObject().With(new Collider { Size = new(480, 800) }));
        var picture = new DrawList();

        // The first second starts the components, lays out the text and prints it whole once it has stayed the same.
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
            Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
            Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(320, picture.Quads.Length);

        void Draw()
        {
            Loop.Step();
            picture.Build();
            Assert.False(PointerEvents.WantsHand);
        }
    }
}
