using Luma.Android;
using static PlumTide.Foundation.Kit;

namespace PlumTide.Shell;

/// <summary>
/// The first scene. It makes everything that lasts for the whole run, and leaves for the title; or, on a profile that
/// cannot be written, only tells the player so.
/// </summary>
[Scene(SceneName.Start)]
public sealed class StartManager : Component
{
    private int frame;

    protected override void Compose()
    {
        // A profile that cannot be written is not played, or the player would lose all they do. The launch checked it.
        if (Unwritable.Found is not null)
        {
            Object.Add(
                Node(nameof(UnwritableNotice), new UnwritableNotice()),
                Node("Back Key", new AndroidBackButtonCustom())
            );
            return;
        }

        var app = new MainManager();
        Object
            .Add(Node(nameof(JsonManager), new JsonManager()))
            .Add(Node("Luma.JsonManager", new Luma.JsonManager()).With(new Luma.DontDestroySceneObject()))
            .Add(SaveData.Storage(app))
            .Add(
                Node(nameof(MainManager), app, Node(nameof(LoadingManager), new LoadingManager())),
                Node(nameof(SceneManager2), new SceneManager2()),
                Node(nameof(OutsideServices), new OutsideServices()),
                Node("Bridges")
                    .With(new AndroidManager(), new AlertDialog(), new ProgressDialog(), new InstallReferrer())
            );
    }

    protected override void OnUpdate()
    {
        // The second frame, by which everything here has started.
        if (frame++ != 1)
            return;
        if (Unwritable.Found is null)
            SceneManager2.instance.Load(SceneName.Title);
        else
            // No scene follows to be covered, so collections go on as ever from here.
            StartMemory.Release();
    }
}
