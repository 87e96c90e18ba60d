/*
 * Builds the board's ready-made scene objects, so that atlas, drawing depth and particle settings
 * are chosen in one place. The particle builders set no picture: they return an object whose
 * effect still lacks its sprites, and Play supplies the picture and starts it. A burst is given a
 * number of particles, a glow a rate and a loop.
 */
namespace PlumTide.Board;

/// <summary>The pictures and particle effects that the board is built from.</summary>
internal static class BoardArt
{
    public const string Atlas = "board";

    /// <summary>
    /// Inside the initializer the left Atlas is the sprite's property and the right one is the
    /// constant above, so callers name just the picture and its depth.
    /// </summary>
    public static SceneObject Piece(string objectName, string picture, int depth) =>
        new SceneObject(objectName).With(
            new Sprite
            {
                Atlas = Atlas,
                Name = picture,
                Depth = depth,
            }
        );

    public static SceneObject Caption(string text, float size) =>
        new SceneObject("Caption")
            .At(0, 0, -1)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    OutlineColor = Theme.Ink,
                    OutlineWidth = 3,
                    Depth = BoardDepth.Flare,
                }
            );

    /// <summary>Bits that fly apart and fall.</summary>
    public static SceneObject Burst(string objectName, int count = 7, float reach = 1) =>
        new SceneObject(objectName).With(
            new ParticleEffect
            {
                Depth = BoardDepth.Flare,
                Burst = count,
                Lifetime = 0.55f,
                Speed = (90 * reach, 230 * reach),
                Drag = 3,
                Gravity = 420,
                StartSize = (11, 19),
                Spin = 240,
            }
        );

    /// <summary>Motes that keep rising from a cell.</summary>
    public static SceneObject Glow(string objectName) =>
        new SceneObject(objectName).With(
            new ParticleEffect
            {
                Depth = BoardDepth.Gauge,
                Loop = true,
                Rate = 7,
                Lifetime = 0.8f,
                Size = new(40, 40),
                Speed = (8, 24),
                Spread = 90,
                StartSize = (9, 15),
                Spin = 90,
            }
        );

    /// <summary>Plays the effect with particles of one picture.</summary>
    public static void Play(this ParticleEffect effect, string material)
    {
        // The pattern matches a list of exactly one picture, so null, an empty list or several
        // pictures count as different. Replaying an effect with the picture it already has keeps
        // its list and allocates no new one.
        bool same = effect.Sprites is [var current] && current == material;
        if (!same)
            effect.Sprites = [material];
        effect.Play();
    }
}
