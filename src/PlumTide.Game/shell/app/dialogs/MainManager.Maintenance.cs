namespace PlumTide.Shell;

public partial class MainManager
{
    private const float ReloadInterval = 60;

    private SceneObject maintenanceDialog = null!;
    private Label maintenanceText = null!;
    private SceneObject reloadButton = null!;
    private float lastReloadTime = -ReloadInterval;

    /// <summary>Called with every reply: the dialog stays from a maintenance reply to the next ordinary one.</summary>
    public void MaintenanceDialog(bool open)
    {
        bool hasEnded = maintenanceDialog.ActiveSelf && !open;
        if (open && Scenes.ActiveName != SceneName.Title)
            SceneManager2.instance.Load(SceneName.Title);
        maintenanceDialog.SetActive(open);
        maintenanceText.Text = open ? maintenanceTime : "";
        // What start-up asked for was refused, and would otherwise be missing until the next launch.
        if (hasEnded)
            FetchFromServer();
    }

    public void OnClickReload()
    {
        if (Clock.UnscaledTime - lastReloadTime < ReloadInterval)
            return;
        lastReloadTime = Clock.UnscaledTime;
        reloadButton.SetActive(false);
        Run(ReactivateReloadButton());
        DiamondShop.LoadProductInfo();
        SceneManager2.instance.Load(SceneName.Title);
    }

    private IEnumerable<Wait> ReactivateReloadButton()
    {
        yield return Wait.Until(() => Clock.UnscaledTime - lastReloadTime >= ReloadInterval);
        reloadButton.SetActive(true);
    }
}
