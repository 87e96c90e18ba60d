/*
 * Runs a fade as a small state machine that takes one step in each OnUpdate. StartFadeOut and
 * StartFadeIn only set the mode; the next update creates the Fade, later ones advance it, and the
 * one after its end tells the SceneManager. That manager swaps the screen under full black and
 * asks for the fade back in.
 */
namespace PlumTide.Shell;

/// <summary>The black fade of <see cref="SceneManager"/>.</summary>
public sealed class LoadManager : Component
{
    public const float FADE_TIME = 0.5f;

    /// <summary>
    /// No Fade exists yet in this first mode, so updates do nothing until one of the Start methods
    /// is called.
    /// </summary>
    public Mode mode = Mode.FadeIn;
    public required Widget background;
    public SceneManager? scene;
    private Fade? fade;

    public enum Mode
    {
        None,
        FadeInSet,
        FadeIn,
        FinishFadeIn,
        FadeOutSet,
        FadeOut,
        FinishFadeOut,
    }

    public void StartFadeOut() => mode = Mode.FadeOutSet;

    public void StartFadeIn() => mode = Mode.FadeInSet;

    protected override void OnUpdate()
    {
        switch (mode)
        {
            case Mode.FadeInSet:
                BeginFade(Color.Black, Color.Clear, Mode.FadeIn);
                break;
            case Mode.FadeOutSet:
                BeginFade(Color.Clear, Color.Black, Mode.FadeOut);
                break;
            case Mode.FadeIn when fade?.Advance() == true:
                mode = Mode.FinishFadeIn;
                break;
            case Mode.FadeOut when fade?.Advance() == true:
                mode = Mode.FinishFadeOut;
                break;
            case Mode.FinishFadeIn:
                background.Enabled = false;
                scene?.FinishFadeIn();
                mode = Mode.None;
                break;
            // The mode is not reset here, because the call itself sets FadeInSet through
            // StartFadeIn. Setting None after it would leave the screen black.
            case Mode.FinishFadeOut:
                scene?.FinishFadeOut();
                break;
        }
    }

    private void BeginFade(Color from, Color to, Mode running)
    {
        background.Enabled = true;
        background.Color = from;
        fade = new Fade(background, FADE_TIME, from, to);
        mode = running;
    }

    /// <summary>A change of colour on the unscaled clock.</summary>
    private sealed class Fade(Widget sprite, float time, Color startColor, Color endColor)
    {
        private readonly float progressTime = Clock.UnscaledTime;

        /// <summary>True once the end colour is reached.</summary>
        public bool Advance()
        {
            // At 0.25 of 0.5 seconds this is 0.5, half way between the colours. A late frame at
            // 0.7 is held to 1, so the end colour is met exactly.
            float progress = Math.Min(1, (Clock.UnscaledTime - progressTime) / time);
            sprite.Color = Color.Lerp(startColor, endColor, progress);
            return progress >= 1;
        }
    }
}
