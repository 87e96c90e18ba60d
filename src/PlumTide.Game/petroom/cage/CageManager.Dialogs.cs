namespace PlumTide.PetRoom;

// The room's own small dialogs, and the lock on the playground.
public partial class CageManager
{
    /// <summary>The notice about being out of hearts has not been shown in this run.</summary>
    public static bool TiredFirst = true;

    public MessageWindow menuWindow = null!;
    public MessageWindow catOverWindow = null!;
    public MessageWindow userTiredWindow = null!;
    public MessageWindow userTiredMaxWindow = null!;

    /// <summary>Says why the playground is locked.</summary>
    public MessageWindow dressUpWindow = null!;
    public SceneObject? dressUpLock;
    public SceneObject? dressGachaLock;

    /// <summary>Whether any dialog is on the screen, also one that was made after the room.</summary>
    public bool CheckWindowOpen() => DialogLayer.AnyShown;

    public void OpenUserTiredWindow()
    {
        if (Data.chancePoint <= 0 && TiredFirst)
            OpenUserTiredMaxWindow();
        else if (!userTiredMaxWindow.openFlag)
            userTiredWindow.Open();
    }

    public void OpenUserTiredMaxWindow()
    {
        if (!TiredFirst || userTiredWindow.openFlag)
            return;
        TiredFirst = false;
        userTiredMaxWindow.Open();
    }

    public void SetDressLock()
    {
        bool locked = TrainingLevelManager.ChangeLevelNum() < DiamondShop.DressUpUnlockLevel || IsBeingTaught;
        dressUpLock?.SetActive(locked);
        dressGachaLock?.SetActive(locked);
    }

    /// <summary>Tells a player to whom the level locks apply what opens the playground.</summary>
    public void CheckTrainingLevel()
    {
        if (Data.newUser != 1)
            return;
        dressUpWindow.text = WhatOpens("640");
        dressUpWindow.Open();
    }

    /// <summary>What opens a thing that the level locks keep shut, told after the key that names the thing.</summary>
    public string WhatOpens(string thing) =>
        IsBeingTaught
            ? LocalizationCustom.Get("639")
            : $"{LocalizationCustom.Get(thing)}{LocalizationCustom.Get("344")} {DiamondShop.DressUpUnlockLevel}{LocalizationCustom.Get("641")}";

    private void GoToPlayground()
    {
        if (dressUpLock is { ActiveSelf: true } && Data.newUser == 1)
            CheckTrainingLevel();
        else
            SetDressUpScene();
    }

    private SceneObject RoomNotices() =>
        Node(
            "Notices",
            Notice("header.playground").Keep(out dressUpWindow),
            Notice(null, "307").Keep(out userTiredWindow),
            Dialog(
                    null,
                    Column(
                        16,
                        Label("308", lines: 3),
                        Button("309", Tone.Shop, width: 220).Sells(BuyDiamondButton.ItemType.LifeUp).ClosesDialog()
                    )
                )
                .Keep(out userTiredMaxWindow)
        );
}
