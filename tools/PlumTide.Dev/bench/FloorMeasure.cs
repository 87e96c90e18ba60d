/*
 * Gives a baseline for the game's own figures by running a minimal window until its meter has
 * enough frames. The window draws the same moving sprites each frame and reports each shown frame
 * to the meter, which decides when to stop. The figures are read only after the window has closed.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PlumTide.Dev;

/// <summary>What this machine needs for a bare MonoGame window that draws 300 sprites.</summary>
internal sealed class FloorMeasure : IMeasure
{
    public int Order => 0;

    // The game's figures are set against these, so they are taken as often as the game's.
    public int Launches => 5;

    public IEnumerable<(string Name, double Value)> Take()
    {
        var meter = new FrameMeter();
        // Run blocks until the window calls Exit, so the meter is full by the time it is read.
        using (var window = new BareWindow(meter))
            window.Run();
        return
        [
            ("floor_frame_ms", meter.MedianMs),
            ("floor_start_ms", meter.StartMs),
            ("floor_rss_mb", meter.ResidentMb),
        ];
    }

    private sealed class BareWindow : Xna.Game
    {
        private readonly FrameMeter meter;
        private SpriteBatch batch = null!;
        private Texture2D texture = null!;
        private long frame;

        public BareWindow(FrameMeter meter)
        {
            this.meter = meter;
            // The manager registers itself with the game, so no reference is kept.
            _ = new Xna.GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = (int)Screen.ShortSide,
                PreferredBackBufferHeight = (int)Screen.LongSide,
                PreferredDepthStencilFormat = DepthFormat.None,
                SynchronizeWithVerticalRetrace = false,
            };
            IsFixedTimeStep = false;
            // By default the game sleeps between frames while its window is inactive, which would
            // lengthen the measured times.
            InactiveSleepTime = TimeSpan.Zero;
        }

        protected override void LoadContent()
        {
            batch = new SpriteBatch(GraphicsDevice);
            texture = new Texture2D(GraphicsDevice, Swarm.Side, Swarm.Side);
            // Multiplying scales alpha along with the colours, which suits the batch's default
            // premultiplied blending and makes the sprites translucent.
            texture.SetData(Enumerable.Repeat(Xna.Color.Plum * 0.8f, Swarm.Side * Swarm.Side).ToArray());
        }

        protected override void Draw(Xna.GameTime gameTime)
        {
            frame++;
            GraphicsDevice.Clear(Xna.Color.Black);
            batch.Begin();
            for (int i = 0; i < Swarm.Count; i++)
                batch.Draw(texture, Swarm.Position(i, frame) - new Vector2(Swarm.Side / 2f), Xna.Color.White);
            batch.End();
        }

        protected override void EndDraw()
        {
            // The base call presents the frame, so counting comes after it.
            base.EndDraw();
            meter.Count();
            if (meter.IsDone)
                Exit();
        }
    }
}
