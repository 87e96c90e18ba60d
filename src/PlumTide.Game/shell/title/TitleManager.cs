using static PlumTide.Foundation.Kit;

namespace PlumTide.Shell;

/// <summary>The title screen, from which a touch leads to the player's home scene.</summary>
[Scene(SceneName.Title)]
public sealed partial class TitleManager : Component
{
    public void TouchToStart() => SceneManager2.instance.LoadHome();

    protected override void Compose() =>
        Object.Add(
            Picture("loading_sea"),
            Text("Plum Tide", 64, 440).Outlined().At(0, 180),
            Button("app.start", Tone.Go, Call(this, nameof(TouchToStart)), 240).Named("Start").At(0, -220)
        );
}
