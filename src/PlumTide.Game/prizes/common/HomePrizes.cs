namespace PlumTide.Prizes;

/// <summary>Puts the prize screens into the two home scenes, behind the header's buttons.</summary>
public static class HomePrizes
{
    /// <summary>The map has the roulette only for the spin that the ticket exchange sells.</summary>
    public static SceneObject ForMap(Header header) => Everywhere(header).Add(Node("Roulette", new RouletteManager()));

    public static SceneObject ForRoom(CageManager cage)
    {
        var header = cage.header;
        var achievements = new AchieveManager(header.achieveButton);
        cage.achiveUnlockManager?.achieveManager = achievements;
        return Everywhere(header)
            .Add(
                Node("Roulette", new RouletteManager { rouletteButtonObject = header.rouletteButton }),
                Node("Capsules", new GachaTest(cage, header.capsuleButton)),
                Node("Collection", new CollectionWindow(header.collectionButton)),
                Node("Achievements", achievements),
                Node("Wheel Game", new WheelGame(header.wheelGameButton))
            );
    }

    private static SceneObject Everywhere(Header header) =>
        Node(
            "Prizes",
            Node("Login Bonus", new LoginBonus()),
            Node("Pet Login Bonus", new LoginBonus { catBonusFlag = true }),
            Node("Presents", new GiftWinodw(header.presentButton)),
            Node("Stamps", new StampManager(header.stampButton))
        );
}
