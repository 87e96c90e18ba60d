namespace PlumTide.Harness;

// Meeting other players.
public sealed partial class GameRun
{
    /// <summary>From the guild window, finds the guilds whose names hold these words, and waits for the answer.</summary>
    public void SearchGuilds(string words)
    {
        Tap("guild.find");
        Tap("Guild Search");
        Type(words);
        Tap("guild.search");
        Wait(0.5f);
    }

    /// <summary>Makes the player one for whom everything about friends is open, and brings the server up to date.</summary>
    public void BecomeSociable(string name = "Plum")
    {
        SettleIn();
        ClearStages(12);
        FinishTraining();
        var data = SaveData.instance.data;
        (data.userName, data.newUser, data.diamondPoint) = (name, 0, 25);
        Preferences.SetInt(nameof(HelpManager.HelpFlagKey), 1);
        SaveData.instance.Save();
        MainManager.instance.SaveUserStatus();
        Step(3);

        // Whatever the script puts in the room is shown to visitors after the next backup.
        MainManager.instance.updateUserOuchiInfo = true;
    }

    public void TapInMenu(string tile)
    {
        CloseDialogs();
        Tap("Menu");
        Wait(0.3f);
        Tap(tile);
    }

    /// <summary>Waits until a dialog stands open.</summary>
    public void WaitForOpen(MessageWindow dialog) =>
        WaitUntil(
            () => dialog.window.ActiveSelf && !Tween.IsRunning(dialog.window),
            what: $"{dialog.Object.Name} to open"
        );

    /// <summary>Goes from the player's room to that of the first host on the list.</summary>
    public void VisitFirstHost()
    {
        CloseDialogs();
        Tap("header.friends");
        Wait(0.5f);
        Tap("header.visit");
        WaitForOpen(Find<VisitManager>().visitWindow);
        Tap(nameof(VisitUserButton));
        WaitUntil(() => VisitManager.VisitMode && !SceneManager2.instance.IsChanging);
        Wait(0.5f);
    }

    /// <summary>Strokes the host's pets until the friend heart is full.</summary>
    public void EarnFriendHeart()
    {
        CloseDialogs();
        for (int tries = 0; !VisitManager.FriendHeartGet; tries++)
        {
            if (tries == 200)
                throw new PlayException("The friend heart does not fill.");
            Wait(0.6f);
            if (!VisitManager.FriendHeartGet)
                TapAt(ScreenPosition(Cage.catList[tries % CageManager.catNum].Object));
        }
    }
}
