using PlumTide.Desktop;

namespace PlumTide.Dev;

/// <summary>Inside the real game, counts up in the record, in an owned row and in a preference, and saves all the time.</summary>
internal sealed class Hoarder : Component
{
    private const string Key = nameof(Hoarder);
    private const ORMAccess.CategoryType Category = ORMAccess.CategoryType.Bed;
    private const int SavesInAFrame = 10;

    private static SaveData Save => SaveData.instance;

    public static void Play(string profile)
    {
        Scenes.Loaded += scene =>
        {
            if (scene.Name == SceneName.Title)
                scene.Attach(new Hoarder());
        };
        DesktopGame.Play(profile, serverAddress: null, () => new PlayWindow());
    }

    // The first restore from the server would race with the counting.
    protected override void OnStart() => Run(Hoard());

    private static IEnumerable<Wait> Hoard()
    {
        yield return Wait.Until(() => MainManager.instance.StartUpSettled);
        if (Save.oRMAccess.GetDataItem(Category, 1, 0) is null)
            Save.oRMAccess.InsertDataItem(Category, 1);
        Console.WriteLine(
            $"{Save.data.itemUseTotal} {Save.oRMAccess.GetDataItem(Category, 1, 0)!.state01} {Preferences.GetInt(Key)}"
        );
        while (true)
        {
            for (int i = 0; i < SavesInAFrame; i++)
                Count();
            yield return Wait.NextFrame;
        }
    }

    private static void Count()
    {
        Save.Atomically(() =>
            Save.data.itemUseTotal = Save.oRMAccess.AddDataState(Category, 1, 0, ORMAccess.StateType.Stroke, 1)
        );
        Preferences.SetInt(Key, Save.data.itemUseTotal);
        Preferences.Save();
        Console.WriteLine(Save.data.itemUseTotal);
    }
}
